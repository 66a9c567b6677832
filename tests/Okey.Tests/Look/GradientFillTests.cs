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
    static readonly Gradient Translucent = new(Color.Hex(0xFFFFFF).WithAlpha(0.2), Color.Hex(0x2CC4C0).WithAlpha(0.9));

    public static TheoryData<string, float, float, float, float, float, float, bool> Placements => new()
    {
        // name, scale across and down, left, top, width, height, clipped: at the canvas's size, scaled as a bake on a denser
        // screen, with edges between pixels, in a band of rows whose canvas is moved up as a large bake is painted, upside down,
        // turned half round, and cut by a clip between pixels.
        { "whole", 1, 1, 0, 0, 64, 96, false },
        { "scaled", 1.5f, 1.5f, 2, 3, 40, 60, false },
        { "between pixels", 1, 1, 3.4f, 5.7f, 50.2f, 80.6f, false },
        { "band", 1, 1, 0, -40, 64, 96, false },
        { "upside down", 1, -1, 0, 4, 64, 96, false },
        { "half round", -1.2f, -1.1f, 5, 5, 70, 80, false },
        { "clipped", 1, 1, 0, 0, 64, 96, true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ARowFilledBoxMatchesTheGradientWorkedOutForEveryPixel(string name, float scaleX, float scaleY, float left, float top, float width, float height, bool clipped)
    {
        void Place(SKCanvas canvas)
        {
            // A flipped canvas is moved back onto the picture.
            canvas.Translate(scaleX < 0 ? 100 : 0, scaleY < 0 ? 100 : 0);
            canvas.Scale(scaleX, scaleY);
            if (clipped)
                canvas.ClipRect(SKRect.Create(10.5f, 20.3f, 30.4f, 40.6f), antialias: true);
        }

        foreach (var fill in new[] { TwoStops, ThreeStops, Translucent })
        {
            var box = SKRect.Create(left, top, width, height);
            var rows = Painted(canvas =>
            {
                Place(canvas);
                new BoxArt(fill, 0).Paint(canvas, box);
            });
            var reference = Painted(canvas =>
            {
                Place(canvas);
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
