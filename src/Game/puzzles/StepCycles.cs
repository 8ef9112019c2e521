namespace HollowWard.Game;

/// <summary>How one tap moves a part of a puzzle on: wheels, discs, sliders, picture wheels and the maze facing.</summary>
public static class StepCycles
{
    /// <summary>A digit wheel only turns forward: 9 goes to 0.</summary>
    public static int NextDigit(int digit) => digit == 9 ? 0 : digit + 1;

    /// <summary>A disc's next step; it wraps to 0 once the turn would reach a full circle either way.</summary>
    public static int NextDiscStep(int step, float jiaodu)
    {
        var n = step + 1;
        var angle = jiaodu * n;
        return angle >= 360f || angle <= -360f ? 0 : n;
    }

    /// <summary>A slider bounces between positions 0 and levelCount - 1; <paramref name="down"/> set means towards 0.</summary>
    public static int NextSliderPosition(int position, ref bool down, int levelCount)
    {
        if (down)
        {
            if (position == 0)
            {
                down = false;
                return 1;
            }
            return position - 1;
        }
        if (position + 1 == levelCount)
        {
            down = true;
            return position - 1;
        }
        return position + 1;
    }

    /// <summary>A picture wheel shows pictures 1 .. max in turn.</summary>
    public static int NextPicture(int picture, int max) => picture == max ? 1 : picture + 1;

    /// <summary>Key "1" of the maze turns the facing 1 .. 4 one way, key "3" the other way.</summary>
    public static int TurnFacing(int fx, bool towardsLower) => towardsLower ? (fx == 1 ? 4 : fx - 1) : (fx == 4 ? 1 : fx + 1);
}
