/*
 * Renders the recipes of SoundCatalog.All in list order, writes each as a WAV file into the folder
 * given as the sole argument, and prints a row of its measurements.
 */
using System.Globalization;
using HollowWard.SoundGen;
using HollowWard.SoundGen.Recipes;

// The length test comes first, so args[0] is read only when it exists; asking for help also exits
// with 2.
if (args.Length != 1 || args[0] is "-h" or "--help")
{
    Console.Error.WriteLine("usage: SoundGen <output folder>   (writes every game sound as <name>.wav, e.g. into content/music)");
    return 2;
}

string folder = Path.GetFullPath(args[0]);
try
{
    Directory.CreateDirectory(folder);
    var culture = CultureInfo.InvariantCulture;
    Console.WriteLine($"{"name",-12} {"rate",6} {"seconds",8} {"peak dB",8} {"rms dB",8} {"limit dB",9}");
    foreach (var recipe in SoundCatalog.All)
    {
        var sound = SoundRenderer.Render(recipe);
        WavWriter.Write(Path.Combine(folder, recipe.Name + ".wav"), sound.Samples, recipe.SampleRate);
        Console.WriteLine(string.Format(
            culture,
            "{0,-12} {1,6} {2,8:0.000} {3,8:0.00} {4,8:0.00} {5,9:0.00}",
            recipe.Name, recipe.SampleRate, sound.Seconds, sound.Level.PeakDb, sound.Level.RmsDb, sound.LimitedDb));
    }
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    // Sounds written before the failure stay in the folder, and exceptions of other types are not
    // caught here.
    Console.Error.WriteLine($"could not write the sounds into {folder}: {e.Message}");
    return 1;
}
