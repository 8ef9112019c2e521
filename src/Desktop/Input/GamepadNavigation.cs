using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Input;

/// <summary>
/// The first gamepad drives the focus ring: the d-pad or the left stick move it (down forward, up
/// back; right and left move a slider it is on, and otherwise the ring), A taps, B goes back. The
/// stick counts once each time it is pushed past the threshold and let back towards the centre.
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
        if (Button(GamepadButton.LeftFaceDown))
        {
            focus.Press(NavKey.Next);
        }
        if (Button(GamepadButton.LeftFaceUp))
        {
            focus.Press(NavKey.Previous);
        }
        if (Button(GamepadButton.LeftFaceRight))
        {
            focus.Press(NavKey.Increase);
        }
        if (Button(GamepadButton.LeftFaceLeft))
        {
            focus.Press(NavKey.Decrease);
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
        var sideways = MathF.Abs(x) > MathF.Abs(y);
        var strongest = sideways ? x : y;
        if (MathF.Abs(strongest) < Rest)
        {
            _stick = 0;
            return;
        }
        // Each of the four directions counts once per push (1, 2: down, up; 3, 4: right, left).
        var direction = (sideways ? 3 : 1) + (strongest > 0 ? 0 : 1);
        if (MathF.Abs(strongest) >= Push && _stick != direction)
        {
            _stick = direction;
            focus.Press(direction switch
            {
                1 => NavKey.Next,
                2 => NavKey.Previous,
                3 => NavKey.Increase,
                _ => NavKey.Decrease,
            });
        }
    }

    private static bool Button(GamepadButton button) => Raylib.IsGamepadButtonPressed(Pad, button);
}
