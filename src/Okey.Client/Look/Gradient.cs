namespace Okey.Client.Look;

/// <summary>A fill that runs from top to bottom, through a middle colour when it has one.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public Gradient(Color top, Color middle, Color bottom) : this(top, bottom) => Middle = middle;

    public Color? Middle { get; }

    public static Gradient Clear => default;

    public static implicit operator Gradient(Color plain) => new(plain, plain);

    public Gradient Mix(Color other, double share) => Middle is { } middle
        ? new(Top.Mix(other, share), middle.Mix(other, share), Bottom.Mix(other, share))
        : new(Top.Mix(other, share), Bottom.Mix(other, share));
}
