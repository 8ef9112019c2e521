using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Pictures with words: a node with a <see cref="LanguageSprite"/> names the English picture ("…_u") and the
/// Chinese and Japanese pictures exist beside it; a picture that comes per language is shown through a
/// LanguageSprite, never named alone, or every language would see the same words.
/// </summary>
internal static class LanguageSpriteChecks
{
    private static readonly LanguageGroup[] Others = [LanguageGroup.Chinese, LanguageGroup.Japanese];

    public static void Run(LevelModel model, ContentReport report)
    {
        foreach (var template in model.Panels)
        {
            foreach (var node in Nodes(template.Root))
            {
                var path = node.GetComponent<Image>()?.SpritePath ?? "";
                if (node.GetComponent<LanguageSprite>() is not null)
                {
                    CheckVariants(model, report, template, node, path);
                }
                else if (LanguageSuffixOf(path) is { } suffix && model.HasSprite(path[..^suffix.Length] + LanguageSuffix.Of(LanguageGroup.Other)))
                {
                    report.Error(template.Where(node), $"names the picture {path} of one language without a LanguageSprite, so every language sees it");
                }
            }
        }
    }

    private static void CheckVariants(LevelModel model, ContentReport report, LevelTemplate template, Node node, string path)
    {
        var english = LanguageSuffix.Of(LanguageGroup.Other);
        if (path.Length == 0)
        {
            // a missing picture is reported where it is loaded
            return;
        }
        if (!path.EndsWith(english, StringComparison.Ordinal))
        {
            report.Error(template.Where(node), $"has a LanguageSprite but its picture '{path}' is not an English one ending in \"{english}\"");
            return;
        }
        foreach (var variant in Others.Select(g => LanguageSprite.VariantOf(path, g)).Where(v => !model.HasSprite(v)))
        {
            report.Error(template.Where(node), $"shows {path} in English, but its picture {variant} does not exist");
        }
    }

    private static string? LanguageSuffixOf(string path) =>
        Enum.GetValues<LanguageGroup>().Select(LanguageSuffix.Of).FirstOrDefault(s => path.EndsWith(s, StringComparison.Ordinal));

    private static IEnumerable<Node> Nodes(Node root)
    {
        yield return root;
        foreach (var node in root.Children.SelectMany(Nodes))
        {
            yield return node;
        }
    }
}
