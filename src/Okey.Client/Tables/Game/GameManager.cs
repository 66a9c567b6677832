using Okey.Client.Server;

namespace Okey.Client.Tables.Game;

/// <summary>The one table of the table scene: it applies that table's notifications to its view model and tells the scene through one delegate per kind of change.</summary>
/// <remarks>The scene assigns every delegate before the first table notification can come, and ends this object with <see cref="ZLVBaseObject.removeObservers"/>.</remarks>
public sealed partial class GameManager : ZLVBaseObject
{
    readonly Stage stage = Stage.Current;

    /// <summary>Listens from the start for the socket's loss and the profile that follows the new login.</summary>
    public GameManager()
    {
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, SocketDisconnected);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
    }

    /// <summary>The seat whose turn it is, as last applied.</summary>
    public int Turn { get; set; }

    /// <summary>The own seated player, or none.</summary>
    public Player? Me { get; set; }

    public TurnState TurnState { get; set; }

    public int TableId { get; private set; }

    public int RoomId { get; private set; }

    public Table? TableData { get; private set; }

    /// <summary>The rack's layout to hand to the next view model.</summary>
    public List<Card>? LastHand { get; set; }

    /// <summary>The seat asked for on entry; -1 for none.</summary>
    public int Seat { get; private set; } = -1;

    /// <summary>The current view model; every full table replaces it, so the scene takes it afresh from each delegate.</summary>
    public GameViewModel gvm { get; private set; } = new();

    /// <summary>True from a socket loss until the next profile.</summary>
    public bool isSocketDisconnected { get; private set; }

    Profile? MyProfile => stage.TryGet<IPlayerState>()?.MyProfile;

    static WSAPI? Socket => WSAPI.Instance;

    /// <summary>The scene's entry: the table it came with, the rack's layout to keep and the seat asked for.</summary>
    public void Initialize(Table table, List<Card>? lastHand, int seat)
    {
        (Seat, TableData, LastHand) = (seat, table, lastHand);
        (TableId, RoomId) = (table.Id, table.RoomId);
        JoinedTable();
        SubscribeToEvents();
    }

    public void JoinedTable()
    {
        CreateViewModel(TableData!);
        TableJoined?.Invoke(gvm);
        if (gvm.MySeat == -1 && Seat != -1)
            Sit(Seat);
    }

    /// <summary>A whole table, at entry, after a reset or to resynchronise: everything the player's turn rests on is read from it afresh.</summary>
    public void CreateViewModel(Table table)
    {
        gvm = NewViewModel(table);
        gvm.LastHand = LastHand;
        if (gvm.Me is null)
            (Me, Turn, TurnState) = (null, table.Turn, TurnState.None);
        TakeSeat(fromHand: true);
    }

    public void Sit(int seat) => Socket?.SitTable(seat);

    public void GetCardFromLeft() => Socket?.GetCardFromLeft();

    public void GetCardFromMiddle() => Socket?.GetCardFromDeck();

    public void ThrowCard(Card card) => Socket?.ThrowCard(card);

    public void EndGame(Card card, Card[][] pairedHand) => Socket?.FinishGame(card, pairedHand);

    public void GoDouble() => Socket?.GoDouble();

    public void StartGame() => Socket?.StartGame();

    GameViewModel NewViewModel(Table table)
    {
        var model = new GameViewModel { MyProfile = MyProfile };
        model.Initialize(table);
        return model;
    }

    /// <summary>A watcher's <see cref="Me"/>, <see cref="Turn"/> and <see cref="TurnState"/> keep what they were.</summary>
    void TakeSeat(bool fromHand)
    {
        if (gvm.Me?.Value is not { } me)
            return;
        Me = me;
        if (!fromHand || gvm.Status != GameStatus.Inplay)
            return;
        Turn = gvm.Table.Turn;
        TurnState = me.Hand?.Length == 15 ? TurnState.CardThrow : Turn == gvm.MySeat ? TurnState.CardDraw : TurnState.None;
    }
}
