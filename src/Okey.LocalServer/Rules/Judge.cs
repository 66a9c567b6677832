/*
 * Reduces each group to its faces, leaving the okeys out, and tests whether those faces and the
 * group's size allow a pair, set or run. A finish is all pairs or all melds, not a mix.
 */
namespace Okey.LocalServer.Rules;

/// <summary>Decides whether fourteen tiles, as a player grouped them, finish a hand. The order inside a group is free.</summary>
public static class Judge
{
    public const int HandSize = 14;

    public static bool IsFinished(IReadOnlyList<IReadOnlyList<Tile>> groups, Tile okey, bool goingDouble) =>
        groups.Sum(group => group.Count) == HandSize
        && (groups.All(group => IsPair(group, okey)) || (!goingDouble && groups.All(group => IsMeld(group, okey))));

    /// <summary>
    /// Two okeys leave no face at all, which still counts as a pair.
    /// </summary>
    public static bool IsPair(IReadOnlyList<Tile> group, Tile okey) => group.Count == 2 && Faces(group, okey).Distinct().Count() <= 1;

    public static bool IsMeld(IReadOnlyList<Tile> group, Tile okey)
    {
        var faces = Faces(group, okey);
        return group.Count >= 3 && (IsSet(faces, group.Count) || IsRun(faces, group.Count));
    }

    static Tile[] Faces(IEnumerable<Tile> group, Tile okey) => [.. group.Where(tile => tile != okey).Select(tile => tile.Face(okey))];

    static bool IsSet(Tile[] faces, int length) =>
        length <= 4 && faces.All(face => face.Value == faces[0].Value) && faces.Distinct().Count() == faces.Length;

    /// <summary>
    /// The faces 12, 13, 1 fail as 1, 12, 13 but fit as 12, 13, 14; 13, 1, 2 fail both ways.
    /// </summary>
    static bool IsRun(Tile[] faces, int length)
    {
        if (faces.Any(face => face.Colour != faces[0].Colour)) return false;
        int[] values = [.. faces.Select(face => face.Value).Order()];

        // A 1 may follow the 13, and then ends the run.
        return Fits(values, length) || (values[0] == 1 && Fits([.. values[1..], 14], length));
    }

    /// <summary>
    /// Okeys fill gaps or lengthen ends, so only the span matters: 5 and 7 with one okey span 2,
    /// which is below 3.
    /// </summary>
    static bool Fits(int[] ascending, int length) => ascending.Distinct().Count() == ascending.Length && ascending[^1] - ascending[0] < length;
}
