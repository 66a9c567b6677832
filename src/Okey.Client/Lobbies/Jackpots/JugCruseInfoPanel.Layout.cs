/*
 * Builds the rooms scene's badge as one button, Body, inside a node of fixed size. Body starts
 * beyond the right edge, at HiddenX, and the Type setter slides it to ShownX when the first data
 * comes. A greyed picture lies beneath a coloured one, and SetFillAmount uncovers the coloured one
 * from the bottom up, so the pair works as a gauge.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Lobbies.Jackpots;

public sealed partial class JugCruseInfoPanel
{
    public const double CardWidth = 292, CardHeight = 108;

    static readonly Sprite JugSprite = ArtFiles.Art("objects", "jug");
    /// <summary>
    /// A greyed version of the same picture, so that the unfilled part lines up with the coloured
    /// part over it.
    /// </summary>
    static readonly Sprite JugSpriteDisabled = new Greyed(JugSprite);
    static readonly Sprite CubeSprite = ArtFiles.Art("objects", "cruse");
    static readonly Sprite CubeSpriteDisabled = new Greyed(CubeSprite);

    public Image InfoImage { get; private set; } = null!;

    /// <summary>
    /// Has the same box as InfoImage and must be added before it, or the grey would cover the
    /// filling.
    /// </summary>
    public Image InfoImageDisabled { get; private set; } = null!;

    public Label HeaderText { get; private set; } = null!;

    public Label AmountText { get; private set; } = null!;

    /// <summary>The strip behind the amount, tinted by the jackpot's kind.</summary>
    public Image AmountImage { get; private set; } = null!;

    public Image lightImage { get; private set; } = null!;

    /// <summary>What slides in, the whole card; its x is its left edge.</summary>
    Node Body { get; set; } = null!;

    /// <summary>Off the screen's right edge until its first data.</summary>
    static double HiddenX => CardWidth + 40;

    /// <summary>
    /// Relative to the badge's own node, which stays put while Body moves from 292 + 40 = 332 to 0.
    /// </summary>
    static double ShownX => 0;

    /// <summary>
    /// Called from the constructor, before the Type setter or OnCreate can touch these nodes.
    /// </summary>
    void Build()
    {
        Size = (CardWidth, CardHeight);
        Body = Add(new Button(OnDetailsButtonClick)
        {
            new Image(new CardArt(Featured: true, Radius: 28)) { Stretches = true }.Fill(),
            (lightImage = new Image(new GlowArt(Theme.GoldLight))).Box(-18, -26, 150, 150),
            (InfoImageDisabled = new Image(JugSpriteDisabled)).Box(12, -14, 112, 112),
            (InfoImage = new Image(JugSprite) { FillFrom = FillFrom.Bottom }).Box(12, -14, 112, 112),
            (HeaderText = new Label("ÇÖMLEK", Fonts.Rounded(30).In(Theme.GoldLight))).Box(128, 10, 150, 40),
            (AmountImage = new Image(new BoxArt(Color.White.WithAlpha(0.4), BoxArt.Round)) { Stretches = true }).Box(132, 54, 144, 40),
            // Small enough for the most that a jug can hold.
            (AmountText = new Label("0", Fonts.Heavy(30).In(Theme.Lime).Outlined(Theme.Night) with { LeastScale = 0.5 })).Box(132, 54, 144, 40),
        }.Pivoted(Anchor.TopLeft).Box(HiddenX, 0, CardWidth, CardHeight));
    }
}
