using Okey.Client.Model.Chat;
using Okey.Client.Model.GameEvents;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Chat;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The table chat: its button and panel, the lines the table writes into it, and the balloons over the seats.
public sealed partial class GameSceneController
{
    const double BalloonRise = 20;

    /// <summary>The chat panel, made once the table is joined so that its history is asked for that table.</summary>
    public UIChat? ChatUI { get; private set; }

    void BindChat()
    {
        gm.OnPlayerJoinedTable = profile =>
        {
            AudioManager.Instance?.PlaySound(AudioType.NewPlayerJoin);
            ChatUI?.SetViewModel(gm.gvm);
            ChatUI?.CreateJoinTableLog(profile);
        };
        gm.OnPlayerLeftTable = profile =>
        {
            ChatUI?.SetViewModel(gm.gvm);
            if (profile is not null)
                ChatUI?.CreateLeftTableLog(profile);
        };
        gm.EmojiSent = OnEmojiSent;
        gm.ReceivedTableChatMsg = ShowChatBalloon;
        gm.SendedTableChatMsg = ShowChatBalloon;
    }

    void JoinChat(GameViewModel gvm)
    {
        ChatUI ??= chatLayer.Add(new UIChat { HasJoinedTable = true }.AlongRight(UIChat.PanelWidth));
        ChatUI.SetViewModel(gvm);
    }

    void OpenChat() => ChatUI?.ShowChatPanel();

    // A watcher's emoji comes out of the chat button; every emoji gets its line in the chat.
    void OnEmojiSent(int seat, EmojiType type, Emoji emoji)
    {
        if (seat == -1)
            ChatButton.ShowEmote(type, GameOverPopup.IsShowing);
        var sender = gm.gvm.Table.Users.FirstOrDefault(user => user.Id == emoji.SenderId)
            ?? gm.gvm.FilledSeats.FirstOrDefault(player => player.Id == emoji.SenderId)?.Profile;
        if (sender is not null)
            ChatUI?.CreateEmojiLog(sender, type);
    }

    /// <summary>The hand's result, as a line of the table's own in the chat.</summary>
    void WriteResult(GameOverData god, bool isMine)
    {
        var pot = god.Pot.GetPotTitle();
        var line = (isMine, god.PotTaken) switch
        {
            (true, true) => "Okey ile bitip <color=#ffffffff>" + pot + "</color> kazandın.",
            (true, false) => "Oyunu sen kazandın.",
            (false, true) => god.Player.Profile.Name.ToUpperTR() + " okey ile bitip <color=#ffffffff>" + pot + "</color> kazandı.",
            (false, false) => "Oyunu " + god.Player.Profile.Name + " kazandı.",
        };
        ChatUI?.CreateSystemLog(line, isFirst: false);
    }

    // Over the sender's seat; a watcher's words hang from the top right corner. A chat switched off shows none.
    void ShowChatBalloon(ChatMsg msg)
    {
        if (Stage.Get<IKeyValueStore>().GetInt(UIChat.ChatStatusKey, 1) == 0)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ChatMessage);
        var balloon = balloonLayer.Add(new ChatBalloon());
        balloon.SetMessage(msg);
        var seat = msg.Profile?.Id is { } id && idMap.TryGetValue(id, out var found) ? found : null;
        if (seat == North)
            balloon.ToDown();
        else if (seat == East || seat == South || seat == Me)
            balloon.ToLeft();
        else if (seat is null)
            balloon.ToLeftAndDown();
        var box = seat?.ScreenRect;
        balloon.ScreenPosition = box switch
        {
            null => (Screen.Width - 30, Screen.Height - 50),
            { } rect when seat == North => (rect.Centre.X, rect.Bottom - BalloonRise),
            { } rect => (rect.Centre.X, rect.Top + BalloonRise),
        };
    }
}
