using HollowWard.Bench;

return args.FirstOrDefault() switch
{
    "store" => StoreBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: HollowWard.Bench store");
    return 2;
}
