/*
 * Declares the chat's widgets and arranges them once, when the constructor calls Build. The
 * conversation list and the open conversation fill the same area, and the other parts of the class
 * switch between them through Active. Build first picks the node that holds both: a framed panel
 * of its own when standalone, otherwise this node itself. The buttons are wired here to the
 * methods that send, leave, delete, block and answer requests.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Emojis;

namespace Okey.Client.Social.Chat;

public sealed partial class UIPrivateChat
{
    public const double PanelWidth = 720;

    /// <summary>
    /// Overhang is the inset on the top, right and bottom of the standalone frame; EmojiScale
    /// shrinks the emoji panel, so its height must be multiplied by it wherever room is reserved.
    /// </summary>
    const double Overhang = 28, Header = 96, InputHeight = 80, EmojiScale = 0.8, BarHeight = 64;

    static readonly Sprite Blocked = SpriteCatalogue.Blocked, NotBlocked = SpriteCatalogue.NotBlocked;

    public EmojiChatPanel EmojiChatPanel { get; } = new(isPrivate: true);
    public Node SessionContainer { get; } = new();
    public Label NoSessionPanel { get; } = new Label("Henüz özel sohbetin yok.\nOyuncuların profilinden onlara yazabilirsin.", Fonts.Body.In(Theme.Lilac).Wrapped)
        .Sized(560, 160).Hidden();
    public Node MessageContainer { get; } = new();
    public Node InputContainer { get; } = new();
    public Node FirstSessionContainer { get; } = new();
    public Label ChatRequestText { get; } = new(Fonts.Body.In(Theme.GoldLight).Wrapped);
    public Label LoadingPanel { get; } = new("Yükleniyor...", Fonts.Note.In(Theme.Lilac));
    public Column SessionList { get; } = new(12) { Align = Anchor.TopLeft };
    public ListView MessageList { get; } = new() { Gap = 12 };
    public Label MessageHeader { get; } = new(Fonts.Name.Left.Cut);
    /// <summary>
    /// Assigned in Build rather than here, since a field initializer cannot refer to the instance
    /// methods it calls.
    /// </summary>
    public RoundButton BackButton { get; private set; } = null!;
    public Button BlockButton { get; private set; } = null!;
    public Image BlockIcon { get; } = new Image(NotBlocked).Sized(36).Centred();
    public InputBox InputField { get; } = new("Mesajını yaz...");
    public RoundButton SendButton { get; private set; } = null!;

    void Build(bool standalone)
    {
        Name = nameof(UIPrivateChat);
        // Hosted by another screen, the contents go straight into this node; the standalone branch
        // replaces it with the area inside the frame.
        var content = (Node)this;
        if (standalone)
        {
            Width = PanelWidth;
            this.Blocking();
            var frame = Add(new Node().Fill(0, Overhang, Overhang, Overhang));
            // The panel is 692 wide, PanelWidth less the one side inset of 28, which matches the
            // frame around it.
            frame.Add(new Panel("MESAJLAR", (PanelWidth - Overhang, Screen.Height - 2 * Overhang), HideChatPanel, Header).Fill());
            content = frame.Add(new Node().Fill(28, Header + 24, 28, 28));
            // A press outside closes the panel as its close button does; HideChatPanel ignores
            // repeats while already hidden.
            PressedOutside += HideChatPanel;
        }
        InputField.Field.MaxLength = 300;
        InputField.Field.Done += SendMessage;
        MessageList.Source = this;
        content.Add(SessionContainer.Fill()).With(
            new Image(Surfaces.Field()) { Stretches = true }.Fill(),
            new ScrollView(SessionList).Clipping().Fill(12),
            NoSessionPanel.Centred());
        // Room kept below the message field: the 80 input row, a gap of 12, the scaled emoji panel
        // and another 12. An emoji panel 300 high would give 80 + 12 + 240 + 12 = 344.
        var bottom = InputHeight + 12 + EmojiChatPanel.Height * EmojiScale + 12;
        // Starts hidden because the list comes first. The header leaves 160 free on its right for
        // two 64 buttons with a gap of 16 beside each. The request card is added last and spans
        // the input row and the emoji panel, so it covers both while a request awaits an answer.
        content.Add(MessageContainer.Fill().Hidden()).With(
            new Node().AlongTop(BarHeight).With(
                BackButton = new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, HideMessageList, BarHeight).Pin(Anchor.Left),
                MessageHeader.Fill(BarHeight + 16, 0, 2 * BarHeight + 32, 0),
                BlockButton = new Button(BlockParticipant).Sized(BarHeight).Pin(Anchor.Right, BarHeight + 16).With(
                    new Image(Surfaces.Disc(Hue.Plum)) { Stretches = true }.Fill(),
                    BlockIcon),
                new RoundButton(ArtFiles.Glyph("trash"), Hue.Red, DeleteSession, BarHeight).Pin(Anchor.Right)),
            new Image(Surfaces.Field()) { Stretches = true }.Fill(0, BarHeight + 12, 0, bottom),
            MessageList.Clipping().Fill(12, BarHeight + 24, 12, bottom + 12),
            LoadingPanel.At(Anchor.Top, 0, -(BarHeight + 44)),
            InputContainer.AlongBottom(InputHeight).With(
                InputField.Fill(0, 8, InputHeight + 12, 8),
                SendButton = new RoundButton(ArtFiles.Glyph("send"), Hue.Green, SendMessage, InputHeight).Pin(Anchor.Right)),
            EmojiChatPanel.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, InputHeight + 12),
            FirstSessionContainer.AlongBottom(InputHeight + 12 + EmojiChatPanel.Height * EmojiScale).Hidden().With(
                new Image(Surfaces.Card()) { Stretches = true }.Fill(),
                ChatRequestText.Fill(24, 16, 24, 112),
                new Row(16).Pin(Anchor.Bottom, 0, 16).With(
                    new GameButton("KABUL ET", Hue.Green, AcceptRequest, ArtFiles.Glyph("check")).Sized(250, 84),
                    new GameButton("REDDET", Hue.Red, RejectRequest, ArtFiles.Glyph("close")).Sized(230, 84))));
        // Scaled about its bottom edge, the emoji panel keeps its place 12 above the input row and
        // shrinks downward.
        EmojiChatPanel.Scale = (EmojiScale, EmojiScale);
    }
}
