namespace Okey.LocalServer.Rules;

/// <summary>A way to end a hand: the tile laid on the middle and the groups that the other fourteen form.</summary>
public sealed record Finish(Tile Tile, IReadOnlyList<IReadOnlyList<Tile>> Groups)
{
    public bool IsPairs => Groups.All(group => group.Count == 2);

    /// <summary>Finds a finish for fifteen tiles, with the okey when one can be spared.</summary>
    public static Finish? Find(IReadOnlyList<Tile> hand, Tile okey, bool goingDouble)
    {
        var melds = goingDouble ? [] : new MeldSearch(hand, okey, atLeast: Judge.HandSize - hand.Count(tile => tile == okey)).Groups;
        return Complete(melds, hand, okey, shortest: 3) ?? Complete(Pairs(hand, okey), hand, okey, shortest: 2);
    }

    static List<Tile[]> Pairs(IEnumerable<Tile> hand, Tile okey) =>
    [
        .. hand.Where(tile => tile != okey).GroupBy(tile => tile.Face(okey))
            .OrderByDescending(kind => kind.Count()).Take(Judge.HandSize / 2).Select(kind => kind.ToArray()),
    ];

    /// <summary>Fills the groups' holes with the hand's okeys, and gives nothing when they don't suffice.</summary>
    static Finish? Complete(List<Tile[]> faces, IReadOnlyList<Tile> hand, Tile okey, int shortest)
    {
        if (faces.Sum(group => group.Length) + hand.Count(tile => tile == okey) < Judge.HandSize) return null;
        var groups = faces.ConvertAll(group => WithOkeys(group, okey, shortest));
        while (groups.Sum(group => group.Count) < Judge.HandSize)
        {
            if (shortest == 2) groups.Add([okey, okey]);
            else if (groups.Find(group => Judge.IsMeld([.. group, okey], okey)) is { } open) Lengthen(open, okey);
            else return null;
        }

        var rest = hand.ToList();
        return groups.SelectMany(group => group).All(rest.Remove) && rest.Count == 1 ? new Finish(rest[0], groups) : null;
    }

    static List<Tile> WithOkeys(Tile[] faces, Tile okey, int shortest)
    {
        List<Tile> group = [];
        for (var i = 0; i < faces.Length; i++)
        {
            if (shortest > 2 && i > 0 && faces[i].Colour == faces[i - 1].Colour)
            {
                for (var gap = faces[i - 1].Next; gap != faces[i]; gap = gap.Next) group.Add(okey);
            }

            group.Add(faces[i] == okey ? Tile.FalseJoker : faces[i]);
        }

        while (group.Count < shortest) Lengthen(group, okey);
        return group;
    }

    /// <summary>Nothing follows the 1 that ends a run, so there the okey goes in front.</summary>
    static void Lengthen(List<Tile> group, Tile okey)
    {
        var last = group.FindLastIndex(tile => tile != okey);
        var value = group[last].Face(okey).Value;
        var atTop = (value == 1 && last > 0) || value + group.Count - last > 14;
        group.Insert(atTop ? 0 : group.Count, okey);
    }
}
