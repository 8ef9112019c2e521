namespace HollowWard.Game;

/// <summary>Addresses below a base address from the settings.</summary>
public static class WebAddress
{
    /// <summary>The base and the path joined by exactly one slash, whatever slashes either brings.</summary>
    public static string Join(string baseAddress, string path) => baseAddress.TrimEnd('/') + "/" + path.TrimStart('/');
}
