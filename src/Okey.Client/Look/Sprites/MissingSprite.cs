using SkiaSharp;
using Okey.Engine.Hosting;

namespace Okey.Client.Look.Sprites;

/// <summary>What is shown for a sprite name that no bundle holds: the stand-in picture, and a logged error each time it is painted.</summary>
public sealed record MissingSprite : Sprite
{
    // The host is kept because painting may happen on any thread, where no stage is current.
    readonly IHost host;

    public MissingSprite(string name, Sprite standIn)
    {
        (Name, StandIn, host) = (name, standIn, Stage.Current.Host);
    }

    /// <summary>The name that was asked for.</summary>
    public string Name { get; }

    public Sprite StandIn { get; }

    public override Vec Size => StandIn.Size;

    public override double Bleed => StandIn.Bleed;

    public bool Equals(MissingSprite? other) => other is not null && Name == other.Name && StandIn == other.StandIn;

    public override int GetHashCode() => HashCode.Combine(Name, StandIn);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        host.Log(LogLevel.Error, $"No bundle holds the sprite \"{Name}\": its stand-in is drawn.");
        StandIn.Paint(canvas, box);
    }
}
