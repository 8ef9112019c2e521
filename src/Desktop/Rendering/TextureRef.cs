namespace HollowWard.Desktop.Rendering;

/// <summary>A GPU texture as the renderer needs it: its id and pixel size.</summary>
public readonly record struct TextureRef(uint Id, int Width, int Height);
