namespace HollowWard.SoundGen.Mastering;

/// <summary>Peak and loudness in dBFS (0 dB = full scale).</summary>
internal readonly record struct Level(double PeakDb, double RmsDb);
