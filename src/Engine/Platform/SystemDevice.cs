using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace HollowWard.Engine;

/// <summary>The real machine: culture, clock, network state and the platform's URL opener.</summary>
public sealed class SystemDevice : IDevice
{
    private readonly string? _language;
    private readonly Func<ProcessStartInfo, bool> _launch;

    /// <param name="language">A culture name that replaces the system's (for example from a command-line option).</param>
    public SystemDevice(string? language = null)
        : this(language, CurrentPlatform(), StartProcess)
    {
    }

    internal SystemDevice(string? language, PlatformKind platform, Func<ProcessStartInfo, bool> launch)
    {
        _language = string.IsNullOrWhiteSpace(language) ? null : language;
        Platform = platform;
        _launch = launch;
    }

    public event Action? QuitRequested;

    public string SystemLanguage => LanguageName.Normalize(_language ?? SystemCultureName());

    public PlatformKind Platform { get; }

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

    public bool OpenUrl(string url)
    {
        if (!HttpAddress.TryParse(url, out var uri))
        {
            return false;
        }

        var opener = Platform switch
        {
            PlatformKind.Windows => "explorer.exe",
            PlatformKind.MacOS => "open",
            _ => "xdg-open",
        };
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        return _launch(start);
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
