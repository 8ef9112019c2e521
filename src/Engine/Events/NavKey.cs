namespace HollowWard.Engine;

/// <summary>What a key or gamepad button asks of the focus ring: Tab / Shift+Tab, Enter, Escape.</summary>
public enum NavKey
{
    Next,
    Previous,
    Press,
    Back,
}
