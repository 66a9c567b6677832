/*
 * Shows what happens between people at the table: emojis, chat balloons, worn items and gifts,
 * most with a line in the chat or a sound. BindOverlays hooks the handlers to gm's callbacks, and
 * each handler looks up the person's panel, by seat number in seatMap or by user id in idMap.
 * Someone without a panel is shown from the chat button or a fixed point on the screen. BehindChat
 * then moves balloons and emojis just beneath the chat panel in the tree.
 */
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Chat;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.GameEnd;

namespace Okey.Client.Tables.Scene;

// What shows over the seats: players' emojis and chat balloons, the items they wear and the gifts they give each other.
public sealed partial class GameSceneController
{
    /// <summary>
    /// In seconds: a gift waits 0.3, flies 1.1 and rests 0.3 at its goal, 1.7 in all before it is
    /// destroyed.
    /// </summary>
    public const double GiftDelay = 0.3, GiftFlight = 1.1, GiftLinger = 0.3;

    // The emojis on screen by the seat they came from, -1 for watchers; a new one pushes the older ones up.
    readonly List<(int Seat, Node Emoji)> emojis = [];

    void BindOverlays()
    {
        gm.EmojiSent = OnEmojiSent;
        gm.ReceivedTableChatMsg = TableChatMsgReceived;
        gm.SendedTableChatMsg = TableChatMsgReceived;
        gm.GiftReceived = OnGiftReceived;
        gm.ChangedItem = OnItemChanged;
        gm.SelectedItem = OnItemSelected;
        gm.OnPlayerJoinedTable = OnPlayerJoinedTable;
        gm.OnPlayerLeftTable = OnPlayerLeftTable;
    }

    bool IsGameEndShown => Stage.Canvas.Find<GameEndPanel>() is { IsShowing: true };

    void OnEmojiSent(int seat, EmojiType type, Emoji emoji)
    {
        // Emojis that have ended are dropped first, so that the slide below touches only living
        // nodes. The new one joins the list after the loop and so stays in place.
        emojis.RemoveAll(shown => shown.Emoji.IsDestroyed);
        foreach (var (_, older) in emojis.Where(shown => shown.Seat == seat))
            older.SlideBy((0, 200), 0.4);
        // A seat with no panel, such as -1 for a watcher, leaves panel null and the emoji comes
        // out of the chat button.
        var made = seatMap.TryGetValue(seat, out var panel) ? panel.ShowEmote(type, IsGameEndShown) : ChatButton.ShowEmote(type, IsGameEndShown);
        // An emoji made for the game-end panel stays where it was put; behind the chat it would
        // fall under that panel.
        if (made is not GameEndEmoji)
            BehindChat(made);
        emojis.Add((seat, made));
        // If neither the view model nor the panel knows the sender, the emoji still shows but gets
        // no chat line.
        var sender = gm.gvm.GetProfileById(emoji.SenderId) ?? panel?.player?.Profile;
        if (sender is not null)
            ChatUI.CreateEmojiLog(sender, type);
    }

    void TableChatMsgReceived(ChatMsg msg)
    {
        // An unset key counts as 1, so balloons show until the chat is switched off; then the
        // sound is left out too.
        if (Stage.Get<IKeyValueStore>().GetInt(UIChat.ChatStatusKey, 1) == 0)
            return;
        ShowChatBalloon(msg);
    }

    /// <summary>A balloon over the sender's seat, or at the top right for a watcher.</summary>
    public Node ShowChatBalloon(ChatMsg msg)
    {
        AudioManager.Instance?.PlaySound(AudioType.ChatMessage);
        var seat = msg.Profile?.Id is { } id && idMap.TryGetValue(id, out var panel) ? panel : null;
        // A panel that is found but not active cannot carry a balloon, so its player is treated as
        // a watcher.
        if (seat is not null && seat.Active)
            return BehindChat(seat.ShowChatBalloon(msg));
        var balloon = Stage.Canvas.Add(new ChatBalloon());
        // Screen heights count from the bottom: at 1920 x 1080 this is (1890, 934).
        balloon.ScreenPosition = (Screen.Width - 30, Screen.Height - 50 - 96);
        balloon.SetMessage(msg);
        balloon.ToLeftAndDown();
        return BehindChat(balloon);
    }

