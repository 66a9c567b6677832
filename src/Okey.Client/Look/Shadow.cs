namespace Okey.Client.Look;

/// <summary>A soft shadow in the shade colour: how far it drops, how blurred and how dark.</summary>
public readonly record struct Shadow(double Drop, double Sigma, double Opacity)
{
    public static readonly Shadow None = default;
    public static readonly Shadow Button = new(6, 6, 0.4);
    public static readonly Shadow Card = new(10, 12, 0.45);
    public static readonly Shadow Panel = new(18, 24, 0.6);
    public static readonly Shadow Balloon = new(8, 8, 0.45);
    public static readonly Shadow Tile = new(4, 3, 0.45);

    /// <summary>How far beyond its shape the shadow can be seen.</summary>
    public double Reach => Opacity > 0 ? Drop + 3 * Sigma : 0;
}
