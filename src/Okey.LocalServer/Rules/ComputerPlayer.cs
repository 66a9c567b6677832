namespace Okey.LocalServer.Rules;

/// <summary>Chooses moves from what a player may see: keeps as many tiles as a finish can use, and waits for as many as it can.</summary>
public static class ComputerPlayer
{
    /// <summary>Four flawless players end a hand in seven turns each, which leaves a person little chance and no time.</summary>
    const double Carelessness = 0.5;

    /// <summary>Decides, turn by turn, whether a resident plays well or goes by the look of the tiles.</summary>
    public static bool IsCareful(Random random) => random.NextDouble() >= Carelessness;

    public static bool WantsLeft(SeatView view, bool careful = true)
    {
        if (view.Left is not { } left) return false;
        if (left == view.Okey) return true;
        if (view.GoingDouble) return view.Hand.Count(tile => tile == left) == 1;
        if (!careful) return false;

        // Far from a finish nearly any tile helps a little, and the middle may bring a better one.
        var before = new MeldSearch(view.Hand, view.Okey);
        var after = new MeldSearch([.. view.Hand, left], view.Okey, before.Kept);
        return after.Kept > before.Kept
            && (Missing(before, view) <= 3 || after.Groups.Any(group => group.Length >= 3 && group.Contains(left.Face(view.Okey))));
    }

    public static bool WantsDouble(SeatView view)
    {
        var pairs = view.Hand.Where(tile => tile != view.Okey).CountBy(tile => tile).Count(kind => kind.Value == 2);
        var missing = Judge.HandSize / 2 - pairs - Okeys(view);
        return !view.GoingDouble && missing <= 2 && missing + 1 < Missing(new MeldSearch(view.Hand, view.Okey), view);
    }

    public static Finish? FindFinish(SeatView view) => Finish.Find(view.Hand, view.Okey, view.GoingDouble);

    public static Tile ChooseThrow(SeatView view, bool careful = true)
    {
        var unseen = Unseen(view);
        var choices = view.Hand.Where(tile => tile != view.Okey && tile != view.Taken);
        if (view.GoingDouble) return choices.MinBy(tile => (view.Hand.Count(other => other == tile), unseen[tile.Face(view.Okey).Kind]));
        if (!careful) return choices.MinBy(tile => Company(tile, view));

        var search = new MeldSearch(view.Hand, view.Okey);
        return choices.MaxBy(tile =>
        {
            var kind = tile.Face(view.Okey).Kind;
            var awaited = Enumerable.Range(0, Tile.Kinds).Sum(other => (search.Waits[kind] >> other & 1) == 1 ? unseen[other] : 0);
            return (search.Spare >> kind & 1, awaited, -Company(tile, view));
        });
    }

    static int Okeys(SeatView view) => view.Hand.Count(tile => tile == view.Okey);

    static int Missing(MeldSearch search, SeatView view) => Judge.HandSize - search.Kept - Okeys(view);

    static int[] Unseen(SeatView view)
    {
        var unseen = new int[Tile.Kinds];
        Array.Fill(unseen, 2);
        foreach (var tile in view.Hand.Concat(view.Thrown).Append(view.Indicator).Where(tile => tile != view.Okey))
        {
            unseen[tile.Face(view.Okey).Kind]--;
        }

        return unseen;
    }

    /// <summary>How many other kinds in the hand could share a group with the tile.</summary>
    static int Company(Tile tile, SeatView view)
    {
        var face = tile.Face(view.Okey);
        return view.Hand.Where(other => other != view.Okey).Select(other => other.Face(view.Okey)).Distinct()
            .Count(other => other.Colour == face.Colour ? Math.Abs(other.Value - face.Value) is 1 or 2 : other.Value == face.Value);
    }
}
