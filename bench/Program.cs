using HollowWard.Bench;

return args.FirstOrDefault() switch
{
    "frame" => FrameBench.Run(),
    "startup" => StartupBench.Run(),
    StartupBench.BaselineMode => StartupBench.RunBaselineWindow(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: HollowWard.Bench frame | startup   (run under a display, e.g. xvfb-run -a)");
    return 2;
}
