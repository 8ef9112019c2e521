using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Fonts;

/// <summary>A bitmap font with its page textures as they arrive; drawn once every page is there.</summary>
public sealed class LoadedFont(BitmapFont font)
{
    private readonly TextureRef?[] _pages = new TextureRef?[font.Pages.Count];
    private int _missing = font.Pages.Count;

    public BitmapFont Font { get; } = font;

    public bool IsReady => _missing == 0;

    public TextureRef Page(int index) => _pages[index] ?? default;

    internal void SetPage(int index, TextureRef texture)
    {
        if (_pages[index] is null)
        {
            _missing--;
        }
        _pages[index] = texture;
    }
}
