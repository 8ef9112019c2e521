namespace HollowWard.Game;

/// <summary>The note close-up ("Event_zhi"): items whose name contains "zhi".</summary>
public class common_show_zhi : ItemCloseUp
{
    protected override string NameFilter => "zhi";
}
