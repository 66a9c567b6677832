/*
 * Holds a pair of doubles with componentwise arithmetic, used alike for points, offsets and sizes.
 * Operations return new values, and division by zero gives infinity or NaN instead of throwing.
 */
namespace Okey.Engine;

/// <summary>A point, offset or size in canvas units. A pair of numbers converts to it.</summary>
public readonly record struct Vec(double X, double Y)
{
    public static Vec Zero => default;

    public static Vec One => new(1, 1);

    public double Length => Math.Sqrt(X * X + Y * Y);

    public static implicit operator Vec((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator -(Vec a) => new(-a.X, -a.Y);

    /// <summary>
    /// Scales each axis by its own factor; this is not a dot product.
    /// </summary>
    public static Vec operator *(Vec a, Vec b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec operator *(Vec a, double factor) => new(a.X * factor, a.Y * factor);

    public static Vec operator /(Vec a, double divisor) => new(a.X / divisor, a.Y / divisor);

    /// <summary>
    /// Does not clamp t: from 0 to 10, 1.5 gives 15.
    /// </summary>
    public static Vec Lerp(Vec from, Vec to, double t) => from + (to - from) * t;

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");

    /// <summary>
    /// Includes the translation in M31 and M32, so it suits points, not offsets or sizes.
    /// </summary>
    internal Vec Through(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);
}
