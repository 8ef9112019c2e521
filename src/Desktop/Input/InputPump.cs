using System.Numerics;
using System.Text;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Input;

/// <summary>
/// Feeds the window's mouse and keyboard to the world once per frame: pointer moves, presses and the
/// wheel in canvas coordinates, typed text and editing keys for a focused text field, Escape as "back"
/// otherwise; Tab / Shift+Tab, the arrows, a gamepad's d-pad or left stick move the focus ring (right
/// and left move a slider it is on), Enter or
/// the gamepad's A taps what it is on, its B goes back, 1 to 9 pick inventory slots (<see cref="FocusRing"/>).
/// Also keeps the cursor a pointing hand over anything clickable. Presses come from queues
/// (the button edges, raylib's key-press queue), so one that is released within the frame still counts.
/// </summary>
/// <param name="edges">The button edges heard from the window; null reads raylib's per-frame button state.</param>
public sealed class InputPump(ButtonEdgeQueue? edges)
{
    private readonly StringBuilder _typed = new();
    private readonly HashSet<KeyboardKey> _keys = [];
    private readonly GamepadNavigation _gamepad = new();
    private Vector2? _lastMouse;
    private bool _handCursor;

    /// <summary>True for the frame in which F11 or Alt+Enter was pressed.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    /// <summary>True while Space is held (and no text field is being edited).</summary>
    public bool ShowTapTargets { get; private set; }

    public void Update(World world, Letterbox box)
    {
        var input = world.Input;
        var mouse = Raylib.GetMousePosition();
        var p = box.ToCanvas(mouse);
        if (_lastMouse != mouse)
        {
            input.Move(p);
            _lastMouse = mouse;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            world.Focus.Hide();
        }
        if (edges is not null)
        {
            edges.Drain(input, box);
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                input.Down(p);
            }
            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                input.Up(p);
            }
        }
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            input.Scroll(p, wheel);
        }

        ReadPressedKeys();
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)
            || _keys.Contains(KeyboardKey.LeftAlt) || _keys.Contains(KeyboardKey.RightAlt);
        var enter = _keys.Contains(KeyboardKey.Enter) || _keys.Contains(KeyboardKey.KpEnter);
        FullscreenToggleRequested = _keys.Contains(KeyboardKey.F11) || (alt && enter);

        var editing = input.Selected?.GetComponent<TextInput>() is { IsFocused: true };
        ReadTypedText(input);
        if (editing)
        {
            if (_keys.Contains(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            {
                input.EditKey(EditKey.Backspace);
            }
            if (enter && !alt)
            {
                input.EditKey(EditKey.Submit);
            }
            if (_keys.Contains(KeyboardKey.Escape))
            {
                input.EditKey(EditKey.Cancel);
            }
            if (Pressed(KeyboardKey.Tab))
            {
                world.Focus.Press(Shift ? NavKey.Previous : NavKey.Next);
            }
        }
        else if (_keys.Contains(KeyboardKey.Escape) && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            // Not while a mouse press is held: the key's press would cut that one short.
            BackButtonResolver.Press(world, p);
        }
        else if (!Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            Navigate(world.Focus, enter && !alt);
        }
        _gamepad.Update(world.Focus);
        ShowTapTargets = !editing && Raylib.IsKeyDown(KeyboardKey.Space);
        UpdateCursor(TapTargets.IsClickable(input.Hovered));
    }

    private void Navigate(FocusRing focus, bool enter)
    {
        if (Pressed(KeyboardKey.Tab))
        {
            focus.Press(Shift ? NavKey.Previous : NavKey.Next);
        }
        if (Pressed(KeyboardKey.Down))
        {
            focus.Press(NavKey.Next);
        }
        if (Pressed(KeyboardKey.Up))
        {
            focus.Press(NavKey.Previous);
        }
        if (Pressed(KeyboardKey.Right))
        {
            focus.Press(NavKey.Increase);
        }
        if (Pressed(KeyboardKey.Left))
        {
            focus.Press(NavKey.Decrease);
        }
        if (enter)
        {
            focus.Press(NavKey.Press);
        }
        for (var n = 1; n <= 9; n++)
        {
            if (_keys.Contains(KeyboardKey.Zero + n) || _keys.Contains(KeyboardKey.Kp0 + n))
            {
                focus.PressSlot(n);
            }
        }
    }

    private static bool Shift => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);

    /// <summary>Pressed this frame, or held long enough to repeat.</summary>
    private bool Pressed(KeyboardKey key) => _keys.Contains(key) || Raylib.IsKeyPressedRepeat(key);

    /// <summary>The keys pressed since the last frame, from raylib's queue (which keeps presses already released).</summary>
    private void ReadPressedKeys()
    {
        _keys.Clear();
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            _keys.Add((KeyboardKey)k);
        }
    }

    private void ReadTypedText(PointerSystem input)
    {
        _typed.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(c))
            {
                _typed.Append(char.ConvertFromUtf32(c));
            }
        }
        if (_typed.Length > 0)
        {
            input.TypeText(_typed.ToString());
        }
    }

    private void UpdateCursor(bool hand)
    {
        if (hand != _handCursor)
        {
            _handCursor = hand;
            Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }
}
