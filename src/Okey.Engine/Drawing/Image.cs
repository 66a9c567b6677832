namespace Okey.Engine.Drawing;

/// <summary>Where a partly filled image starts.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, centred and in its own proportions. A side that is not given follows from the other, or is the sprite's own.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Whether the sprite fills the rectangle, whatever its proportions.</summary>
    public bool Stretches { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>The share of the sprite that shows. Changing it is cheap, whereas each new size is painted anew.</summary>
    public double FillAmount { get; set; } = 1;

    protected override double NaturalWidth => Own == Vec.Zero || HasAutoHeight ? Own.X : Height * Own.X / Own.Y;

    protected override double NaturalHeight => Own == Vec.Zero || HasAutoWidth ? Own.Y : Width * Own.Y / Own.X;

    Vec Own => Sprite?.Size ?? Vec.Zero;

    protected internal override void OnDraw(Renderer renderer, Vec size)
    {
        if (Sprite is null || !(FillAmount > 0))
            return;
        var own = Own;
        var shown = Stretches || own == Vec.Zero ? size : own * Math.Min(size.X / own.X, size.Y / own.Y);
        var box = new Rect((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
        renderer.DrawSprite(this, Sprite, box, FillFrom, FillAmount);
    }
}
