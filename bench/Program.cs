using HollowWard.Bench;

return args.FirstOrDefault() switch
{
    "store" => StoreBench.Run(),
    "frame" => FrameBench.Run(),
    "startup" => StartupBench.Run(),
    StartupBench.BaselineMode => StartupBench.RunBaselineWindow(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: HollowWard.Bench store | frame | startup   (frame and startup need a display, e.g. xvfb-run -a)");
    return 2;
}
