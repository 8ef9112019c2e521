using HollowWard.LevelMonkey;

// Random play at scale and the child of the walkthrough kill test. Usage:
//   LevelMonkey [--taps N] [--per-run N] [--first-seed S] [--workers W] [--levels 1,2]
//       seeded random taps with restarts over every level with content, on W processes (all cores by
//       default); each run of --per-run taps is followed by the level's walkthrough; prints taps,
//       seeds and failures.
//   LevelMonkey worker --level L --first-seed S --stride K --runs R --per-run N
//       one process of the above.
//   LevelMonkey walk <data folder>
//       plays level 1's walkthrough on a saved game from wherever it stands, one line per step.
return args.FirstOrDefault() switch
{
    "walk" when args.Length == 2 => WalkChild.Run(args[1]),
    "worker" => MonkeyWorker.Run(Arguments.Parse(args.Skip(1))),
    "--help" or "-h" => Usage(),
    _ => MonkeyFarm.Run(Arguments.Parse(args)),
};

static int Usage()
{
    Console.WriteLine("usage: LevelMonkey [--taps N] [--per-run N] [--first-seed S] [--workers W] [--levels 1,2] | walk <data folder>");
    return 0;
}
