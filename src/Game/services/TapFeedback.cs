using System.Numerics;
using System.Runtime.CompilerServices;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// How a tap on a place answers when it does not simply open it: "locked / not yet" sounds and moves
/// (a picture shakes; an invisible tap area shows a padlock that wobbles and fades), with a line from
/// the tip table when the place has one; a key shows its press; a solved puzzle sounds.
/// </summary>
public static class TapFeedback
{
    public const string LockedClip = "music/locked";
    public const string SolvedClip = "music/success";
    public const string LockedMark = "ui/locked_mark";
    public const float ShakeSeconds = 0.3f;
    public const float ShakeDistance = 9f;
    public const float PressSeconds = 0.16f;
    public const float PressScale = 0.86f;
    public const float MarkSeconds = 0.7f;
    public const float MarkSize = 64f;

    /// <summary>Nodes in the middle of a shake or press: a tap in quick succession leaves them be, so they never walk away from where they rest.</summary>
    private static readonly ConditionalWeakTable<Node, object> Moving = [];

    /// <summary>"Locked / not yet": the locked sound, a small movement at the place, and tip <paramref name="tip"/> when it is not 0.</summary>
    public static void Locked(Node? place, int tip = 0)
    {
        audioManager.GetInstance()?.PlaySoundEffect(LockedClip);
        if (place.IsAlive())
        {
            if (ShowsPicture(place))
            {
                Shake(place);
            }
            else
            {
                ShowMark(place);
            }
        }
        if (tip != 0)
        {
            GameManager.GetInstance().showTip(tip);
        }
    }

    /// <summary>The press of a key: it sinks a little and comes back, after staying down <paramref name="heldSeconds"/>.</summary>
    public static void Pressed(Node? key, float heldSeconds = 0)
    {
        if (!key.IsAlive() || !Moving.TryAdd(key, key))
        {
            return;
        }
        var rest = key.LocalScale;
        var seconds = PressSeconds + heldSeconds;
        var edge = PressSeconds / 2 / seconds;
        World.Current.Tweens.Value(key, 0, 1, seconds, t =>
        {
            var depth = t < edge ? MathF.Sin(t / edge * MathF.PI / 2) : t > 1 - edge ? MathF.Sin((1 - t) / edge * MathF.PI / 2) : 1;
            key.LocalScale = rest * (1 - ((1 - PressScale) * depth));
        }).SetEase(Ease.Linear).OnKill(() =>
        {
            key.LocalScale = rest;
            Moving.Remove(key);
        });
    }

    public static void Solved() => audioManager.GetInstance()?.PlaySoundEffect(SolvedClip);

    private static bool ShowsPicture(Node node) =>
        node.GetComponent<Image>() is { Sprite: not null } image && image.Color.A > 0.05f;

    private static void Shake(Node node)
    {
        if (!Moving.TryAdd(node, node))
        {
            return;
        }
        var rest = node.LocalPosition;
        World.Current.Tweens.Value(node, 0, 1, ShakeSeconds, t =>
        {
            var dx = ShakeDistance * MathF.Sin(t * 3 * 2 * MathF.PI) * (1 - t);
            node.LocalPosition = rest + new Vector3(dx, 0, 0);
        }).SetEase(Ease.Linear).OnKill(() =>
        {
            node.LocalPosition = rest;
            Moving.Remove(node);
        });
    }

    /// <summary>A padlock over the middle of the place (on the HUD, above everything) that wobbles and fades away.</summary>
    private static void ShowMark(Node place)
    {
        var world = World.Current;
        if (world.Find(GameManager.HudRoot) is not { } hud || world.Resources.LoadSprite(LockedMark) is not { } sprite)
        {
            return;
        }
        var mark = new Node("lockedMark") { Size = new Vector2(MarkSize) };
        mark.SetParent(hud);
        if (Matrix3x2.Invert(hud.WorldMatrix, out var toHud))
        {
            mark.LocalPosition = new Vector3(Vector2.Transform(place.WorldCenter, toHud), 0);
        }
        var image = mark.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        world.Tweens.Value(mark, 0, 1, MarkSeconds, t =>
        {
            mark.LocalEulerAngles = new Vector3(0, 0, 14 * MathF.Sin(t * 4 * MathF.PI) * (1 - t));
            image.Color = image.Color with { A = t < 0.6f ? 1 : (1 - t) / 0.4f };
        }).SetEase(Ease.Linear).OnKill(mark.Destroy);
    }
}
