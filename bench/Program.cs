/*
 * Picks one bench from the first argument and returns its result as the exit code. The two child
 * modes also need exactly two arguments; no argument or an unknown one prints the usage line and
 * returns 2.
 */
using HollowWard.Bench;

return args.FirstOrDefault() switch
{
    "store" => StoreBench.Run(),
    "frame" => FrameBench.Run(),
    "startup" => StartupBench.Run(),
    "load" => LoadBench.Run(),
    LoadBench.ChildMode when args.Length == 2 => LoadBench.RunChild(args[1]),
    "memory" => MemoryBench.Run(),
    MemoryWalk.ChildMode when args.Length == 2 => MemoryWalk.RunChild(args[1]),
    StartupBench.BaselineMode => StartupBench.RunBaselineWindow(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: HollowWard.Bench store | frame | startup | load | memory   (all but store need a display, e.g. xvfb-run -a)");
    return 2;
}
