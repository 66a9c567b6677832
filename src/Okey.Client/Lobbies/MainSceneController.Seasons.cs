using Okey.Client.Economy.Seasons;

namespace Okey.Client.Lobbies;

// The holidays' decorations; each shows itself only in its own season.
public sealed partial class MainSceneController
{
    Image? logo;

    Node MiniGames() => new Node { new Ramadan(), new Sacrifice(), new NewYear { Logo = logo, Buttons = SeasonalButtons() }, new October29() }
        .Fill().Named("MiniGames");

    /// <summary>The discs of the dock's social buttons, which the New Year tints; read when the season starts, once the dock stands.</summary>
    IEnumerable<Graphic> SeasonalButtons() => Descendants().OfType<DockButton>()
        .Where(button => button.Label.Text is "ARKADAŞLAR" or "TOPLULUK" or "LİG")
        .SelectMany(button => button.Disc.Children.OfType<Image>().Take(1));

    /// <summary>The games raise the frame rate while they play; the home screen's going puts it back.</summary>
    protected override void OnDestroy()
    {
        Stage.FrameRate = ZLVMiniGame.RestingFrameRate;
        base.OnDestroy();
    }
}
