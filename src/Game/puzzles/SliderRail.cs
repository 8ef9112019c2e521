namespace HollowWard.Game;

/// <summary>The rail of the slider puzzles: positions 0 .. 3 have a coordinate of their own, any other stands at 0.</summary>
public static class SliderRail
{
    public const float Seconds = 0.3f;

    public static float Coordinate(int position, float targetPos1, float targetPos2, float targetPos3, float targetPos4) => position switch
    {
        0 => targetPos1,
        1 => targetPos2,
        2 => targetPos3,
        3 => targetPos4,
        _ => 0f,
    };
}
