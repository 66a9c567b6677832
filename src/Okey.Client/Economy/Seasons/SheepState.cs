namespace Okey.Client.Economy.Seasons;

/// <summary>Where the holiday sheep is in its visit.</summary>
public enum SheepState
{
    Begin = 0,
    Welcome = 1,
    Walk = 2,
    Frenzy = 3,
    PreExit = 4,
    Exit = 5,
}
