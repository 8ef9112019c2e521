using System.Numerics;
using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>
/// A level's layout ("game1/layout.json", written by the art generator): every named place with its
/// centre and size on the 1280 x 720 canvas (origin at the centre, y up). Templates name places
/// instead of repeating the numbers.
/// </summary>
public sealed class LevelLayout(string path, IReadOnlyDictionary<string, LayoutPlace> places)
{
    public string Path { get; } = path;

    public IReadOnlyDictionary<string, LayoutPlace> Places { get; } = places;

    /// <summary>Reads a layout file; a broken file or entry is reported and left out.</summary>
    public static LevelLayout? Parse(string path, string text, Log log)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException ex)
        {
            log.Error($"layout '{path}': not valid JSON ({ex.Message})");
            return null;
        }
        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("places", out var list) || list.ValueKind != JsonValueKind.Object)
            {
                log.Error($"layout '{path}': needs an object \"places\"");
                return null;
            }
            var places = new Dictionary<string, LayoutPlace>(StringComparer.Ordinal);
            foreach (var p in list.EnumerateObject())
            {
                if (Pair(p.Value, "pos") is { } pos && Pair(p.Value, "size") is { } size)
                {
                    places[p.Name] = new LayoutPlace(pos, size);
                }
                else
                {
                    log.Error($"layout '{path}': place '{p.Name}' needs \"pos\" and \"size\", two numbers each");
                }
            }
            return new LevelLayout(path, places);
        }
    }

    private static Vector2? Pair(JsonElement e, string key) =>
        e.ValueKind == JsonValueKind.Object && e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Array && v.GetArrayLength() == 2
        && v[0].ValueKind == JsonValueKind.Number && v[1].ValueKind == JsonValueKind.Number
            ? new Vector2(v[0].GetSingle(), v[1].GetSingle())
            : null;
}

/// <summary>A place of a level's layout: its centre and size in canvas coordinates.</summary>
public readonly record struct LayoutPlace(Vector2 Centre, Vector2 Size);
