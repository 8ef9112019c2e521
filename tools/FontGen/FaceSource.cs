namespace HollowWard.FontGen;

/// <summary>A face in a font file or collection; a null family takes the file's first face.</summary>
internal sealed record FaceSource(string File, string? Family);
