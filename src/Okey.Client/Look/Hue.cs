namespace Okey.Client.Look;

/// <summary>The three colours of a button: its face runs from top to bottom, and dark is its lip and its label's outline.</summary>
public sealed record Hue(Color Top, Color Bottom, Color Dark)
{
    /// <summary>Play and buy.</summary>
    public static readonly Hue Green = new(Color.Hex(0x86DC45), Color.Hex(0x3FA524), Color.Hex(0x1F6412));

    /// <summary>Choose.</summary>
    public static readonly Hue Gold = new(Color.Hex(0xFFD966), Color.Hex(0xE89A1C), Color.Hex(0x8A5410));

    /// <summary>Close and leave.</summary>
    public static readonly Hue Red = new(Color.Hex(0xFF8466), Color.Hex(0xD8402A), Color.Hex(0x862012));

    /// <summary>Neutral.</summary>
    public static readonly Hue Plum = new(Color.Hex(0x8A66D8), Color.Hex(0x5A3C9C), Color.Hex(0x24154A));

    /// <summary>Secondary.</summary>
    public static readonly Hue Teal = new(Color.Hex(0x4FDAD2), Color.Hex(0x17999F), Color.Hex(0x0B5A64));

    /// <summary>What any button turns to while it cannot be used.</summary>
    public static readonly Hue Grey = new(Color.Hex(0x77708C), Color.Hex(0x5C5572), Color.Hex(0x37324A));

    public Gradient Face => new(Top, Bottom);
}
