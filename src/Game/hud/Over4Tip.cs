namespace HollowWard.Game;

/// <summary>The closing lines of ending 4 (leaving with Elise).</summary>
public class Over4Tip : EndingTipChain
{
    protected override int[] Tips { get; } = [7, 3, 4, 5];
}
