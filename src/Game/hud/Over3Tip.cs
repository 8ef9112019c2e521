namespace HollowWard.Game;

/// <summary>The closing lines of ending 3 (the chapel bell rung).</summary>
public class Over3Tip : EndingTipChain
{
    protected override int[] Tips { get; } = [8, 3, 4, 5];
}
