/*
 * Callback slots through which changes at the table reach the scene. Where a notification changes
 * the table, its handler updates gvm first and only then invokes the slot, so the callback already
 * sees the new view model. The calls use ?., so an empty slot is skipped while the change itself
 * stands. TableJoined is raised from within Initialize and must be assigned before that call.
 */
namespace Okey.Client.Tables.Game;

// One handler each, assigned by the scene; the view model of every call is the one to draw from.
public sealed partial class GameManager
{
    public Action<GameViewModel>? TableJoined;
    public Action<GameViewModel>? TableSat;
    public Action? TableSitError;
    public Action? TableSitVIPError;
    public Action<GameViewModel, int>? TableStood;
    public Action<GameViewModel>? IStood;
    public Action<int>? GameStarting;
    public Action<GameViewModel>? GameStarted;
    public Action<GameViewModel, NextTurnData>? TurnChanged;
    public Action<GameViewModel, NextTurnData>? TurnTimedOut;
    public Action<GameViewModel, NextMoveData>? PlayerPlayed;
    public Action<GameViewModel, NextMoveData>? IPlayed;
    public Action<GameViewModel, Player?>? GoingDouble;
    public Action<GameViewModel, GameOverData>? GameEnded;
    public Action<string>? PlayError;
    public Action<GameViewModel>? TableReset;
    public Action<GameViewModel>? OwnerChanged;
    public Action<bool, Profile?>? SocketStateChanged;
    /// <summary>
    /// The seat is -1 when the sender holds none of the four.
    /// </summary>
    public Action<int, EmojiType, Emoji>? EmojiSent;
    public Action<ChatMsg>? ReceivedTableChatMsg;
    public Action<ChatMsg>? SendedTableChatMsg;
    public Action<ReceivedGiftData>? GiftReceived;
    public Action? ChangedProfile;
    public Action<ItemChangedData>? ChangedItem;
    public Action<Profile>? OnPlayerJoinedTable;
    public Action<Profile?>? OnPlayerLeftTable;
    public Action<GameViewModel>? OnUpdateTableState;
    public Action<Item>? SelectedItem;
    public Action<Jug>? OnJugBroken;
    public Action<int>? OnCruseBroken;
    public Action<string?>? Kicked;
}
