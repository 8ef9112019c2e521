namespace HollowWard.Game;

/// <summary>The closing lines of ending 2 (every secret found).</summary>
public class Over2Tip : EndingTipChain
{
    protected override int[] Tips { get; } = [6, 3, 4, 5];
}
