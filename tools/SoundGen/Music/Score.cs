namespace HollowWard.SoundGen.Music;

/// <summary>
/// The notes of the main theme (MIDI numbers): eight chords of eight beats in A minor, with a
/// music-box line above them. The last chord, E7, leans back into the first.
/// </summary>
internal static class Score
{
    public const double BeatSeconds = 0.75;
    public const int BeatsPerChord = 8;

    public static int[][] Chords { get; } =
    [
        [45, 52, 60, 64, 71], // Am(add9)
        [41, 48, 57, 64],     // Fmaj7
        [43, 52, 55, 60],     // C/G
        [40, 47, 55, 62],     // Em7
        [38, 45, 53, 60, 64], // Dm9
        [48, 52, 57, 64],     // Am/C
        [47, 50, 57, 65],     // Bm7(b5)
        [40, 47, 56, 62],     // E7
    ];

    public static (double Beat, int Note, double Velocity)[] Melody { get; } =
    [
        (0, 76, 0.7), (1, 81, 0.6), (2, 83, 0.6), (3, 84, 0.8), (4.5, 83, 0.5), (5, 79, 0.5), (6, 76, 0.6),
        (8, 84, 0.7), (9, 81, 0.55), (10, 76, 0.5), (11, 77, 0.6), (12, 76, 0.55), (14, 72, 0.5),
        (16, 79, 0.7), (17, 76, 0.55), (18, 84, 0.65), (19, 83, 0.6), (20, 79, 0.5), (22, 76, 0.5),
        (24, 83, 0.7), (25, 79, 0.55), (26, 76, 0.55), (27, 74, 0.5), (28, 76, 0.6), (30, 71, 0.45),
        (32, 77, 0.7), (33, 81, 0.6), (34, 84, 0.65), (35, 88, 0.7), (36, 86, 0.6), (37.5, 84, 0.5), (38, 81, 0.5),
        (40, 76, 0.65), (41, 81, 0.55), (42, 84, 0.6), (43, 83, 0.55), (44, 81, 0.55), (46, 76, 0.45),
        (48, 81, 0.65), (49, 77, 0.55), (50, 74, 0.5), (51, 77, 0.5), (52, 83, 0.6), (54, 81, 0.5),
        (56, 80, 0.65), (57, 83, 0.55), (58, 86, 0.6), (59, 83, 0.5), (60, 80, 0.5), (61, 76, 0.45),
    ];

    public static double LoopSeconds => Chords.Length * BeatsPerChord * BeatSeconds;
}
