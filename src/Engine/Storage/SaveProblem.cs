namespace HollowWard.Engine;

/// <summary>Why the preference store cannot save; <see cref="None"/> while it can.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The data folder or the database file cannot be written (read-only, not allowed).</summary>
    ReadOnly,

    DiskFull,

    /// <summary>Another program holds the database (a second copy of the game, a backup tool).</summary>
    Locked,

    /// <summary>The file cannot be opened or written for another reason (an input/output error, a folder where the file should be).</summary>
    Unavailable,
}
