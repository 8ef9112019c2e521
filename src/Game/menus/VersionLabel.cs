using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>Shows the game's version in a UI text row; "{0}" in the row stands for the number.</summary>
public class VersionLabel : Component
{
    /// <summary>The UI text number of the line around the version.</summary>
    public int number;

    protected override void Awake()
    {
        otherInfo.Load();
        if (Node.GetComponent<Text>() is not { } text)
        {
            World.Log.Error($"VersionLabel on {Node.Path}: the node has no text part");
            return;
        }
        text.Content = Line(otherInfo.getInfo(number), ProductVersion.Number);
    }

    /// <summary>The row with the number in place of "{0}"; a row without the mark gets the number after it.</summary>
    public static string Line(string row, string version) =>
        row.Contains("{0}", StringComparison.Ordinal) ? row.Replace("{0}", version, StringComparison.Ordinal) : $"{row} {version}".Trim();
}
