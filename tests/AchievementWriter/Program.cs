using HollowWard.Engine;
using HollowWard.Game;

// Child process of the achievement file crash test: unlocks achievements without end in the given
// data folder, starting again from all locked every fifth write so the file keeps changing, and
// reports the number of each write on stdout after it returned, until it is killed.
// Usage: AchievementWriter <data folder>
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: AchievementWriter <data folder>");
    return 2;
}

using var host = new HeadlessHost(new HeadlessHostOptions { DataFolder = args[0] });
new Node("WRText").AddComponent<WRText>();
host.Step();
var store = WRText.instance!;
var output = Console.Out;
output.WriteLine("ready");
output.Flush();
for (var i = 0; ; i++)
{
    if (i % 5 == 0)
    {
        store.infoall = [.. Enumerable.Repeat("0", WRText.LineCount)];
    }
    store.SetInfo(i % 6);
    output.WriteLine($"wrote {i} .");
    output.Flush();
}
