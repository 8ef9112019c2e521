using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace HollowWard.Engine;

/// <summary>The real machine: culture, clock, network state and the platform's URL opener.</summary>
public sealed class SystemDevice : IDevice
{
    private readonly string? _language;

    /// <param name="language">A culture name that replaces the system's (for example from a command-line option).</param>
    public SystemDevice(string? language = null)
    {
        _language = string.IsNullOrWhiteSpace(language) ? null : language;
    }

    public event Action? QuitRequested;

    public string SystemLanguage => LanguageName.Normalize(_language ?? SystemCultureName());

    public PlatformKind Platform { get; } = CurrentPlatform();

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int RandomRange(int minInclusive, int maxExclusive) => Random.Shared.Next(minInclusive, maxExclusive);

    public bool OpenUrl(string url) => OpenerFor(Platform, url) is { } start && StartProcess(start);

    /// <summary>
    /// How the platform's opener is started for an address: the opener itself with the normalised
    /// address as its only argument and no shell in between; null for anything but http or https.
    /// </summary>
    public static ProcessStartInfo? OpenerFor(PlatformKind platform, string url)
    {
        if (!HttpAddress.TryParse(url, out var uri))
        {
            return null;
        }

        var opener = platform switch
        {
            PlatformKind.Windows => "explorer.exe",
            PlatformKind.MacOS => "open",
            _ => "xdg-open",
        };
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return start;
    }

    public void Quit() => QuitRequested?.Invoke();

    private static PlatformKind CurrentPlatform() =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsLinux() ? PlatformKind.Linux
        : OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Other;

    /// <summary>The UI culture; where that is the invariant culture (LANG=C and the like), the POSIX locale variables.</summary>
    private static string SystemCultureName()
    {
        var culture = CultureInfo.CurrentUICulture.Name;
        if (culture.Length > 0)
        {
            return culture;
        }

        return new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
    }

    private static bool StartProcess(ProcessStartInfo start)
    {
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return false;
        }
    }
}
