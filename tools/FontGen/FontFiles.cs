namespace HollowWard.FontGen;

/// <summary>The installed font files the atlases and the lettering are drawn from (Debian fonts-noto-cjk, fonts-dejavu-core).</summary>
internal static class FontFiles
{
    public const string NotoCjk = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    public const string DejaVuSerif = "/usr/share/fonts/truetype/dejavu/DejaVuSerifCondensed.ttf";
}
