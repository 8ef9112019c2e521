namespace HollowWard.Tools.Tests;

/// <summary>Every sound the game loads, with the rate, loudness and length it must have.</summary>
internal static class ExpectedSounds
{
    public const double EffectRmsDb = -18;
    public const double MusicRmsDb = -22;

    public static TheoryData<string, int, double, double, double> All { get; } = Build();

    private static TheoryData<string, int, double, double, double> Build()
    {
        var data = new TheoryData<string, int, double, double, double>
        {
            { "mainMusic", 22050, MusicRmsDb, 40, 70 },
            { "ending", 44100, EffectRmsDb, 3, 5 },
            // The maze gate winds up for as long as its opening plays (2.5 s).
            { "gate", 44100, EffectRmsDb, 2, 3 },
            // Felix's music box plays Ada's song once through (level 5).
            { "musicbox", 44100, EffectRmsDb, 5, 10 },
            // The director's telephone rings for as long as its ringing plays (1.5 s).
            { "phoneRing", 44100, EffectRmsDb, 1, 2 },
        };
        string[] effects =
        [
            "btnCommon", "getItem", "useItem", "lookItem", "guizi", "openDoor", "drawer", "lockClick", "unlock", "wrong",
            "paper", "fire", "glass", "switch", "tileMove", "success", "coin", "heartbeat", "breath", "locked", "footstep",
        ];
        foreach (string name in effects)
        {
            data.Add(name, 44100, EffectRmsDb, 0.05, 1.5);
        }
        return data;
    }
}
