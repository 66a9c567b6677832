using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Engine.Drawing;
using SkiaSharp;

namespace Okey.Tests.Look;

/// <summary>A square box's gradient, filled a row of pixels at a time, against the same gradient worked out by Skia for every pixel.</summary>
public sealed class GradientFillTests
{
    static readonly Gradient TwoStops = new(Color.Hex(0x2B1B4D), Color.Hex(0xE8B04A));
    static readonly Gradient ThreeStops = new(Color.Hex(0x86DC45), Color.Hex(0x170F2E), Color.Hex(0xFFD966).WithAlpha(0.5));

    public static TheoryData<string, float, float, float, float, float> Placements => new()
    {
        // name, scale, left, top, width, height: at the canvas's size, scaled as a bake on a denser screen, with edges between
        // pixels, and drawn in a band of rows whose canvas is moved up, as a large bake is painted.
        { "whole", 1, 0, 0, 64, 96 },
        { "scaled", 1.5f, 2, 3, 40, 60 },
        { "between pixels", 1, 3.4f, 5.7f, 50.2f, 80.6f },
        { "band", 1, 0, -40, 64, 96 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ARowFilledBoxMatchesTheGradientWorkedOutForEveryPixel(string name, float scale, float left, float top, float width, float height)
    {
        foreach (var fill in new[] { TwoStops, ThreeStops })
        {
            var box = SKRect.Create(left, top, width, height);
            var rows = Painted(canvas =>
            {
                canvas.Scale(scale);
                new BoxArt(fill, 0).Paint(canvas, box);
            });
            var reference = Painted(canvas =>
            {
                canvas.Scale(scale);
                SKColor[] colours = fill.Middle is { } middle ? [fill.Top, middle, fill.Bottom] : [fill.Top, fill.Bottom];
                using var paint = new SKPaint { IsAntialias = true };
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), colours, SKShaderTileMode.Clamp);
                canvas.DrawRect(box, paint);
            });

            var (worst, at) = (0, "");
            for (var y = 0; y < 100; y++)
            {
                for (var x = 0; x < 100; x++)
                {
                    var (a, b) = (rows.PixelAt(x, y), reference.PixelAt(x, y));
                    // Compared as they are stored, premultiplied: a faint edge's colour alone is only roughly known.
                    static int[] Stored(Color c) => [c.R * c.A / 255, c.G * c.A / 255, c.B * c.A / 255, c.A];
                    var differs = Stored(a).Zip(Stored(b), (p, q) => Math.Abs(p - q)).Max();
                    if (differs > worst)
                        (worst, at) = (differs, $"({x}, {y}): {a} against {b}");
                }
            }
            Assert.True(worst <= 2, $"{name}: a pixel differs by {worst} at {at}");
        }
    }

    static Picture Painted(Action<SKCanvas> paint) => Picture.Painted(100, 100, canvas =>
    {
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
    });
}
