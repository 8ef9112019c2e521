using System.Reflection;
using System.Runtime.InteropServices;

namespace HollowWard.Engine;

/// <summary>The game's version, set once for every assembly of the build (Directory.Build.props).</summary>
public static class ProductVersion
{
    /// <summary>The version as the player reads it, e.g. "0.9.0".</summary>
    public static string Number { get; } =
        typeof(ProductVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The log's first line: which build wrote the lines below it and on what.</summary>
    public static string LogLine() =>
        $"Hollow Ward {Number} ({RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}, {RuntimeInformation.OSDescription})";
}
