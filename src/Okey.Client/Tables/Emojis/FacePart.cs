using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Okey.Client.Tables.Emojis;

/// <summary>One top-level group of a face's picture, alone, cut to its own bounds unless it keeps the face's whole box.</summary>
public sealed record FacePart(string Path, string Part, bool WholeBox = false) : Sprite
{
    // Four pixels a unit find the bounds to a quarter unit; half a unit more keeps the smoothed edge.
    const int Fineness = 4;
    const float Margin = 0.5f;

    // Files never change while the program runs, so every game in the process shares what was read.
    static readonly ConcurrentDictionary<(string, string), Lazy<(SKPicture Picture, SKRect Box, SKRect Bounds)>> Read = new();

    /// <summary>Where the part lies in the face's picture: units from its top left corner, y down.</summary>
    public SKRect Bounds => WholeBox ? Drawing.Box : Drawing.Bounds;

    /// <summary>The face's whole box, in the same units.</summary>
    public SKRect FaceBox => Drawing.Box;

    public override Vec Size => (Bounds.Width, Bounds.Height);

    // Taken from the shared reading, so that equal parts hold the same one and stay equal.
    readonly Lazy<(SKPicture Picture, SKRect Box, SKRect Bounds)> reading =
        Read.GetOrAdd((Path, Part), static key => new(() => Load(key.Item1, key.Item2)));

    (SKPicture Picture, SKRect Box, SKRect Bounds) Drawing => reading.Value;

    static readonly ConcurrentDictionary<string, IReadOnlyList<string>> Names = new();

    /// <summary>The ids of a picture's top-level groups, back to front.</summary>
    public static IReadOnlyList<string> PartsOf(string path) => Names.GetOrAdd(path, static path =>
        [.. XElement.Load(path).Elements().Where(element => element.Name.LocalName == "g")
            .Select(element => (string?)element.Attribute("id") ?? "")]);

    /// <summary>Reads the file now, so that the frame that first shows the part need not.</summary>
    public void Preload() => _ = Drawing;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var bounds = Bounds;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / bounds.Width, box.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(Drawing.Picture);
        canvas.Restore();
    }

    static (SKPicture, SKRect, SKRect) Load(string path, string part)
    {
        var root = XElement.Load(path);
        var viewBox = ((string)root.Attribute("viewBox")!).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        root.SetAttributeValue("width", viewBox[2]);
        root.SetAttributeValue("height", viewBox[3]);
        // The root's stroke attributes and the shared definitions stay; a part hidden in the picture shows once it is apart.
        root.Elements().Where(element => element.Name.LocalName != "defs" && (string?)element.Attribute("id") != part).Remove();
        var group = root.Elements().SingleOrDefault(element => (string?)element.Attribute("id") == part)
            ?? throw new InvalidDataException($"{path} has no part {part}.");
        group.Attributes().Where(attribute => attribute.Name.LocalName is "opacity" or "display" or "visibility").Remove();

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{path} draws nothing.");
        var box = SKRect.Create(viewBox[2], viewBox[3]);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(box).DrawPicture(drawing);
        var picture = recorder.EndRecording();
        return (picture, box, Measure(picture, box));
    }

    static SKRect Measure(SKPicture picture, SKRect box)
    {
        var (width, height) = ((int)Math.Ceiling(box.Width * Fineness), (int)Math.Ceiling(box.Height * Fineness));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Fineness);
            canvas.DrawPicture(picture);
        }

        var alpha = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (alpha[y * bitmap.RowBytes + x] == 0)
                    continue;
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }
        if (right < 0)
            throw new InvalidDataException("A face's part draws nothing.");
        return new SKRect(left / (float)Fineness - Margin, top / (float)Fineness - Margin, (right + 1) / (float)Fineness + Margin,
            (bottom + 1) / (float)Fineness + Margin);
    }
}
