using HollowWard.Engine;

// Child process of the store durability test: writes keys without end into the store in the given
// folder and reports each one on stdout after its set has returned, until it is killed.
// Usage: StoreWriter <data folder> <run number>
if (args.Length != 2 || !int.TryParse(args[1], out var run))
{
    Console.Error.WriteLine("usage: StoreWriter <data folder> <run number>");
    return 2;
}

var output = Console.Out;
output.WriteLine("opening");
output.Flush();
using var log = new Log();
using var store = PreferenceStore.Open(args[0], log);
output.WriteLine("ready");
output.Flush();
for (var i = 0; ; i++)
{
    var key = $"r{run}k{i}";
    if (i % 2 == 0)
    {
        var value = run * 100_000 + i;
        store.SetInt(key, value);
        output.WriteLine($"int {key} {value} .");
    }
    else
    {
        var value = $"it's \"{run}\"; ward-{i} ☾";
        store.SetString(key, value);
        output.WriteLine($"str {key} {value} .");
    }

    store.SetInt("counter", i);
    output.WriteLine($"counter {i} .");
    output.Flush();
}
