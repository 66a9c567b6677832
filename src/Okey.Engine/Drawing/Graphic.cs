using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>A node that draws something itself.</summary>
public abstract class Graphic : Node
{
    SKColorFilter? filter;

    /// <summary>Multiplies the node's own colours; unlike <see cref="Node.Alpha"/>, its alpha leaves the children alone.</summary>
    public Color Tint
    {
        get;
        set
        {
            if ((field with { A = value.A }) != value)
                DropFilter();
            field = value;
        }
    } = Color.White;

    internal SKColorFilter? TintFilter =>
        Tint is { R: 255, G: 255, B: 255 } ? null : filter ??= SKColorFilter.CreateBlendMode(Tint with { A = 255 }, SKBlendMode.Modulate);

    /// <summary>The image drawn last, remembered to spare a look-up each frame.</summary>
    internal Bake? LastBake { get; set; }

    internal BakeKey LastKey { get; set; }

    internal Vec LastDensity { get; set; }

    protected override void OnDestroy() => DropFilter();

    void DropFilter()
    {
        filter?.Dispose();
        filter = null;
    }
}

/// <summary>A rectangle of one colour, its <see cref="Graphic.Tint"/>.</summary>
public class Solid : Graphic
{
    public Solid(Color color) => Tint = color;

    protected internal override void OnDraw(Renderer renderer, Vec size) => renderer.DrawRect(new Rect(size), Tint);
}
