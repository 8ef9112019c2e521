namespace HollowWard.FontGen;

/// <summary>
/// One atlas of the game: the language group it serves, the faces its glyphs come from (the first face that has a
/// character draws it) and the characters it carries besides those its group's texts use. Chinese and Japanese
/// join their doubled dashes.
/// </summary>
internal sealed record AtlasSpec(string Name, TextGroup Group, IReadOnlyList<FaceSource> Faces, Func<IEnumerable<int>> Characters)
{
    public bool JoinDashes => Group != TextGroup.Other;

    private const string NotoCjk = FontFiles.NotoCjk;
    private const string DejaVuSerif = FontFiles.DejaVuSerif;

    /// <summary>Latin and Cyrillic in a book face; anything else (built-in Korean, names) from the CJK face.</summary>
    public static readonly AtlasSpec Latin = new("main_u", TextGroup.Other,
        [new FaceSource(DejaVuSerif, null), new FaceSource(NotoCjk, "Noto Sans CJK SC")], CharacterSet.Latin);

    public static readonly AtlasSpec Chinese = new("main_c", TextGroup.Chinese,
        [new FaceSource(NotoCjk, "Noto Sans CJK SC")], () => CharacterSet.Cjk().Concat(CharacterSet.Gb2312LevelOne()));

    public static readonly AtlasSpec Japanese = new("main_r", TextGroup.Japanese,
        [new FaceSource(NotoCjk, "Noto Sans CJK JP")], () => CharacterSet.Cjk().Concat(CharacterSet.JisLevelOne()));

    public static readonly IReadOnlyList<AtlasSpec> All = [Latin, Chinese, Japanese];
}
