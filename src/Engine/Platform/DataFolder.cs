namespace HollowWard.Engine;

/// <summary>
/// Small text files in the player's data folder, addressed by plain file names. Failures to read or
/// write are logged naming the file and reported by the result; they never throw. A name with a
/// folder part is a programming error and throws <see cref="ArgumentException"/>.
/// </summary>
public sealed class DataFolder
{
    public const string GameFolderName = "HollowWard";

    private readonly Log _log;

    public DataFolder(string path, Log log)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
    }

    public string Path { get; }

    /// <summary>$XDG_DATA_HOME/HollowWard (or ~/.local/share/HollowWard) on Linux, the local application data folder elsewhere.</summary>
    public static string DefaultPath() => OperatingSystem.IsLinux()
        ? LinuxDefaultPath(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
        : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameFolderName);

    /// <summary>The XDG rule: a relative or empty XDG_DATA_HOME is ignored.</summary>
    public static string LinuxDefaultPath(string? xdgDataHome, string home) =>
        System.IO.Path.Combine(
            !string.IsNullOrEmpty(xdgDataHome) && System.IO.Path.IsPathRooted(xdgDataHome)
                ? xdgDataHome
                : System.IO.Path.Combine(home, ".local", "share"),
            GameFolderName);

    public bool Exists(string fileName) => File.Exists(FullPath(fileName));

    public bool AppendLine(string fileName, string line)
    {
        var path = FullPath(fileName);
        return Try(path, "append to", () =>
        {
            Directory.CreateDirectory(Path);
            File.AppendAllText(path, line + "\n");
        });
    }

    /// <summary>The lines of the file; empty when it does not exist or cannot be read.</summary>
    public IReadOnlyList<string> ReadLines(string fileName)
    {
        var path = FullPath(fileName);
        string[] lines = [];
        if (File.Exists(path))
        {
            Try(path, "read", () => lines = File.ReadAllLines(path));
        }

        return lines;
    }

    /// <summary>The lines of the file, or false (with the reason in the log) when it exists but cannot be read; a missing file reads as no lines.</summary>
    public bool TryReadLines(string fileName, out IReadOnlyList<string> lines)
    {
        var path = FullPath(fileName);
        string[] read = [];
        var ok = !File.Exists(path) || Try(path, "read", () => read = File.ReadAllLines(path));
        lines = read;
        return ok;
    }

    public bool Delete(string fileName)
    {
        var path = FullPath(fileName);
        return Try(path, "delete", () => File.Delete(path));
    }

    /// <summary>
    /// Replaces the file in one step: the lines go to a temporary file in the same folder, which is
    /// flushed to disk and then moved over the old file, and the folder is flushed after the move, so
    /// a crash or a power cut leaves either the old or the new.
    /// </summary>
    public bool WriteAllLinesAtomic(string fileName, IEnumerable<string> lines) =>
        WriteAtomic(fileName, stream =>
        {
            using var writer = new StreamWriter(stream, leaveOpen: true) { NewLine = "\n" };
            foreach (var line in lines)
            {
                writer.WriteLine(line);
            }
        });

    /// <summary>Replaces the file with <paramref name="bytes"/> in one step, as <see cref="WriteAllLinesAtomic"/> does.</summary>
    public bool WriteAllBytesAtomic(string fileName, ReadOnlyMemory<byte> bytes) =>
        WriteAtomic(fileName, stream => stream.Write(bytes.Span));

    /// <summary>The full path of a file in the folder, for readers that take a path.</summary>
    public string PathOf(string fileName) => FullPath(fileName);

    private bool WriteAtomic(string fileName, Action<Stream> write)
    {
        var path = FullPath(fileName);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        var written = Try(path, "write", () =>
        {
            Directory.CreateDirectory(Path);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        });
        if (!written && File.Exists(temporary))
        {
            Try(temporary, "remove", () => File.Delete(temporary));
        }
        if (written && !FolderSync.Flush(Path, out var error))
        {
            _log.Warning($"{path} was replaced, but its folder could not be flushed to disk (error {error}); a power cut now could undo it.");
        }

        return written;
    }

    private string FullPath(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (fileName.Length == 0
            || fileName is "." or ".."
            || fileName.IndexOfAny(['/', '\\']) >= 0
            || fileName.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0
            || System.IO.Path.IsPathRooted(fileName))
        {
            throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));
        }

        return System.IO.Path.Combine(Path, fileName);
    }

    private bool Try(string path, string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not {verb} {path}: {ex.Message}");
            return false;
        }
    }
}
