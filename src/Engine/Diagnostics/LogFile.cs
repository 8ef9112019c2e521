using System.Text;

namespace HollowWard.Engine;

/// <summary>
/// The log's file: lines appended and flushed one by one. When the next line would take the file past
/// its cap it is renamed to "&lt;name&gt;.1" (replacing an older one) and a new file is begun, so the
/// two together never hold much more than twice the cap.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly long _maxBytes;
    private StreamWriter _writer;
    private long _length;

    private LogFile(string path, long maxBytes)
    {
        Path = path;
        _maxBytes = maxBytes;
        _writer = Open(path, out _length);
        if (_length >= maxBytes)
        {
            Rotate();
        }
    }

    public string Path { get; }

    /// <summary>The older file a rotation leaves beside <paramref name="path"/>.</summary>
    public static string PreviousPath(string path) => path + ".1";

    /// <exception cref="IOException">and the other file-system exceptions when the file cannot be opened.</exception>
    public static LogFile Open(string path, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        return new LogFile(path, maxBytes);
    }

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetByteCount(line) + 1;
        if (_length > 0 && _length + bytes > _maxBytes)
        {
            Rotate();
        }
        _writer.WriteLine(line);
        _length += bytes;
    }

    public void Dispose() => _writer.Dispose();

    private void Rotate()
    {
        _writer.Dispose();
        File.Move(Path, PreviousPath(Path), overwrite: true);
        _writer = Open(Path, out _length);
    }

    private static StreamWriter Open(string path, out long length)
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = stream.Length;
        return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
    }
}
