/*
 * Maps progress from 0 to 1 to an eased fraction; Tween.Advance passes the time since its delay
 * over the duration and applies the result.
 */
namespace HollowWard.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutBack,
    InBack,
    OutCubic,
}

public static class Easing
{
    /// <summary>The standard overshoot of the back easings.</summary>
    public const float Overshoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.InQuad:
                return t * t;
            case Ease.InOutQuad:
                return t < 0.5f ? 2 * t * t : 1 - (MathF.Pow((-2 * t) + 2, 2) / 2);
            // Rises above 1 before settling: at t = 0.5, u is -0.5 and the result about 1.088.
            case Ease.OutBack:
                {
                    var u = t - 1;
                    return 1 + (u * u * (((Overshoot + 1) * u) + Overshoot));
                }
            case Ease.InBack:
                return t * t * (((Overshoot + 1) * t) - Overshoot);
            case Ease.OutCubic:
                {
                    var u = 1 - t;
                    return 1 - (u * u * u);
                }
            // Handles OutQuad, and also any value without a case above.
            default:
                return 1 - ((1 - t) * (1 - t));
        }
    }
}
