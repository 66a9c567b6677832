/*
 * Builds the chat panel's tree of widgets and wires their events to the handlers of the class.
 * Property initialisers create the widgets before the constructor body runs, so it can place and
 * hook them up at once. The table chat, the watchers and the private chat fill one area under the
 * tabs, and the tab handlers switch them through Active so that one shows at a time.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Social.Chat;
using Okey.Client.Tables.Emojis;

namespace Okey.Client.Tables.Chat;

public sealed partial class UIChat
{
    public const double PanelWidth = 720;

    const double Header = 96;
    const double Overhang = 28;
    const double EmojiScale = 0.88;
    /// <summary>
    /// 136 * 0.88 + 16 = 135.68. The field behind the messages and the list both add this to their
    /// bottom margins, so the two move together.
    /// </summary>
    const double EmojiRoom = 136 * EmojiScale + 16;

    public UIChat()
    {
        Name = nameof(UIChat);
        Width = PanelWidth;
        MessageList.Source = this;
        MessageList.Gap = 12;
        Input.Field.Done += SendMessage;
        Tabs.Chosen += ChooseTab;
        // ApplySwitch saves the choice and refreshes the input; ToggleChatSlider sets the switch
        // quietly and calls ApplySwitch itself.
        ChatCloseSlider.Changed += _ => ApplySwitch();
        SendButton.Clicked += OnClickSendMessageButton;
        Input.Field.MaxLength = 300;
        PressedOutside += HideChatPanel;
        // Room for the close button that overhangs the panel's corner.
        var frame = Add(new Node().Fill(0, Overhang, Overhang, Overhang));
        frame.Add(new Panel("SOHBET", (PanelWidth - Overhang, 1080 - 2 * Overhang), HideChatPanel).Fill());
        frame.Add(Tabs.AlongTop(76, inset: Header + 20, margin: 28));
        // Each unread dot sits on the top right corner of its tab.
        var tabWidth = (PanelWidth - Overhang - 2 * 28) / 3;
        // A tab is (692 - 56) / 3 = 212 wide, so this dot's centre lies at 28 + 212 - 12 = 240
        // across and 120 down, 4 below the tabs' top edge at 116.
        frame.Add(TableNotification.Pivoted(Anchor.Centre).At(Anchor.TopLeft, 28 + tabWidth - 12, -(Header + 24)));
        // The private tab is the third, hence three tab widths: 28 + 636 - 12 = 652.
        frame.Add(PrivateNotification.Pivoted(Anchor.Centre).At(Anchor.TopLeft, 28 + 3 * tabWidth - 12, -(Header + 24)));
        // The tabs end at 96 + 20 + 76 = 192, so a top margin of 212 leaves 20 free below them.
        frame.Add(ChatPanel.Fill(28, Header + 116, 28, 28));
        ChatPanel.Add(new Row(16) { Align = Anchor.Left }.With(ChatCloseSlider, ChatStatusText).AlongTop(56));
        ChatPanel.Add(new Image(Surfaces.Field()) { Stretches = true }.Fill(0, 72, 0, 96 + EmojiRoom));
        // Each margin is 12 more than the field's, which keeps the rows inside its border.
        ChatPanel.Add(MessageList.Clipping().Fill(12, 84, 12, 108 + EmojiRoom));
        // The faces that a player sends to the table, between the messages and what he writes.
        ChatPanel.Add(EmojiBar.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 96 + 8));
        EmojiBar.Scale = (EmojiScale, EmojiScale);
        ChatPanel.Add(Loading.At(Anchor.Top, 0, -92));
        ChatPanel.Add(Input.Between(Anchor.BottomLeft, Anchor.BottomRight, 0, -80, 96, 8));
        ChatPanel.Add(SendButton.Pivoted(Anchor.BottomRight).At(Anchor.BottomRight, 0, 0));
        frame.Add(SpectatorsPanel.Fill(28, Header + 116, 28, 28));
        SpectatorsPanel.Add(new Image(Surfaces.Field()) { Stretches = true }.Fill());
        SpectatorsPanel.Add(new ScrollView(SpectatorList).Clipping().Fill(12));
        SpectatorsPanel.Active = false;
        frame.Add(PrivatePanel.Fill(28, Header + 116, 28, 28));
        PrivatePanel.Active = false;
        Loading.Active = false;
        TableNotification.Active = false;
        PrivateNotification.Active = false;
    }

    /// <summary>
    /// The order matters: ChooseTab goes by index, and Received takes index 0 for the table chat.
    /// </summary>
    public TabBar Tabs { get; } = new(["Masa Sohbeti", "Seyirciler", "Özel"]);

    /// <summary>The private chat's tab: the player's conversations, while at the table.</summary>
    public UIPrivateChat PrivatePanel { get; } = new() { IsSourceTable = true };

    public Node ChatPanel { get; } = new();

    public Node SpectatorsPanel { get; } = new();

    public Column SpectatorList { get; } = new(10) { Align = Anchor.TopLeft };

    public Switch ChatCloseSlider { get; } = new();

    /// <summary>
    /// Tagged, because UpdateStatusText colours the state with a color tag.
    /// </summary>
    public Label ChatStatusText { get; } = new("", Fonts.Rounded(32).In(Theme.Ivory).Left) { Tagged = true };

    public ListView MessageList { get; } = new();

    public Label Loading { get; } = new("Yükleniyor...", Fonts.Note.In(Theme.Lilac));

    public InputBox Input { get; } = new(TouchToWrite);

    public RoundButton SendButton { get; } = new(ArtFiles.Glyph("send"), Hue.Green, null, 80);

    /// <summary>The bar that sends emojis to the table.</summary>
    public EmojiChatPanel EmojiBar { get; } = new(isPrivate: false);

    /// <summary>The unread dot of the table chat's tab.</summary>
    public Image TableNotification { get; } = new Image(new BoxArt(Theme.Flame, BoxArt.Round, Color.White, 3)).Sized(26);

    /// <summary>The unread dot of the private tab.</summary>
    public Image PrivateNotification { get; } = new Image(new BoxArt(Theme.Flame, BoxArt.Round, Color.White, 3)).Sized(26);
}
