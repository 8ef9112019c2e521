namespace HollowWard.Engine;

/// <summary>A web client for tests: requests are recorded and answered by hand on the test's thread.</summary>
public sealed class ManualWebClient : IWebClient
{
    private readonly List<WebRequest> _requests = [];

    /// <summary>Every request asked for, in order, including those refused at once.</summary>
    public IReadOnlyList<WebRequest> Requests => _requests;

    public WebRequest Get(string url, TimeSpan timeout, long maxBytes)
    {
        var request = new WebRequest(url);
        _requests.Add(request);
        if (!HttpAddress.TryParse(url, out _))
        {
            request.Complete(0, [], HttpAddress.Refusal(url));
        }

        return request;
    }

    /// <summary>Answers with a status and body; a status outside 200-299 completes with an error and no bytes.</summary>
    public void Respond(WebRequest request, int statusCode, byte[] body) =>
        request.Complete(statusCode, body, statusCode is >= 200 and <= 299 ? null : $"{request.Url}: HTTP {statusCode}.");

    public void Fail(WebRequest request, string error) => request.Complete(0, [], error);
}