    /// <summary>Puts what shows over a seat just behind the chat, where it stays, so that an open chat covers it rather than it the chat.</summary>
    T BehindChat<T>(T made) where T : Node
    {
        // Read before the move and written back after it, so that the new parent does not shift
        // the node on screen.
        var at = made.ScreenPosition;
        ChatUI.Parent!.Add(made);
        made.SiblingIndex = ChatUI.SiblingIndex;
        made.ScreenPosition = at;
        return made;
    }

    void OnItemSelected(Item item)
    {
        if (ProfileViewModel.Instance?.MyProfile?.Id is { } me && idMap.TryGetValue(me, out var seat) && item.IsPresentable)
            seat.GiftPanel.SetItem(item, true);
    }

    void OnItemChanged(ItemChangedData data)
    {
        if (data.UserId is not { } id || !idMap.TryGetValue(id, out var seat) || !data.Item.IsPresentable)
            return;
        AudioManager.Instance?.PlaySound(AudioType.WearItem);
        seat.GiftPanel.SetItem(data.Item, true);
    }

    void OnGiftReceived(ReceivedGiftData data)
    {
        AudioManager.Instance?.PlaySound(AudioType.GiftRecieve);
        // The last resort is a profile holding only the id, so that the chat line always has a
        // receiver.
        var receiver = gm.gvm.GetProfileById(data.ToId) ?? SeatOf(data.ToId)?.player?.Profile ?? new Profile { Id = data.ToId };
        ChatUI.CreateGiftLog(data.Sender, receiver, data.Item);
        // A gift to oneself gets its chat line and sound, but nothing flies.
        if (data.Sender.Id == data.ToId)
            return;
        var flying = Stage.Canvas.Add(new Image(AssetBundleManager.Instance?.GetSprite("item_table_" + data.Item.Id.ToString(Turkish.Format))).Sized(84));
        flying.Name = "SendingGift";
        ChatUI.Parent!.Add(flying);
        flying.SiblingIndex = ChatUI.SiblingIndex;
        var from = SeatOf(data.Sender.Id);
        flying.ScreenPosition = from?.GiftPanel.ScreenPosition ?? (Screen.Width - 50, Screen.Height - 50);
        var to = SeatOf(data.ToId);
        // Without a visible receiver the gift flies to a point over the rack, 60% across the
        // screen: x = 1152 at a width of 1920.
        var target = to?.GiftPanel.ScreenPosition ?? (0.6 * Screen.Width, Deck.ScreenRect.Bottom + 0.7 * Deck.Height);
        flying.MoveTo(target, GiftFlight, Ease.OutBack).Delay(GiftDelay).Then(() =>
        {
            if (to is not null && data.Item.IsPresentable)
                to.GiftPanel.SetItem(data.Item, false);
            flying.After(GiftLinger, flying.Destroy);
        });
    }

    /// <summary>
    /// Gives only a panel that is showing; a null or unknown id, or a hidden panel, gives null and
    /// the callers fall back to fixed points.
    /// </summary>
    Seats.PlayerGamePanel? SeatOf(string? id) => id is not null && idMap.TryGetValue(id, out var seat) && seat.Active ? seat : null;

    void OnPlayerJoinedTable(Profile profile)
    {
        AudioManager.Instance?.PlaySound(AudioType.NewPlayerJoin);
        ChatUI.SetViewModel(gm.gvm);
        ChatUI.CreateJoinTableLog(profile);
    }

    void OnPlayerLeftTable(Profile? profile)
    {
        ChatUI.SetViewModel(gm.gvm);
        if (profile is not null)
            ChatUI.CreateLeftTableLog(profile);
    }

    /// <summary>The gift picker for the player at a screen position (0 North, 1 West, 2 South, 3 East), or for himself at an empty seat.</summary>
    public void ShowGiftList(int seat)
    {
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.TableGift);
        // An unknown position or an empty seat yields no player id, and the picker then opens for
        // the player himself. Without a profile of his own either, nothing opens.
        var around = seat switch { 0 => North, 1 => West, 2 => Me.Active ? Me : South, 3 => East, _ => null };
        var receiver = around?.GetPlayerId() ?? ProfileViewModel.Instance?.MyProfile?.Id;
        if (receiver is not null)
            Stage.Get<IScreens>().OpenGiftPicker(receiver, fromTable: true);
    }

    public void ShowShop() => Stage.Get<IScreens>().OpenInGameShop();
}
