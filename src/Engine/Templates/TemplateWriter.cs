/*
 * Serialises a template tree back to JSON text under the keys TemplateParser reads. Write sets up
 * the stream and writer, and WriteNode emits one object per node, recursing into children, with
 * Numbers handling the float arrays. Order comes from the sequence of calls in WriteNode, so
 * moving a call changes the output of every template that uses that key. Comments in a parsed file
 * are not in the tree and so do not come back.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace HollowWard.Engine;

/// <summary>Writes a template in its canonical form: fixed key order, only non-default values, two-space indents.</summary>
public static class TemplateWriter
{
    private static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(TemplateDocument doc)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it must be disposed, which flushes it, before the stream is read
        // below.
        using (var w = new Utf8JsonWriter(stream, Options))
        {
            WriteNode(w, doc.Root);
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private static void WriteNode(Utf8JsonWriter w, TemplateNode n)
    {
        w.WriteStartObject();
        w.WriteString("name", n.Name);
        if (n.Template is not null)
        {
            w.WriteString("template", n.Template);
        }
        // False is written too: null means the file did not say, which differs from being
        // inactive.
        if (n.Active is { } active)
        {
            w.WriteBoolean("active", active);
        }
        if (n.Place is not null)
        {
            w.WriteString("place", n.Place);
        }
        if (n.Remove)
        {
            w.WriteBoolean("remove", true);
        }
        if (n.AddBefore is not null)
        {
            w.WriteString("addBefore", n.AddBefore);
        }
        Numbers(w, "pos", n.Position);
        Numbers(w, "rot", n.Rotation);
        Numbers(w, "scale", n.Scale);
        Numbers(w, "size", n.Size);
        Numbers(w, "pivot", n.Pivot);
        // The "anchor" shorthand is not restored; it comes out as the two full keys.
        Numbers(w, "anchorMin", n.AnchorMin);
        Numbers(w, "anchorMax", n.AnchorMax);
        if (n.Components.Count > 0)
        {
            w.WriteStartArray("components");
            foreach (var c in n.Components)
            {
                w.WriteStartObject();
                w.WriteString("type", c.Type);
                foreach (var (key, value) in c.Fields)
                {
                    w.WritePropertyName(key);
                    // Copies the JSON value as it stands, so the document behind the element must
                    // not have been disposed.
                    value.WriteTo(w);
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
        }
        if (n.Children.Count > 0)
        {
            w.WriteStartArray("children");
            foreach (var c in n.Children)
            {
                WriteNode(w, c);
            }
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes nothing for null. A single value stays an array, so "rot": 90 is written as [90].
    /// </summary>
    private static void Numbers(Utf8JsonWriter w, string key, float[]? values)
    {
        if (values is null)
        {
            return;
        }
        w.WriteStartArray(key);
        foreach (var v in values)
        {
            w.WriteNumberValue(v);
        }
        w.WriteEndArray();
    }
}
