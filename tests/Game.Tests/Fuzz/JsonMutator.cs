/*
 * Changes a parsed JSON tree at random places and writes it back as text. Mutate makes one to five
 * edits, and for each it lists the tree's nodes with Walk, picks one and applies an edit through
 * Replace, Remove or directly. All choices come from the caller's Random, so the same text and
 * seed give the same result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace HollowWard.Game.Tests;

/// <summary>
/// Seeded edits of a JSON document that keep it JSON: values replaced by odd ones, properties and
/// array items removed, repeated or moved, component types swapped, so that a reader is tested past
/// its syntax check.
/// </summary>
public static class JsonMutator
{
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly string[] Types =
        ["Image", "Text", "Button", "messageBox", "showTipPanel", "readMessagePanel", "moreGamePanel", "CJPanel", "noNetPanel", "SaveProblemPanel", "NoSuchComponent"];

    /// <summary>
    /// Factories, not ready nodes, because a JsonNode can have only one parent and a shared one
    /// would throw on its second use.
    /// </summary>
    private static readonly Func<Random, JsonNode?>[] OddValues =
    [
        static _ => null,
        static r => JsonValue.Create(r.Next(2) == 0),
        static r => JsonValue.Create(r.Next(-3, 4)),
        static _ => JsonValue.Create(int.MaxValue),
        static _ => JsonValue.Create(-1e30),
        static _ => JsonValue.Create(""),
        static _ => JsonValue.Create("root/no/such/node"),
        static _ => JsonValue.Create("Prefabs/public/tipPanel"),
        static _ => JsonValue.Create("../../../etc/passwd"),
        static r => new JsonArray(JsonValue.Create(r.Next(-5, 5)), JsonValue.Create(r.NextDouble() * 4000 - 2000)),
        static _ => new JsonArray(),
        static _ => new JsonObject(),
        static r => new JsonObject { ["type"] = Types[r.Next(Types.Length)] },
    ];

    public static string Mutate(string text, Random random)
    {
        var root = JsonNode.Parse(text, documentOptions: Options)!;
        for (var edits = random.Next(1, 6); edits > 0; edits--)
        {
            // Listed anew for each edit, since the last one may have detached nodes or shifted
            // array indexes; the list is complete before the tree changes.
            var all = Walk(root).ToList();
            var (parent, key, node) = all[random.Next(all.Count)];
            // The root has no parent to edit it through, so this pick uses up an edit without
            // effect.
            if (parent is null)
            {
                continue;
            }
            switch (random.Next(5))
            {
                case 0:
                    Replace(parent, key, OddValues[random.Next(OddValues.Length)](random));
                    break;
                case 1:
                    Remove(parent, key);
                    break;
                // When a guard here or below fails, the pick falls to the default case. The clone
                // is needed because the node already has a parent; an index equal to Count
                // appends.
                case 2 when parent is JsonArray array && node is not null:
                    array.Insert(random.Next(array.Count + 1), node.DeepClone());
                    break;
                case 3 when node is JsonObject component && component.ContainsKey("type"):
                    component["type"] = Types[random.Next(Types.Length)];
                    break;
                default:
                    // A number changes sign or grows a thousandfold, so 12 becomes -12 or 12000;
                    // other values stay as they are.
                    if (node is JsonValue value && value.TryGetValue<double>(out var number))
                    {
                        Replace(parent, key, JsonValue.Create(number * (random.Next(2) == 0 ? -1 : 1000)));
                    }
                    break;
            }
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Walks depth first with its own stack. The key is a property name under an object and an
    /// index under an array; JSON nulls are listed too, so they can be replaced or removed.
    /// </summary>
    private static IEnumerable<(JsonNode? Parent, object? Key, JsonNode? Node)> Walk(JsonNode root)
    {
        var stack = new Stack<(JsonNode?, object?, JsonNode?)>();
        stack.Push((null, null, root));
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            yield return item;
            switch (item.Item3)
            {
                case JsonObject o:
                    foreach (var (name, child) in o)
                    {
                        stack.Push((o, name, child));
                    }
                    break;
                case JsonArray a:
                    for (var i = 0; i < a.Count; i++)
                    {
                        stack.Push((a, i, a[i]));
                    }
                    break;
            }
        }
    }

    private static void Replace(JsonNode parent, object? key, JsonNode? value)
    {
        // The key's type must fit the parent's; a null value is stored as JSON null and does not
        // remove the property.
        if (parent is JsonObject o && key is string name)
        {
            o[name] = value;
        }
        else if (parent is JsonArray a && key is int i)
        {
            a[i] = value;
        }
    }

    private static void Remove(JsonNode parent, object? key)
    {
        if (parent is JsonObject o && key is string name)
        {
            o.Remove(name);
        }
        else if (parent is JsonArray a && key is int i)
        {
            a.RemoveAt(i);
        }
    }
}
