namespace HollowWard.Engine;

/// <summary>A sound by resource path, with its length read from the file.</summary>
public sealed class AudioClip(string path, string file, float lengthSeconds)
{
    public string Path { get; } = path;

    public string File { get; } = file;

    public float Length { get; } = lengthSeconds;
}
