using Microsoft.Data.Sqlite;

namespace HollowWard.Engine;

/// <summary>
/// Tells a damaged database from a folder or disk that will not take writes, so that a healthy file
/// is never moved aside as corrupt, and words what happened and what the game does about it.
/// </summary>
public static class StoreDiagnosis
{
    private const int SqliteError = 1;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotADatabase = 26;

    /// <summary>The problem behind a failure to open or write, or <see cref="SaveProblem.None"/> when the file itself is damaged.</summary>
    public static SaveProblem Classify(SqliteException ex, string folder) => ex.SqliteErrorCode switch
    {
        SqliteBusy or SqliteLocked => SaveProblem.Locked,
        SqliteFull => SaveProblem.DiskFull,
        SqliteReadOnly => SaveProblem.ReadOnly,
        SqliteCorrupt or SqliteNotADatabase or SqliteError => SaveProblem.None,
        SqliteCannotOpen or SqliteIoError when !CanWriteIn(folder) => SaveProblem.ReadOnly,
        SqliteCannotOpen or SqliteIoError => SaveProblem.Unavailable,
        _ => SaveProblem.None,
    };

    /// <summary>The log's words for a problem: what happened.</summary>
    public static string Cause(SaveProblem problem, string folder) => problem switch
    {
        SaveProblem.ReadOnly => $"the data folder {folder} cannot be written (it is read-only or not ours)",
        SaveProblem.DiskFull => "the disk is full",
        SaveProblem.Locked => "it is locked by another program (a second copy of the game?)",
        _ => "it cannot be opened or written",
    };

    /// <summary>Whether a new file can be made in the folder: the one question that tells a read-only folder.</summary>
    public static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
