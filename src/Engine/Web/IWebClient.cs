namespace HollowWard.Engine;

public interface IWebClient
{
    /// <summary>
    /// Starts a GET of an absolute http or https address. The result arrives on the frame loop; a
    /// request that takes longer than <paramref name="timeout"/> or whose body exceeds
    /// <paramref name="maxBytes"/> fails with an error and no bytes.
    /// </summary>
    WebRequest Get(string url, TimeSpan timeout, long maxBytes);
}
