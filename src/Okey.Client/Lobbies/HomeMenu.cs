using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

/// <summary>The small panel that slides out under the home screen's menu button: the settings and the private conversations.</summary>
public sealed class HomeMenu : Image
{
    public const double MenuWidth = 328, MenuHeight = 232;

    public HomeMenu(Action showSettings, Action showChats) : base(Surfaces.Card())
    {
        Stretches = true;
        this.Blocking();
        Add(new GameButton("AYARLAR", Hue.Plum, showSettings, ArtFiles.Glyph("settings")).Box(24, 24, 280, 84));
        Add(new GameButton("MESAJLAR", Hue.Teal, showChats, ArtFiles.Glyph("chat")).Box(24, 124, 280, 84));
    }
}
