using System.Globalization;

namespace HollowWard.Engine.Tests;

/// <summary>
/// How many seeded inputs each fuzzer runs: a few thousand in the ordinary test run, or the number in
/// HOLLOWWARD_FUZZ_INPUTS for the large run (see the README). Input i always uses seed i, so a failure
/// names the seed that reproduces it.
/// </summary>
public static class FuzzInputs
{
    public const string Variable = "HOLLOWWARD_FUZZ_INPUTS";

    /// <summary>The trait every fuzzer carries, so that the large run can pick them out.</summary>
    public const string Category = "Fuzz";

    public static int Count(int ordinary) =>
        int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : ordinary;
}
