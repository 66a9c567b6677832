namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The table's queue of break celebrations: one at a time, never while the game-end panel is up, the jug's before the cruse's.</summary>
public sealed class GameOverAnimationManager : ZLVBaseObject
{
    const string JugKey = "jug", CruseKey = "cruse";

    /// <summary>Where the celebrations are placed: the table's canvas.</summary>
    public required Node Parent { get; init; }

    /// <summary>What waits, by kind: the first amount of each.</summary>
    public Dictionary<string, long> AnimationQueue { get; private set; } = [];

    public bool CanPlayAnimation { get; private set; }

    public void SetCanNotAnimate() => CanPlayAnimation = false;

    public void SetCanAnimate()
    {
        CanPlayAnimation = true;
        if (AnimationQueue.TryGetValue(JugKey, out var jug))
            PlayJugBrokenAnimation(jug);
        else if (AnimationQueue.TryGetValue(CruseKey, out var cruse))
            PlayCruseBrokenAnimation(cruse);
        else
            ClearQueue();
    }

    public void PlayJugBrokenAnimation(long value) => Play(JugKey, value, () => new JugBreakAnimation());

    public void PlayCruseBrokenAnimation(long value) => Play(CruseKey, value, () => new CruseBreakAnimation());

    public void ClearQueue() => AnimationQueue = [];

    void Play(string key, long value, Func<BreakAnimation> make)
    {
        if (!CanPlayAnimation)
        {
            AnimationQueue.TryAdd(key, value);
            return;
        }
        CanPlayAnimation = false;
        var overlay = Parent.Add(make());
        overlay.OnClosed = SetCanAnimate;
        overlay.SetCoin(value);
        AudioManager.Instance?.PlaySound(AudioType.GemIncrease);
        AnimationQueue.Remove(key);
    }
}
