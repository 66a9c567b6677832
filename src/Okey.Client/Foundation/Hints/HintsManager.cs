namespace Okey.Client.Foundation.Hints;

/// <summary>Keeps the tutorial balloons from overlapping: they wait in a queue and appear one at a time, a second apart.</summary>
public sealed partial class HintsManager : Singleton<HintsManager>
{
    const double Gap = 1;

    readonly Queue<HintsPanel> hintQueue = new();
    bool isPaused;

    /// <summary>Asking for the manager is what makes it; there is nothing else to start.</summary>
    public void WakeUp()
    {
    }

    /// <summary>Queues a balloon, which shows a second later if it is the only one and the hints are not paused.</summary>
    public void Add(HintsPanel hint) => After(Gap, () =>
    {
        hintQueue.Enqueue(hint);
        if (hintQueue.Count == 1 && !isPaused)
            Show(hint);
    });

    /// <summary>The balloon on screen has gone: the next one shows a second later.</summary>
    public void Remove()
    {
        if (!hintQueue.TryDequeue(out _))
            return;
        After(Gap, () =>
        {
            if (!isPaused && hintQueue.TryPeek(out var next))
                Show(next);
        });
    }

    /// <summary>Forgets the waiting balloons; one on screen stays as it is.</summary>
    public void Clean() => hintQueue.Clear();

    /// <summary>Holds the waiting balloons back while a pop-up is open.</summary>
    public void Pause() => isPaused = true;

    public void Resume()
    {
        isPaused = false;
        if (hintQueue.TryPeek(out var head))
            Show(head);
    }

    /// <summary>Empties the queue of the game's hints, if the game has any yet.</summary>
    internal static void CleanQueueOf(Stage stage)
    {
        if (ManagerRegistry.Of(stage).Find(typeof(HintsManager)) is HintsManager { IsDestroyed: false } hints)
            hints.Clean();
    }

    // A balloon whose screen has gone keeps its place at the head until the queue moves on.
    static void Show(HintsPanel hint)
    {
        if (!hint.IsDestroyed)
            hint.Show();
    }
}
