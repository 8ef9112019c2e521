using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// For a picture with words lettered on it: the node's image names the English picture ("…_u"); before the first
/// frame it is swapped for the one of the device's language group ("…_c", "…_r"). A missing variant is reported and
/// the English picture stays.
/// </summary>
public class LanguageSprite : Component
{
    protected override void Start()
    {
        if (Node.GetComponent<Image>() is { Sprite: null })
        {
            // the picture itself is missing, and was reported when it was loaded
            return;
        }
        if (Node.GetComponent<Image>() is not { } image || !image.SpritePath.EndsWith(English, StringComparison.Ordinal))
        {
            World.Log.Error($"LanguageSprite on {Node.Path}: needs an image whose picture ends in \"{English}\"");
            return;
        }
        var shown = VariantOf(image.SpritePath, DeviceLanguage.Group);
        if (shown == image.SpritePath)
        {
            return;
        }
        if (!World.Resources.HasSprite(shown))
        {
            World.Log.Error($"LanguageSprite on {Node.Path}: no picture '{shown}'; the English one is shown");
            return;
        }
        image.SpritePath = shown;
    }

    private static string English => LanguageSuffix.Of(LanguageGroup.Other);

    /// <summary>The picture of <paramref name="group"/> for an English picture path ending in "_u".</summary>
    public static string VariantOf(string englishPath, LanguageGroup group) =>
        englishPath[..^English.Length] + LanguageSuffix.Of(group);
}
