using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Input;

/// <summary>
/// The first gamepad drives the focus ring: the d-pad or the left stick move it (down and right
/// forward, up and left back), A taps, B goes back. The stick counts once each time it is pushed past
/// the threshold and let back towards the centre.
/// </summary>
public sealed class GamepadNavigation
{
    private const int Pad = 0;
    private const float Push = 0.6f;
    private const float Rest = 0.3f;
    private int _stick;

    public void Update(FocusRing focus)
    {
        if (!Raylib.IsGamepadAvailable(Pad))
        {
            return;
        }
        if (Button(GamepadButton.LeftFaceDown) || Button(GamepadButton.LeftFaceRight))
        {
            focus.Press(NavKey.Next);
        }
        if (Button(GamepadButton.LeftFaceUp) || Button(GamepadButton.LeftFaceLeft))
        {
            focus.Press(NavKey.Previous);
        }
        if (Button(GamepadButton.RightFaceDown))
        {
            focus.Press(NavKey.Press);
        }
        if (Button(GamepadButton.RightFaceRight))
        {
            focus.Press(NavKey.Back);
        }
        Stick(focus);
    }

    private void Stick(FocusRing focus)
    {
        // Screen y grows downwards on the stick: pushing down or right reads positive.
        var x = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY);
        var strongest = MathF.Abs(x) > MathF.Abs(y) ? x : y;
        if (MathF.Abs(strongest) < Rest)
        {
            _stick = 0;
            return;
        }
        var direction = strongest > 0 ? 1 : -1;
        if (MathF.Abs(strongest) >= Push && _stick != direction)
        {
            _stick = direction;
            focus.Press(direction > 0 ? NavKey.Next : NavKey.Previous);
        }
    }

    private static bool Button(GamepadButton button) => Raylib.IsGamepadButtonPressed(Pad, button);
}
