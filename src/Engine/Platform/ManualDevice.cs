namespace HollowWard.Engine;

/// <summary>A device for tests: every value is set by hand, random numbers come from a seed, and opened URLs and quit requests are recorded.</summary>
public sealed class ManualDevice : IDevice
{
    private readonly Random _random;
    private readonly List<string> _openedUrls = [];

    public ManualDevice(int seed = 1)
    {
        _random = new Random(seed);
    }

    public event Action? QuitRequested;

    public string SystemLanguage { get; set; } = "en";

    public PlatformKind Platform { get; set; } = PlatformKind.Linux;

    public bool IsNetworkReachable { get; set; } = true;

    public DateTimeOffset Now { get; set; } = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>When false, <see cref="OpenUrl"/> behaves as if no browser could be started.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public int QuitRequests { get; private set; }

    public int RandomRange(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);

    public bool OpenUrl(string url)
    {
        if (!CanOpenUrls || !HttpAddress.TryParse(url, out _))
        {
            return false;
        }

        _openedUrls.Add(url);
        return true;
    }

    public void Quit()
    {
        QuitRequests++;
        QuitRequested?.Invoke();
    }
}
