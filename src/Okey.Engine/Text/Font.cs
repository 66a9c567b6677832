using System.Collections.Concurrent;
using SkiaSharp;

namespace Okey.Engine.Text;

/// <summary>A typeface, with the measures of its glyphs at size 1.</summary>
public sealed class Font
{
    const float MeasuringSize = 1000;

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<int, (ushort Id, double Advance)> glyphs = new();

    /// <param name="path">A TrueType file.</param>
    /// <param name="capHeight">The height of a capital, on which text is centred.</param>
    public Font(string path, double capHeight)
    {
        typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
        CapHeight = capHeight;
    }

    public double CapHeight { get; }

    internal SKFont Sized(double size) => new(typeface, (float)size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>The glyph of a character, or of a question mark where the typeface has none.</summary>
    internal (ushort Id, double Advance) GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, self) => self.Measure(code), this);

    (ushort, double) Measure(int codePoint)
    {
        using var font = Sized(MeasuringSize);
        var id = font.GetGlyph(codePoint) is not 0 and var found ? found : font.GetGlyph('?');
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
