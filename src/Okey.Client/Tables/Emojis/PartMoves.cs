namespace Okey.Client.Tables.Emojis;

/// <summary>The relative move that the faces' choreographies are written in.</summary>
static class PartMoves
{
    /// <summary>Moves a part up (or down) by a distance from where it stands now.</summary>
    public static Tween RiseBy(this Node part, double distance, double seconds, Ease ease = Ease.Linear) =>
        part.SlideY(part.Y + distance, seconds, ease);
}
