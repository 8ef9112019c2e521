namespace HollowWard.Engine;

/// <summary>
/// What a key or gamepad button asks of the focus ring: Tab / Shift+Tab, Enter, Escape, and right /
/// left, which move a slider the ring is on (and otherwise move the ring like Tab / Shift+Tab).
/// </summary>
public enum NavKey
{
    Next,
    Previous,
    Press,
    Back,
    Increase,
    Decrease,
}
