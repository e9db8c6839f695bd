using System.Globalization;
using System.Xml;

namespace Tamo.Platform;

/// <summary>A picture as the game knows it: a file and a size in logical units. Only the window ever rasterises it.</summary>
public sealed class Sprite(string path, string file, Vector2 size, Vector4 slice = default) : Asset(path)
{
    public string File => file;
    public Vector2 Size => size;

    /// <summary>The left, top, right and bottom borders that keep their size when the sprite is stretched.</summary>
    public Vector4 Slice => slice;

    /// <summary>Reads the root element's <c>width</c>, <c>height</c> and <c>data-slice</c>.</summary>
    internal static Sprite Read(string path, string file)
    {
        using var svg = XmlReader.Create(System.IO.File.OpenRead(file), new XmlReaderSettings { CloseInput = true });
        svg.MoveToContent();
        var size = new Vector2(Number(svg.GetAttribute("width")), Number(svg.GetAttribute("height")));
        return svg.GetAttribute("data-slice")?.Split(' ') is [var left, var top, var right, var bottom]
            ? new Sprite(path, file, size, new Vector4(Number(left), Number(top), Number(right), Number(bottom)))
            : new Sprite(path, file, size);

        static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);
    }
}
