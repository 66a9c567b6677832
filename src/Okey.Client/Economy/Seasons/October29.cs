/*
 * Runs the balloon game and its decoration. StartBalloons opens the spawner, OnUpdate then adds a
 * balloon at intervals unless paused, and StopMiniGame closes it and fades out what is left.
 * Balloons destroy themselves once popped or risen, so the list can hold dead ones until the next
 * spawn prunes it.
 */
using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>Republic Day's decoration: the flag in a pulsing light, and balloons that rise from below with gold inside.</summary>
public sealed class October29 : ZLVMiniGame
{
    const double BalloonEvery = 0.5, FadeOut = 0.4;

    static readonly Sprite Flag = ArtFiles.Art("seasons", "flag");
    static readonly Sprite Light = ArtFiles.Art("seasons", "halo");

    readonly List<October29Balloon> _balloons = [];
    readonly Node flag;
    bool _canCreateBalloon, _isPaused;
    double _startTime;

    public October29()
    {
        this.Fill();
        // In the sky between the logo and the cards, clear of the hostess and of the home screen's lantern.
        LightRT = Add(new Image(Light).Sized(300).Spot(1392, 400).Faded(0));
        flag = Add(new Image(Flag).Pivoted(Anchor.Left).Sized(160, 171).Spot(1314, 402));
    }

    public Image LightRT { get; }

    public IReadOnlyList<October29Balloon> Balloons => _balloons;

    public override string GetMiniGameType() => "republic";

    public override void EnableMiniGame()
    {
        PingPongLight();
        // Swings between -3 and 3 degrees about the flag's left edge, where its pivot is set.
        flag.TweenValue(-3, 3, 1.6, value => flag.Rotation = value, Ease.InOutSine).PingPong();
    }

    public override void DisableMiniGame() => Active = false;

    /// <summary>
    /// The day's coins are not shared out here: each balloon draws its own amount, and ClaimCoin
    /// cuts the credit to the budget.
    /// </summary>
    public override void StartMiniGame(int coins) => StartBalloons();

    public void StartBalloons() => (_canCreateBalloon, _startTime) = (true, Stage.Seconds);

    public override void StopMiniGame(bool forSession)
    {
        _canCreateBalloon = false;
        foreach (var balloon in _balloons.Where(balloon => !balloon.IsDestroyed))
        {
            // Stopped before the fade, so that a balloon cannot be tapped for gold while it
            // disappears.
            balloon.Stop();
            balloon.FadeTo(0, FadeOut).Then(balloon.Destroy);
        }
        _balloons.Clear();
    }

    public void PingPongLight() => LightRT.FadeTo(0.7, 0.7).PingPong();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isPaused || !_canCreateBalloon || Stage.Seconds - _startTime <= BalloonEvery)
            return;
        // Counts afresh from now, so a frame that comes 1.8 seconds late yields one balloon rather
        // than three.
        _startTime = Stage.Seconds;
        _balloons.RemoveAll(balloon => balloon.IsDestroyed);
        var balloon = Add(new October29Balloon());
        _balloons.Add(balloon);
        balloon.Launch();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        _isPaused = paused;
    }
}
