using Okey.Client.Foundation.Alerts;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

/// <summary>The table: entering it, the seats and piles, the moves of a hand, its start and end, and leaving it.</summary>
public sealed partial class GameSceneController : SceneController
{
    public const string SceneName = SceneManager.GameScene;

    /// <summary>How far below the screen's top the table's toasts stand: under the top seat, above the draw pile.</summary>
    public const double ToastTop = 190;

    public GameSceneController() => Add(Build());

    /// <summary>The running table scene.</summary>
    public static GameSceneController? instance { get; private set; }

    public GameManager gm { get; private set; } = null!;

    /// <summary>Whether the table has been built from an answer or a table handed over; until then the loading background shows.</summary>
    public bool IsBuilt => !StartBg.Active;

    IAlerts Alerts => Stage.Get<IAlerts>();

    // A dragged tile follows the pointer at the table's own frame rate; the other scenes get by on half of it.
    const int TableFrameRate = 60, OtherFrameRate = 30;

    protected override void OnStart()
    {
        Stage.FrameRate = TableFrameRate;
        // The table's toasts stand over the middle, clear of the seats, the menu and the piles' tiles; a toast that waited
        // for the scene shows there too. Over the result panel they stand under it, where they hide none of its lines; over a
        // full-screen layer such as a profile they stand where every other screen has them, clear of its headings.
        if (InfoMessageManager.Instance is { } toasts)
            toasts.Placing = size => SceneManager.Instance?.IsCovered == true ? Toast.Place
                : ((Screen.Width - size.X) / 2, GameOverPopup is { Active: true, isClosing: false } ? Screen.Height - size.Y : ToastTop);
        base.OnStart();
        StartBg.Active = true;
        gm = new GameManager { SocketStateChanged = OnSocketStateChanged, ChangedProfile = OnProfileChanged };
        instance = this;
        SubscribeToEntry();
        Enter();
    }

    protected override void OnBack()
    {
        base.OnBack();
        // Nothing waits for an entry that has been refused or never answered: the back key leads out of the loading background.
        if (!IsBuilt)
            LeaveToLobby(SceneManager.MainScene);
        else if (SceneManager.Instance!.IsSceneActive)
            Menu.ShowOrHide();
    }

    protected override void OnDestroy()
    {
        gm.removeObservers();
        GameInputManager.Instance?.Destroy();
        if (instance == this)
            instance = null;
        Stage.Host.KeepsDisplayAwake = false;
        Stage.FrameRate = OtherFrameRate;
        base.OnDestroy();
    }

    /// <summary>Leaves for the rooms, or for home in a build without a rooms scene.</summary>
    static void GotoRooms()
    {
        if (SceneManager.Instance!.Defines(SceneManager.RoomsScene))
            SceneManager.Instance.GotoRoomsScene();
        else
            SceneManager.Instance.GotoMainScene();
    }

    void LeaveToLobby(string scene)
    {
        SceneManager.Instance!.RemoveParams(this);
        if (scene == SceneManager.MainScene)
            SceneManager.Instance.GotoMainScene();
        else
            GotoRooms();
    }
}
