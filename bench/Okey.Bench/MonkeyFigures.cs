namespace Okey.Bench;

/// <summary>What a monkey run saw: its steps, the screens it reached, and what went wrong with where and when.</summary>
sealed class MonkeyFigures
{
    public int Steps { get; set; }

    /// <summary>Every scene, screen and pop-up seen, named as the game titles it.</summary>
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public int Errors { get; set; }

    public int Stuck { get; set; }

    public List<string> Problems { get; } = [];

    public bool IsClean => Errors == 0 && Stuck == 0;

    public IEnumerable<(string Name, long Value)> Lines =>
        [("steps", Steps), ("screens_seen", Screens.Count), ("errors", Errors), ("stuck", Stuck)];
}
