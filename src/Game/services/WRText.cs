using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The achievements, seven lines "0" or "1". Only the surface the puzzles call: the achievement file
/// behind it belongs to the text-file store.
/// </summary>
public class WRText : Component
{
    private const int LineCount = 7;

    /// <summary>The lines as last read, in order.</summary>
    public List<string> infoall = [.. Enumerable.Repeat("0", LineCount)];

    public static WRText? instance;

    protected override void Start() => instance = this;

    public bool GetInfo(int index) => index >= 0 && index < infoall.Count && infoall[index] == "1";

    public void SetInfo(int index)
    {
        if (index >= 0 && index < infoall.Count)
        {
            infoall[index] = "1";
        }
    }

    internal static void ResetForNewRun() => instance = null;
}
