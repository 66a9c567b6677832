using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;

namespace Okey.Bench;

// The rack and the wallet against the server's own, at moments when nothing can be on its way between them.
sealed partial class SoakPlayer
{
    int rackCheckedTurn = -1, walletCheckedHand = -1;

    /// <summary>At the start of the player's settled turn: the server holds the same tiles, whatever their order.</summary>
    void CheckRack(GameSceneController table)
    {
        var client = run.On(() => table.Deck.GetHand().Select(tile => Key((int)tile.card!.CardType, tile.card.CardValue)).Order().ToList());
        var server = ServerHand();
        // The server may have moved on; a turn no longer the player's tells nothing.
        if (server is null || progress.Turn * 1000 + progress.Middle == rackCheckedTurn)
            return;
        rackCheckedTurn = progress.Turn * 1000 + progress.Middle;
        if (!client.SequenceEqual(server))
        {
            figures.RackMismatches++;
            figures.Problems.Add($"hand {handsPlayed}: rack [{string.Join(' ', client)}] but the server holds [{string.Join(' ', server)}]");
        }
    }

    /// <summary>Once a hand, at the player's settled turn: the gold the client shows is the server's.</summary>
    void CheckWallet(GameSceneController table)
    {
        if (walletCheckedHand == handsPlayed)
            return;
        walletCheckedHand = handsPlayed;
        var shown = run.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        var account = Account;
        var held = run.Server.World.Read(() => account.Coin);
        if (shown != held)
        {
            figures.WalletMismatches++;
            figures.Problems.Add($"hand {handsPlayed}: the client shows {shown} gold, the server holds {held}");
        }
    }

    List<string>? ServerHand() => run.Server.World.Read(() =>
    {
        var account = run.Server.World.Accounts.Get(me);
        if (run.Server.World.Tables.TableOf(account) is not { Status: TableStatus.InPlay, Round: { } round } at || round.Turn != at.SeatOf(account))
            return null;
        return round.HandOf(round.Turn).Select(tile => Key((int)tile.Colour, tile.Value)).Order().ToList();
    });

    // A false joker may come with any value; it is one tile whatever it says.
    static string Key(int colour, int value) => colour == 0 ? "J" : $"{"?KBRY"[colour]}{value}";
}
