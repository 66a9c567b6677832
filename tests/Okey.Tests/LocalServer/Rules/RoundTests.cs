/*
 * Checks how tiles are dealt and which moves a round accepts. One test deals from 200 seeds and
 * counts the tiles. The other plays a single rigged round, where each step relies on the state
 * left by the one before. Refused runs a move and compares the error code in its exception.
 */
using Okey.LocalServer.Rules;

namespace Okey.Tests.LocalServer.Rules;

public class RoundTests
{
    /// <summary>
    /// The set has 106 tiles, 53 kinds twice over: four seats take 15 + 3 × 14, the middle 48 and
    /// the indicator 1, while two seats take 15 + 14 and leave 76.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 48)]
    [InlineData(new[] { 1, 3 }, 76)]
    public void ADealUsesEveryTileOnce(int[] seats, int middle)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var deal = Deal.Shuffled(new Random(seed), seats, starter: 3);

            Assert.False(deal.Indicator.IsFalseJoker);
            Assert.Equal(middle, deal.Middle.Count);
            Assert.All(seats, seat => Assert.Equal(seat == 3 ? 15 : 14, deal.Hands[seat].Count));
            var kinds = deal.Hands.Values.SelectMany(hand => hand).Concat(deal.Middle).Append(deal.Indicator).CountBy(tile => tile).ToList();
            Assert.Equal(53, kinds.Count(kind => kind.Value == 2));
        }
    }

    [Fact]
    public void TurnsSkipEmptySeatsAndIllegalMovesChangeNothing()
    {
        var round = new Round(Deal.Rigged(new Random(1), [0, 2, 3], 0, RiggedDeal.WinAfterDraw));
        var left = Tile.Parse("Y13");

        Refused("cannot_draw", () => round.DrawFromMiddle());
        round.Throw(left);
        // The first throw passes the turn to seat 0, which can then take that tile from the pile
        // of seat 3 on its left.
        Assert.Equal(0, round.Turn);
        Refused("must_draw", () => round.Throw(Tile.Parse("K13")));
        Assert.Equal(left, round.TakeFromLeft());
        Refused("cannot_throw", () => round.Throw(left));
        Refused("card_not_found", () => round.Throw(Tile.FalseJoker));
        var finish = ComputerPlayer.FindFinish(round.ViewOf(0))!;
        Refused("cannot_finish", () => round.Finish(finish with { Groups = [.. finish.Groups.SkipLast(1), Tile.ParseAll("K1 K2 K3")] }));
        round.GoDouble(0);
        Refused("cannot_finish", () => round.Finish(finish));
        round.Throw(finish.Tile);

        // Seat 1 is empty, so the turn goes from 0 to 2. The refused moves took no tile: one taken
        // and one thrown leave 14.
        Assert.Equal((2, 14), (round.Turn, round.HandOf(0).Count));
        Assert.Empty(round.PileOf(3));
    }

    static void Refused(string error, Action move) => Assert.Equal(error, Assert.Throws<IllegalMoveException>(move).Message);
}
