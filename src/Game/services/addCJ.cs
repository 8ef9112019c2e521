/*
 * Registers a tap handler on its own node at Start; each tap passes index to the WRText store, or
 * logs a warning and changes nothing while no store instance exists.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>A tap target that unlocks achievement line <see cref="index"/>.</summary>
public class addCJ : Component
{
    public int index;

    protected override void Start() => NewEventInterface.AddOnEvent(Node, _ => Unlock(), "onClick");

    private void Unlock()
    {
        if (WRText.instance is not { } store)
        {
            World.Log.Warning($"addCJ on {Node.Path}: the achievement file is not open; line {index} stays locked");
            return;
        }
        store.SetInfo(index);
    }
}
