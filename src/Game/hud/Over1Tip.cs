namespace HollowWard.Game;

/// <summary>The closing lines of ending 1 (a secret left behind).</summary>
public class Over1Tip : EndingTipChain
{
    protected override int[] Tips { get; } = [2, 3, 4, 5];
}
