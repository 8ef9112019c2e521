using System.Diagnostics.CodeAnalysis;

namespace HollowWard.Engine;

/// <summary>The one rule for addresses the game may fetch or open: absolute http or https only.</summary>
public static class HttpAddress
{
    public static bool TryParse(string? url, [NotNullWhen(true)] out Uri? uri)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var parsed)
            && (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps)
            && parsed.Host.Length > 0)
        {
            uri = parsed;
            return true;
        }

        uri = null;
        return false;
    }

    public static string Refusal(string url) => $"Not an absolute http or https address: \"{url}\".";
}
