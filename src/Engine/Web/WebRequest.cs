using System.Text;

namespace HollowWard.Engine;

/// <summary>
/// One download. Its fields change, and <see cref="Completed"/> fires, only on the frame loop. A
/// handler added after completion runs at once, so no caller misses the result.
/// </summary>
public sealed class WebRequest
{
    private Action<WebRequest>? _completed;
    private string? _text;

    public WebRequest(string url)
    {
        Url = url;
    }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise what went wrong, for the log.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, 0 when no response arrived.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(
        Bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Bytes.AsSpan(Encoding.UTF8.Preamble.Length) : Bytes);

    public event Action<WebRequest>? Completed
    {
        add
        {
            if (IsDone)
            {
                value?.Invoke(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    internal void Complete(int statusCode, byte[] bytes, string? error)
    {
        if (IsDone)
        {
            return;
        }

        StatusCode = statusCode;
        Bytes = error is null ? bytes : [];
        Error = error;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
