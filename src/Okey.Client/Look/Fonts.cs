using Font = Okey.Engine.Text.Font;

namespace Okey.Client.Look;

/// <summary>The type scale. No style shrinks a text below 24 units to make it fit: past that it is cut.</summary>
public static class Fonts
{
    public const double Smallest = 24;

    static readonly Lazy<Font> Baloo = new(() => new Font(ArtFiles.Font("Baloo2-ExtraBold"), capHeight: 0.617));
    static readonly Lazy<Font> NunitoBlack = new(() => new Font(ArtFiles.Font("Nunito-Black"), capHeight: 0.714));
    static readonly Lazy<Font> NunitoBold = new(() => new Font(ArtFiles.Font("Nunito-Bold"), capHeight: 0.714));

    public static TextStyle MainButton => Rounded(80);

    public static TextStyle ScreenTitle => Rounded(56);

    public static TextStyle Button => Rounded(44);

    public static TextStyle Heading => Rounded(36);

    public static TextStyle Name => Rounded(32);

    public static TextStyle Counter => Heavy(30);

    public static TextStyle SmallAmount => Heavy(24);

    public static TextStyle Alert => Plain(36);

    public static TextStyle Body => Plain(28);

    public static TextStyle Note => Plain(24);

    /// <summary>The typeface of tile numbers.</summary>
    public static Font RoundedFace => Baloo.Value;

    /// <summary>Baloo 2 ExtraBold, for buttons, titles, headings and names.</summary>
    public static TextStyle Rounded(double size) => Styled(Baloo.Value, size);

    /// <summary>Nunito Black, for amounts.</summary>
    public static TextStyle Heavy(double size) => Styled(NunitoBlack.Value, size);

    /// <summary>Nunito Bold, for sentences.</summary>
    public static TextStyle Plain(double size) => Styled(NunitoBold.Value, size);

    /// <summary>A title: ivory to warm gold, outlined in the darkest plum.</summary>
    public static TextStyle Title(double size) => Rounded(size) with
    {
        Color = Theme.Title.Top,
        BottomColor = Theme.Title.Bottom,
        Outline = Theme.TitleOutline,
    };

    static TextStyle Styled(Font font, double size)
    {
        var shown = Math.Max(Smallest, size);
        return new TextStyle(font, shown, Theme.Ivory) { LeastScale = Smallest / shown };
    }
}
