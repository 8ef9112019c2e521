namespace HollowWard.Game;

/// <summary>The look close-up ("Event_Look"): items whose name contains "LookItem".</summary>
public class common_show_look : ItemCloseUp
{
    protected override string NameFilter => "LookItem";
}
