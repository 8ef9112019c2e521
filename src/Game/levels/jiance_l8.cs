/*
 * Start attaches one handler to both change events of the panel and OnDestroy detaches it again.
 * The handler reads both flags from the panel instead of the passed value, so either slot may
 * finish last.
 */
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Watches slots 15 and 16 of the scene panel <c>CallObj</c>; the completion runs when a change leaves both done.</summary>
public class jiance_l8 : baseGuizi
{
    /// <summary>
    /// Stays null when Start finds no scene panel, which leaves OnDestroy with nothing to detach.
    /// </summary>
    private scenePanel_common? watched;

    protected override bool RetriesCallTargetEachFrame => false;

    protected override void Start()
    {
        watched = CallObj.IsAlive() ? CallObj.GetComponent<scenePanel_common>() : null;
        if (watched is null)
        {
            World.Log.Info("没有找到需要调用的物体");
            return;
        }
        watched.valueChange15 += OnSlotChanged;
        watched.valueChange16 += OnSlotChanged;
    }

    protected override void OnDestroy()
    {
        if (watched is not null)
        {
            watched.valueChange15 -= OnSlotChanged;
            watched.valueChange16 -= OnSlotChanged;
        }
    }

    private void OnSlotChanged(bool value)
    {
        if (watched is { isOver15: true, isOver16: true })
        {
            onOpen();
        }
    }
}
