using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Okey.Engine.Drawing;

/// <summary>Vector art from an SVG file, or just one of its top-level groups, in its place within the whole.</summary>
public sealed record SvgSprite(string Path, string? Part = null) : Sprite
{
    // Files never change while the program runs, so every game in the process shares what was read.
    static readonly ConcurrentDictionary<string, Vec> Sizes = new();
    static readonly ConcurrentDictionary<SvgSprite, Lazy<SKPicture>> Pictures = new();

    public override Vec Size => Sizes.GetOrAdd(Path, ReadSize);

    SKPicture Picture => Pictures.GetOrAdd(this, static sprite => new(sprite.Load)).Value;

    /// <summary>Reads the file now, so that the frame that first shows it need not.</summary>
    public void Preload() => _ = Picture;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / (float)Size.X, box.Height / (float)Size.Y);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    static Vec ReadSize(string path)
    {
        using var reader = System.Xml.XmlReader.Create(path);
        reader.MoveToContent();
        var viewBox = reader.GetAttribute("viewBox")!.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (double.Parse(viewBox[2], CultureInfo.InvariantCulture), double.Parse(viewBox[3], CultureInfo.InvariantCulture));
    }

    SKPicture Load()
    {
        var root = XElement.Load(Path);
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        if (Part is not null)
        {
            root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != Part).Remove();
            root.Elements().Attributes().Where(attribute => attribute.Name.LocalName is "display" or "visibility").Remove();
        }

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{Path} draws nothing.");
        // Recorded anew, so that the picture outlives the reader and its far larger document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }
}
