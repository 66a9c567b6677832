/*
 * Tests the finish search and the computer player's choices against the game's own rules. Fixed
 * hands pin down which tile is thrown to finish, random hands built from complete melds show that
 * a finish is found whenever one exists by construction, and whole rounds show that the choices
 * work together. Judge checks the groups found by the search. Seeded random numbers make every run
 * repeat the same hands.
 */
using Okey.LocalServer.Rules;

namespace Okey.Tests.LocalServer.Rules;

public class ComputerPlayerTests(ITestOutputHelper output)
{
    /// <summary>
    /// K5 is the okey in the fixed hands, so it can stand for any tile, while J plays as a plain
    /// K5.
    /// </summary>
    static readonly Tile Wild = Tile.Parse("K5");

    /// <summary>
    /// Each hand has 15 tiles: one is thrown to finish and 14 must form groups. In the second hand
    /// the other 14 are complete without K5, so the okey is thrown. The last gives null because Y13
    /// Y1 Y2 is no run: a run may end on 1 but not go past it.
    /// </summary>
    [Theory]
    [InlineData("K13 R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y9 Y12 Y13 Y1", "K13")]
    [InlineData("K5 R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y9 Y11 Y12 Y13", "K5")]
    [InlineData("K13 R1 K5 K5 R4 K4 J K6 K9 B9 R9 Y9 Y11 Y12 Y13", "K13")]
    [InlineData("Y2 R1 R2 R3 R4 R5 R6 R7 R8 R9 R10 R11 R12 R13 R1", "Y2")]
    [InlineData("K13 R1 R1 R7 R7 B3 B3 B10 B10 Y5 Y5 J J K8 K5", "K8")]
    [InlineData("K5 R1 R1 R7 R7 B3 B3 B10 B10 Y5 Y5 J J K8 K8", "K5")]
    [InlineData("K13 R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y9 Y13 Y1 Y2", null)]
    public void FindsTheFinishAndPrefersTheOkey(string hand, string? tile)
    {
        var finish = Finish.Find(Tile.ParseAll(hand), Wild, goingDouble: false);

        Assert.Equal(tile, finish?.Tile.ToString());
        Assert.True(finish is null || Judge.IsFinished(finish.Groups, Wild, goingDouble: false));
    }

    [Fact]
    public void NeverOverlooksAFinish()
    {
        var random = new Random(5);
        // Every shape adds up to 14 tiles, a finished hand without the one thrown.
        int[][] shapes = [[3, 3, 4, 4], [3, 3, 3, 5], [4, 4, 6], [7, 7]];
        for (var tried = 0; tried < 2000;)
        {
            var okey = new Tile((Colour)random.Next(1, 5), random.Next(1, 14));
            // A meld tile equal to the okey would become wild, so the false joker takes its place
            // and keeps its value. The okey at the end only makes room for the fifteenth tile,
            // which the next line draws from the full set.
            Tile[] hand = [.. shapes[random.Next(shapes.Length)].SelectMany(RandomMeld).Select(tile => tile == okey ? Tile.FalseJoker : tile), okey];
            hand[^1] = Tile.FullSet().ElementAt(random.Next(106));
            // Swapping up to two tiles for okeys keeps the hand finishable, since a wild tile can
            // fill the gap it makes.
            for (var okeys = random.Next(3); okeys > 0; okeys--) hand[random.Next(hand.Length)] = okey;
            // A real set has two of each tile, so hands with three alike are dropped. They do not
            // count as tried, so 2000 possible hands are tested.
            if (hand.CountBy(tile => tile).Any(kind => kind.Value > 2)) continue;
            tried++;

            var finish = Finish.Find(hand, okey, goingDouble: false);
            Assert.True(finish is not null && Judge.IsFinished(finish.Groups, okey, false), $"{string.Join(' ', hand)} with okey {okey}");
        }

        IEnumerable<Tile> RandomMeld(int length)
        {
            // The start is limited so that a run wraps no further than 1. For length 3 it is 0 to
            // 11, and 11 gives 12, 13, 1.
            var (colour, value) = (random.Next(4), random.Next(15 - length));
            // A set needs a different colour for each tile, so it cannot be longer than four.
            var isSet = length <= 4 && random.Next(2) == 0;
            return Enumerable.Range(0, length)
                .Select(i => isSet ? new Tile((Colour)((colour + i) % 4 + 1), value + 1) : new Tile((Colour)(colour + 1), (value + i) % 13 + 1));
        }
    }

    [Fact]
    public void FourComputerPlayersPlayLegallyAndMostHandsAreWon()
    {
        const int hands = 300;
        var random = new Random(1);
        var (won, withOkey, withPairs, left) = (0, 0, 0, 0);
        for (var i = 0; i < hands; i++)
        {
            var round = new Round(Deal.Shuffled(random, [0, 1, 2, 3], i % 4));
            if (PlayOut(round, random) is not { } finish) continue;
            won++;
            withOkey += finish.Tile == round.Okey ? 1 : 0;
            withPairs += finish.IsPairs ? 1 : 0;
            left += round.Middle.Count;
        }

        output.WriteLine($"{won} of {hands} won, {withOkey} with the okey, {withPairs} with pairs, {left / won} tiles left on average");
        // At least 240 of the 300 rounds must end in a win; the rest may run out without one.
        Assert.InRange(won, hands * 0.8, hands);
    }

    /// <summary>
    /// Plays one round to its end and gives the winning finish, or null if the round ends without
    /// one. Each turn draws if it must, then looks for a finish, and only without one considers
    /// going double and throws.
    /// </summary>
    static Finish? PlayOut(Round round, Random random)
    {
        while (!round.IsOver)
        {
            var careful = ComputerPlayer.IsCareful(random);
            if (round.MustDraw) _ = ComputerPlayer.WantsLeft(View(), careful) ? round.TakeFromLeft() : round.DrawFromMiddle();
            if (ComputerPlayer.FindFinish(View()) is { } finish)
            {
                round.Finish(finish);
                return finish;
            }

            if (ComputerPlayer.WantsDouble(View())) round.GoDouble(round.Turn);
            round.Throw(ComputerPlayer.ChooseThrow(View(), careful));
        }

        return null;

        // Takes a new view on each call, so every choice sees the hand as it stands after the draw
        // and from the seat whose turn it is.
        SeatView View() => round.ViewOf(round.Turn);
    }
}
