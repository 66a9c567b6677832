namespace Okey.Client.Foundation.Scenes;

// While the socket is down after the game has been away, the three scenes that need the server swallow every tap.
public abstract partial class SceneController
{
    const double OverlayLifetime = 6, FocusPollInterval = 0.2;
    static readonly string[] ServerScenes = [SceneManager.MainScene, SceneManager.GameScene, SceneManager.RoomsScene];

    Job? autoHide;
    Job? focusPoll;

    /// <summary>Whether the click blocker is up.</summary>
    public bool _isConnectionAlertVisible { get; private set; }

    /// <summary>Adds one activity overlay, which shows that the game waits for the server.</summary>
    public void showOverlay() => ShowActivity(top: 0);

    /// <summary>An activity overlay that leaves the top strip of the screen usable.</summary>
    public void showSmallOverlay() => ShowActivity(top: 130);

    /// <summary>Removes one activity overlay.</summary>
    public void hideOverylay()
    {
        if (IsDestroyed)
            return;
        Stage.Canvas.Find<SceneActivityIndicator>()?.Destroy();
        if (Stage.Canvas.Find<SceneActivityIndicator>() is null)
            autoHide?.Cancel();
    }

    public void showClickBlocker()
    {
        if (_isConnectionAlertVisible)
            return;
        hideOverylay();
        _isConnectionAlertVisible = true;
        Stage.Canvas.Add(new ClickBlockerAfterDisconnect());
    }

    public void hideClickBlocker()
    {
        if (!_isConnectionAlertVisible)
            return;
        _isConnectionAlertVisible = false;
        Stage.Canvas.Find<ClickBlockerAfterDisconnect>()?.Destroy();
    }

    protected override void OnFocus(bool hasFocus)
    {
        base.OnFocus(hasFocus);
        if (!hasFocus)
        {
            if (IsServerScene)
                showClickBlocker();
            focusPoll?.Cancel();
            return;
        }

        if (Stage.TryGet<ISocketLink>()?.IsConnected != true && IsServerScene)
            showClickBlocker();
        focusPoll?.Cancel();
        focusPoll = Every(FocusPollInterval, PollConnection);
    }

    bool IsServerScene => ServerScenes.Contains(SceneManager.Instance?.currentScene);

    // Every overlay goes once the last one shown has stood for its time, so that a hide that never came cannot block the screen for good.
    void ShowActivity(double top)
    {
        Stage.Canvas.Add(new SceneActivityIndicator().Fill(0, top, 0, 0));
        autoHide?.Cancel();
        autoHide = After(OverlayLifetime, () =>
        {
            foreach (var overlay in Stage.Canvas.Descendants().OfType<SceneActivityIndicator>().ToArray())
                overlay.Destroy();
        });
    }

    void PollConnection()
    {
        if (Stage.TryGet<ISocketLink>() is not { } socket || SceneManager.Instance is null)
            return;
        if (socket.IsConnected)
        {
            hideClickBlocker();
            focusPoll?.Cancel();
        }
        else if (IsServerScene)
        {
            showClickBlocker();
        }
    }
}
