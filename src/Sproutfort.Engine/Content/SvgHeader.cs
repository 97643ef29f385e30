/*
 * Turns an SVG file into a Picture by parsing just enough XML to reach the root element's
 * attributes; the drawing itself is not interpreted here. Read takes each dimension from Length,
 * fills gaps from the view box through Number, then checks the range. Unusable content surfaces as
 * an exception, which ContentStore.LoadPicture logs and replaces with Picture.Missing.
 */
using System.Globalization;
using System.Xml;
using Sproutfort.Engine.Storage;

namespace Sproutfort.Engine.Content;

/// <summary>Reads a picture's size from its SVG root element (width and height, else the view box).</summary>
internal static class SvgHeader
{
    public const float MaxUnits = 8192;

    public static Picture Read(string name, string path)
    {
        // With DTDs prohibited, an SVG that carries a DOCTYPE throws XmlException and so ends up
        // as a missing picture.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
        using var bytes = new MemoryStream(BoundedFile.ReadAllBytes(path, ContentStore.MaxFileBytes), writable: false);
        using XmlReader reader = XmlReader.Create(bytes, settings);
        reader.MoveToContent();
        if (reader.LocalName != "svg") throw new FormatException($"root element is <{reader.LocalName}>, not <svg>");
        float? width = Length(reader.GetAttribute("width"));
        float? height = Length(reader.GetAttribute("height"));
        string? viewBox = reader.GetAttribute("viewBox");
        // Only a dimension still null is filled: with neither attribute set, "0 0 640 480" gives
        // 640 by 480.
        if ((width is null || height is null) && viewBox is not null)
        {
            string[] parts = viewBox.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 4) throw new FormatException($"viewBox \"{viewBox}\" does not have four numbers");
            width ??= Number(parts[2]);
            height ??= Number(parts[3]);
        }
        // The negated pattern rejects null, zero, negatives and NaN together, so both .Value reads
        // below hold.
        if (width is not > 0 || height is not > 0) throw new FormatException("no usable width and height");
        // The largest picture the game ships is under 4000 units; a huge one would take hundreds of MB to draw.
        if (width > MaxUnits || height > MaxUnits) throw new FormatException($"it declares {width}x{height}, larger than {MaxUnits}x{MaxUnits}");
        return new Picture(name, path, width.Value, height.Value);
    }

    private static float? Length(string? value)
    {
        // Null means no absolute size, which sends Read to the view box.
        if (string.IsNullOrWhiteSpace(value) || value.EndsWith('%')) return null;
        string trimmed = value.Trim();
        // "120px" becomes "120"; another unit, such as "10mm", stays and makes Number throw.
        if (trimmed.EndsWith("px", StringComparison.Ordinal)) trimmed = trimmed[..^2];
        return Number(trimmed);
    }

    private static float Number(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float n)
            ? n
            : throw new FormatException($"\"{value}\" is not a number");
}
