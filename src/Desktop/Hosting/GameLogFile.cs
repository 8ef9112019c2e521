using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Where a real run keeps its log: a file in the data folder, capped, with the one before it beside it.
/// Each run's lines start with the version line, so a log sent with a bug report names its build.
/// </summary>
public static class GameLogFile
{
    public const string FileName = "hollowward.log";

    /// <summary>The cap of each of the two files (the current one and "hollowward.log.1").</summary>
    public const long MaxBytes = 1024 * 1024;

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>Sends the log to the file in <paramref name="dataFolder"/>; a folder that cannot be made is reported on standard error.</summary>
    public static void Attach(Log log, string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Console.Error.WriteLine($"Log file {PathIn(dataFolder)} cannot be written and is not used: {ex.Message}");
            return;
        }
        log.AttachFile(PathIn(dataFolder), MaxBytes, ProductVersion.LogLine());
    }

    /// <summary>The line of the help text that says where the log is.</summary>
    public static string HelpLine() =>
        $"The log is kept in {PathIn(DataFolder.DefaultPath())} (or in the --data-dir folder), the one before it beside it as {FileName}.1.";
}
