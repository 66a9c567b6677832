namespace Okey.Engine;

/// <summary>An upright rectangle, given by its lower left corner.</summary>
public readonly record struct Rect(double Left, double Bottom, double Width, double Height)
{
    public Rect(Vec size) : this(0, 0, size.X, size.Y)
    {
    }

    public double Right => Left + Width;

    public double Top => Bottom + Height;

    public Vec Centre => new(Left + Width / 2, Bottom + Height / 2);

    public bool Contains(Vec point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    internal Rect Through(in Matrix3x2 m)
    {
        var centre = Centre.Through(m);
        var width = Math.Abs(Width * m.M11) + Math.Abs(Height * m.M21);
        var height = Math.Abs(Width * m.M12) + Math.Abs(Height * m.M22);
        return new(centre.X - width / 2, centre.Y - height / 2, width, height);
    }
}
