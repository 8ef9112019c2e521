/*
 * Turns template text into a tree of TemplateNode objects without building any live node. Parse
 * checks that the text is JSON with an object at the top, then ReadNode walks that object key by
 * key and calls itself for children, passing each object to ReadComponent or Numbers as its key
 * requires. The methods share no mutable state: the file name, the node path so far and the log
 * travel as arguments so that a message can say where the trouble is. A problem below the top
 * level costs only the value, component or child concerned.
 */
using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>
/// Reads template files (JSON with comments). A malformed node or value is reported with the file and
/// the place, and skipped; the rest of the template still loads.
/// </summary>
public static class TemplateParser
{
    /// <summary>
    /// MaxDepth keeps its default of 64, so arrays and objects nested deeper fail as invalid JSON,
    /// which also bounds the recursion in ReadNode.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Consulted only to word an error: a listed key that reaches the default case has a bad value,
    /// any other is unknown. A key added to the switch in ReadNode belongs here too, or its bad
    /// values are reported as an unknown key.
    /// </summary>
    private static readonly HashSet<string> NodeKeys =
        ["name", "template", "active", "place", "remove", "addBefore", "pos", "rot", "scale", "size", "pivot", "anchorMin", "anchorMax", "anchor", "components", "children"];

    /// <summary>
    /// Null means invalid JSON or a top that is not an object, and the reason is already logged. A
    /// returned document may still have had errors logged while it was read.
    /// </summary>
    public static TemplateDocument? Parse(string path, string text, Log log)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text, Options);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException)
        {
            // ArgumentException: text that is not valid Unicode (a lone surrogate) cannot even be read as JSON.
            log.Error($"template '{path}': not valid JSON ({ex.Message})");
            return null;
        }
        // Disposing the document invalidates its elements, so whatever outlives this block must be
        // copied out or cloned.
        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Error($"template '{path}': the top must be an object describing the root node");
                return null;
            }
            return new TemplateDocument(path, ReadNode(path, json.RootElement, "", log));
        }
    }

    private static TemplateNode ReadNode(string file, JsonElement e, string where, Log log)
    {
        var node = new TemplateNode();
        // The name is looked up ahead of the loop because messages and child paths need it
        // wherever it stands in the object. Without a string here the node keeps its default name.
        if (e.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String)
        {
            node.Name = name.GetString()!;
        }
        // Under "menu", a node named "title" becomes "menu/title"; the root's path is its name
        // alone.
        var here = where.Length == 0 ? node.Name : where + "/" + node.Name;
        // Keys are handled in file order, so a repeated scalar key overwrites the earlier value,
        // while repeated "components" or "children" arrays append. A guarded case whose value has
        // the wrong kind falls to default and is reported there.
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "name":
                    break;
                case "template" when p.Value.ValueKind == JsonValueKind.String:
                    node.Template = p.Value.GetString();
                    break;
                case "active" when p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False:
                    node.Active = p.Value.GetBoolean();
                    break;
                case "place" when p.Value.ValueKind == JsonValueKind.String && p.Value.GetString()!.Length > 0:
                    node.Place = p.Value.GetString();
                    break;
                // Only true is accepted; false lands in default as a bad value.
                case "remove" when p.Value.ValueKind == JsonValueKind.True:
                    node.Remove = true;
                    break;
                case "addBefore" when p.Value.ValueKind == JsonValueKind.String:
                    node.AddBefore = p.Value.GetString();
                    break;
                case "pos":
                    node.Position = Numbers(file, here, p, 2, 3, log);
                    break;
                case "rot":
                    node.Rotation = Numbers(file, here, p, 1, 3, log);
                    break;
                case "scale":
                    node.Scale = Numbers(file, here, p, 1, 3, log);
                    break;
                case "size":
                    node.Size = Numbers(file, here, p, 2, 2, log);
                    break;
                case "pivot":
                    node.Pivot = Numbers(file, here, p, 2, 2, log);
                    break;
                case "anchorMin":
                    node.AnchorMin = Numbers(file, here, p, 2, 2, log);
                    break;
                case "anchorMax":
                    node.AnchorMax = Numbers(file, here, p, 2, 2, log);
                    break;
                case "anchor" when p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() == "stretch":
                    // Stretching spans the parent's anchors from 0 to 1. The zero size is filled
                    // in only when none has been read yet, and a "size" key later in the object
                    // replaces it.
                    node.AnchorMin = [0, 0];
                    node.AnchorMax = [1, 1];
                    node.Size ??= [0, 0];
                    break;
                case "anchor":
                    // One pair serves both ends: [0.5, 1] sets both anchors to that same array
                    // instance, so changing an element through one changes the other. Strings
                    // other than "stretch" also arrive here and are reported by Numbers.
                    node.AnchorMin = node.AnchorMax = Numbers(file, here, p, 2, 2, log);
                    break;
                case "components" when p.Value.ValueKind == JsonValueKind.Array:
                    foreach (var c in p.Value.EnumerateArray())
                    {
                        var comp = ReadComponent(file, here, c, log);
                        if (comp is not null)
                        {
                            node.Components.Add(comp);
                        }
                    }
                    break;
                case "children" when p.Value.ValueKind == JsonValueKind.Array:
                    foreach (var c in p.Value.EnumerateArray())
                    {
                        if (c.ValueKind == JsonValueKind.Object)
                        {
                            node.Children.Add(ReadNode(file, c, here, log));
                        }
                        else
                        {
                            log.Error($"template '{file}': a child of '{here}' is not an object");
                        }
                    }
                    break;
                default:
                    // Reached by unknown keys and by known ones whose guard failed.
                    log.Error(NodeKeys.Contains(p.Name)
                        ? $"template '{file}': node '{here}': bad value for '{p.Name}'"
                        : $"template '{file}': node '{here}': unknown key '{p.Name}'");
                    break;
            }
        }
        // Checked after the loop because the keys may come in any order; the place wins and both
        // values are dropped.
        if (node.Place is not null && (node.Position is not null || node.Size is not null))
        {
            log.Error($"template '{file}': node '{here}': takes its place '{node.Place}' from the layout, so it cannot also give 'pos' or 'size'");
            node.Position = node.Size = null;
        }
        return node;
    }

    /// <summary>
    /// Returns null, once logged, when there is no string "type". Field names and values are not
    /// checked here, only collected.
    /// </summary>
    private static TemplateComponent? ReadComponent(string file, string here, JsonElement c, Log log)
    {
        if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
        {
            log.Error($"template '{file}': node '{here}': a component without a \"type\"");
            return null;
        }
        var comp = new TemplateComponent(type.GetString()!);
        foreach (var f in c.EnumerateObject())
        {
            if (f.Name != "type")
            {
                // Clone detaches the value from the JsonDocument, which Parse disposes before the
                // template is used.
                comp.Fields.Add(new(f.Name, f.Value.Clone()));
            }
        }
        return comp;
    }

    /// <summary>
    /// Returns null, once logged, unless the value has between min and max numbers. A bare number
    /// is taken only where min is 1: "rot": 90 gives [90], while "pos": 90 is refused.
    /// </summary>
    private static float[]? Numbers(string file, string here, JsonProperty p, int min, int max, Log log)
    {
        var v = p.Value;
        // A number too large for a float reads as infinity, which no node can be placed or drawn with.
        if (v.ValueKind == JsonValueKind.Number && min == 1 && float.IsFinite(v.GetSingle()))
        {
            return [v.GetSingle()];
        }
        // The kind is tested before GetSingle, which throws on anything but a number.
        if (v.ValueKind == JsonValueKind.Array && v.GetArrayLength() >= min && v.GetArrayLength() <= max
            && v.EnumerateArray().All(static x => x.ValueKind == JsonValueKind.Number && float.IsFinite(x.GetSingle())))
        {
            return [.. v.EnumerateArray().Select(static x => x.GetSingle())];
        }
        log.Error($"template '{file}': node '{here}': '{p.Name}' needs {min} to {max} finite numbers");
        return null;
    }
}
