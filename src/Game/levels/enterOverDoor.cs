using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The final door. A tap marks the game as passed and shows one of four endings: the first unless
/// all five secrets were found, else the second, third or fourth by two later choices. Each ending
/// unlocks its achievement line (2 to 5). Every tap shows the ending again.
/// </summary>
public class enterOverDoor : Component
{
    /// <summary>The five secret slots (level, scene, slot), tested in this order.</summary>
    public static IReadOnlyList<(int Level, int Scene, int Slot)> Secrets { get; } =
        [(2, 1, 16), (2, 9, 3), (3, 12, 3), (4, 4, 3), (5, 1, 1)];

    protected override void Start() => NewEventInterface.AddOnEvent(Node, _ => Enter(), "onClick");

    private void Enter()
    {
        var a = SlotFlag.IsDone(5, 6, 10);
        var b = SlotFlag.IsDone(6, 1, 2);
        GameManager.GetInstance().SetIsPassOver();
        var ending = Ending(Secrets.All(static s => SlotFlag.IsDone(s.Level, s.Scene, s.Slot)), a, b);
        Achievements.Unlock(ending + 1, Node);
        if (World.Find(GameManager.HudRoot) is not { } hud)
        {
            World.Log.Warning($"enterOverDoor on {Node.Path}: no \"{GameManager.HudRoot}\" to show the ending under");
            return;
        }
        PanelManager.GetInstance().LoadOther(PanelPath(ending), hud);
    }

    /// <summary>The ending, 1 to 4, for what was found on the way.</summary>
    public static int Ending(bool allSecretsFound, bool a, bool b) => (allSecretsFound, a, b) switch
    {
        (false, _, _) => 1,
        (true, false, _) => 2,
        (true, true, false) => 3,
        _ => 4,
    };

    public static string PanelPath(int ending) => "Prefabs/public/Over" + ending + "Panel";
}
