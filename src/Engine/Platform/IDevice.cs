namespace HollowWard.Engine;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>A culture name such as "en", "fr", "ja", "ko", "zh-Hans" or "zh-Hant".</summary>
    string SystemLanguage { get; }

    PlatformKind Platform { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Local time with its offset from UTC.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Raised by <see cref="Quit"/>; the host closes the application.</summary>
    event Action? QuitRequested;

    int RandomRange(int minInclusive, int maxExclusive);

    /// <summary>Opens an absolute http or https address in the browser; false for any other address or when no browser could be started.</summary>
    bool OpenUrl(string url);

    void Quit();
}
