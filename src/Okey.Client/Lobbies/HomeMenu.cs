using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Social.Chat;

namespace Okey.Client.Lobbies;

/// <summary>The small panel that slides out under the home screen's menu button: the settings, and the private conversations with their unread mark.</summary>
public sealed class HomeMenu : Image
{
    public const double MenuWidth = 328, MenuHeight = 232;
    const double Disc = 84, Inset = 24, RowGap = 16;

    public HomeMenu(Action showSettings, Action showChats, PrivateChatButtonScript chatButton) : base(Surfaces.Card())
    {
        Stretches = true;
        this.Blocking();
        ChatButton = chatButton;
        AddRow(0, new RoundButton(ArtFiles.Glyph("settings"), Hue.Plum, null, Disc), "AYARLAR", showSettings);
        AddRow(1, chatButton, "MESAJLAR", showChats);
    }

    /// <summary>The conversations' button, whose mark the home screen asks to show when the menu opens.</summary>
    public PrivateChatButtonScript ChatButton { get; }

    // The whole row is one button in front of its disc, tagged with its name, so that the menu goes back whichever part is pressed.
    void AddRow(int row, Node disc, string text, Action onClick)
    {
        var top = Inset + row * (Disc + RowGap);
        Add(disc.Box(Inset, top, Disc, Disc));
        Add(new Label(text, Fonts.Button.Left.Outlined(Theme.Night)).Box(Inset + Disc + 20, top, MenuWidth - Inset * 2 - Disc - 20, Disc));
        Add(new Button(onClick) { Tag = text }.Box(Inset, top, MenuWidth - Inset * 2, Disc));
    }
}
