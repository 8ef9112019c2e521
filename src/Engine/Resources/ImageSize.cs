/*
 * Finds a picture's size from its first few bytes or its root element, so that ResourceStore can
 * build a Sprite without decoding pixels. Read chooses the reader by extension, treating anything
 * but .png as SVG, and turns I/O, access and XML errors into null, the same answer as for a file
 * with no usable size.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Xml;

namespace HollowWard.Engine;

/// <summary>Reads the natural size of an SVG (width/height or viewBox) or a PNG (its header) without decoding it.</summary>
internal static class ImageSize
{
    public static Vector2? Read(string file)
    {
        try
        {
            return file.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? ReadPng(file) : ReadSvg(file);
        }
        catch (Exception ex) when (ex is IOException or XmlException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Vector2? ReadPng(string file)
    {
        // A PNG starts with an 8-byte signature, then the IHDR chunk: length at 8, type at 12,
        // width at 16 and height at 20, both big-endian.
        Span<byte> header = stackalloc byte[24];
        using var fs = System.IO.File.OpenRead(file);
        if (fs.Read(header) < 24 || header[12] != (byte)'I' || header[13] != (byte)'H')
        {
            return null;
        }
        return new Vector2(BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    private static Vector2? ReadSvg(string file)
    {
        // A DOCTYPE is skipped instead of raising an error, and no external entity is fetched.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg")
            {
                continue;
            }
            var w = Number(reader.GetAttribute("width"));
            var h = Number(reader.GetAttribute("height"));
            if (w is > 0 && h is > 0)
            {
                return new Vector2(w.Value, h.Value);
            }
            // Used when width or height is absent or relative: with width="100%" and viewBox="0 0
            // 64 32" the size is 64 by 32.
            var vb = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (vb is { Length: 4 } && Number(vb[2]) is > 0 and var vw && Number(vb[3]) is > 0 and var vh)
            {
                return new Vector2(vw, vh);
            }
            // The first svg element decides; nested ones are not tried.
            return null;
        }
        return null;
    }

    /// <summary>
    /// Accepts a plain number or one in px ("24px" gives 24). Other units, such as "2em" or "50%",
    /// give null.
    /// </summary>
    private static float? Number(string? s)
    {
        if (string.IsNullOrWhiteSpace(s))
        {
            return null;
        }
        s = s.Trim();
        if (s.EndsWith("px", StringComparison.Ordinal))
        {
            s = s[..^2];
        }
        return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
    }
}
