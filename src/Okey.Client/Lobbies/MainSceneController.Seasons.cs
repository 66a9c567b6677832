using Okey.Client.Economy.Seasons;

namespace Okey.Client.Lobbies;

// The holidays' decorations; each shows itself only in its own season.
public sealed partial class MainSceneController
{
    static Node MiniGames() => new Node { new Ramadan(), new Sacrifice(), new NewYear(), new October29() }.Fill().Named("MiniGames");

    /// <summary>The games raise the frame rate while they play; the home screen's going puts it back.</summary>
    protected override void OnDestroy()
    {
        Stage.FrameRate = ZLVMiniGame.RestingFrameRate;
        base.OnDestroy();
    }
}
