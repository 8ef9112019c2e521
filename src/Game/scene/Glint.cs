using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The glint that marks a place: its picture shows only while at least one of the nodes it marks is
/// shown (a slot still to do, an item still lying there), so it goes with the last of them — in play,
/// and whenever the panel is built again from the saved game.
/// </summary>
public class Glint : Component
{
    /// <summary>Set in the template: what the glint marks, by path below the template's root.</summary>
    public List<Node?> marks = [];

    /// <summary>Whether the glint is drawn now.</summary>
    public bool Shown => Node.ActiveInHierarchy && Node.GetComponents<Graphic>().Exists(static g => g.Enabled);

    /// <summary>Whether anything the glint marks is still shown.</summary>
    public bool Lit => marks.Exists(static m => m.IsAlive() && m!.ActiveInHierarchy);

    private List<Graphic> _pictures = [];

    protected override void Awake() => _pictures = Node.GetComponents<Graphic>();

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var lit = Lit;
        foreach (var picture in _pictures)
        {
            picture.Enabled = lit;
        }
    }
}
