using System.Net;

namespace HollowWard.Engine;

/// <summary>
/// Which redirects a download follows: at most <see cref="MaxHops"/>, each to an http or https address
/// on the same host, never from https down to http.
/// </summary>
public static class HttpRedirect
{
    public const int MaxHops = 5;

    public static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>
    /// The address a redirect from <paramref name="from"/> with the raw Location value leads to, or null
    /// with the reason it is not followed.
    /// </summary>
    public static Uri? Target(Uri from, string? location, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(location))
        {
            refusal = $"{from}: redirected without a Location.";
            return null;
        }

        if (!Uri.TryCreate(from, location.Trim(), out var target) || !target.IsAbsoluteUri)
        {
            refusal = $"{from}: redirected to \"{location}\", which is not an address.";
            return null;
        }

        if (!HttpAddress.TryParse(target.AbsoluteUri, out var web)
            || !string.Equals(web.IdnHost, from.IdnHost, StringComparison.OrdinalIgnoreCase)
            || (from.Scheme == Uri.UriSchemeHttps && web.Scheme != Uri.UriSchemeHttps))
        {
            refusal = $"{from}: redirected to \"{location}\", which is not followed (only http or https on the same host).";
            return null;
        }

        return web;
    }
}
