namespace Okey.Client.Tables.Game;

public sealed partial class GameManager
{
    /// <summary>A draw, the player's own or another seat's.</summary>
    void Moved(NextMoveData nm)
    {
        gvm.PlayMove(nm);
        TurnState = Me is not null && gvm.MySeat != -1 && Turn == gvm.MySeat ? TurnState.CardThrow : TurnState.None;
        if (nm.Seat == gvm.MySeat)
            IPlayed?.Invoke(gvm, nm);
        else
            PlayerPlayed?.Invoke(gvm, nm);
    }

    /// <summary>A throw of any seat, and the turn passing on.</summary>
    void TurnPassed(NextTurnData nt)
    {
        gvm.ChangeTurn(nt);
        Turn = gvm.Table.Turn;
        TurnState = gvm.MySeat != -1 && Turn == gvm.MySeat ? TurnState.CardDraw : TurnState.None;
        TurnChanged?.Invoke(gvm, nt);
    }

    /// <summary>The player's own time-out: the server has moved for the player. The scene settles the turn state once the tile has flown.</summary>
    void TimedOut(NextTurnData nt)
    {
        gvm.ChangeTurn(nt);
        Turn = gvm.Table.Turn;
        TurnTimedOut?.Invoke(gvm, nt);
    }

    void WentDouble(Player? player)
    {
        gvm.GoDouble(player);
        GoingDouble?.Invoke(gvm, player);
    }

    void Over(GameOverData god)
    {
        gvm.FinishGame(god);
        LastHand = null;
        GameEnded?.Invoke(gvm, god);
    }

    void Reset(Table table)
    {
        LastHand = null;
        CreateViewModel(table);
        TableReset?.Invoke(gvm);
    }

    void NewOwner(OwnerChangedData data)
    {
        gvm.Table.Owner = data.PlayerId;
        OwnerChanged?.Invoke(gvm);
    }

    void EmojiReceived(Emoji emoji)
    {
        Player?[] around = [gvm.NorthPlayer, gvm.WestPlayer, gvm.SouthPlayer, gvm.EastPlayer];
        var seat = around.FirstOrDefault(player => player is not null && player.Id == emoji.SenderId)?.Seat ?? -1;
        EmojiSent?.Invoke(seat, emoji.Type, emoji);
    }

    void Gift(ReceivedGiftData data)
    {
        gvm.SetGift(data.Item, data.ToId);
        GiftReceived?.Invoke(data);
    }

    void ItemChanged(ItemChangedData data)
    {
        gvm.SetGift(data.Item, data.UserId);
        ChangedItem?.Invoke(data);
    }

    void ItemSelected(Item item)
    {
        gvm.SetGift(item, MyProfile?.Id);
        SelectedItem?.Invoke(item);
    }

    /// <summary>The whole table again, after a resynchronisation.</summary>
    void TableDataReceived(Table table)
    {
        CreateViewModel(table);
        OnUpdateTableState?.Invoke(gvm);
    }
}
