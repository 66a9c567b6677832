using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Events;

/// <summary>The look that the event centre's two gift rows share: a box, a title, the gold at stake and a button.</summary>
public abstract class GiftRow : ZLVBaseBehaviour
{
    protected static readonly Sprite ActiveSprite = Surfaces.Card(featured: true), PasiveSprite = Surfaces.Card();

    protected GiftRow(string box, string button)
    {
        Size = EventCenter.RowSize;
        this.With(
            Background = new Image(PasiveSprite) { Stretches = true }.Fill(),
            new Image(ArtFiles.Art("objects", box)).Pin(Anchor.Left, 28).Sized(112, 112),
            TitleText = new Label(Fonts.Heading.Left.In(Theme.GoldLight)) { MaxWidth = 620 }.Pin(Anchor.TopLeft, 170, 22),
            new Row(10) { Align = Anchor.Left }.Pin(Anchor.BottomLeft, 170, 22).With(
                new Image(SpriteCatalogue.CoinSprite).Sized(40, 40),
                StatusText = new Label(Fonts.Counter.In(Theme.Lime)),
                ContentText = new Label(Fonts.Note.In(Theme.Ivory)) { MaxWidth = 600 }),
            ShowButton = new GameButton(button, Hue.Gold, Pressed, ArtFiles.Glyph("gift")).Pin(Anchor.Right, 28).Sized(240, 92));
    }

    /// <summary>The drawer that the row sits in.</summary>
    public EventCenter? Container { get; set; }

    public Image Background { get; }

    public Label TitleText { get; }

    public Label StatusText { get; }

    public Label ContentText { get; }

    public GameButton ShowButton { get; }

    public void Close() => Container?.Close("hide");

    /// <summary>What the row's button does.</summary>
    protected abstract void Pressed();

    /// <summary>Writes the row only when what it shows has changed, so that a still frame makes no new text.</summary>
    protected void Show(bool waiting, string title, string status)
    {
        if (TitleText.Text != title)
            TitleText.Text = title;
        if (StatusText.Text != status)
            StatusText.Text = status;
        ShowButton.Active = waiting;
        Background.Sprite = waiting ? ActiveSprite : PasiveSprite;
    }
}
