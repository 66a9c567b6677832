/*
 * Decides from the server's answers whether the open conversation accepts text, emojis or neither.
 * Opening a conversation asks for its session info, and the answer either enables writing, shows
 * the request card or names a refusal. Refusals of a sent message arrive separately through
 * ChatMessageError, and both routes end in HandleChatError, which looks the reason up in Refusals.
 * SetInputEnabled is the switch they share.
 */
using Okey.Client.Server;
using Okey.Client.Server.Launch;

namespace Okey.Client.Social.Chat;

// Whether the player may write: the session's state, chat requests, and the reasons of a refusal.
public sealed partial class UIPrivateChat
{
    /// <summary>What follows a refusal, besides its toast.</summary>
    enum AfterRefusal { StayDisabled, EnableText, LoadLatest, Nothing }

    /// <summary>The refusals: the toast (none for those the link already answers with an alert), its look, whether a tap leads to the VIP shop, and what follows.</summary>
    static readonly Dictionary<string, (Func<ConfigManager?, string>? Toast, FeedbackType Look, bool ToVipShop, AfterRefusal Then)> Refusals = new()
    {
        ["insufficient_xp"] = (config => "Mesaj atabilmek için en az " + Number(config?.MinLevelForPrivateChat) + ". seviye veya VIP üyesi olman gerekli",
            FeedbackType.Negative, true, AfterRefusal.StayDisabled),
        ["not_vip"] = (_ => "Yalnızca VIP üyeleri özel sohbette ifade gönderebilir.", FeedbackType.Negative, true, AfterRefusal.EnableText),
        ["blocked"] = (_ => "Bu kullanıcı tarafından bloklandığın için mesaj atamazsın.", FeedbackType.Negative, false, AfterRefusal.LoadLatest),
        ["participant_not_found"] = (_ => "Kullanıcı bulunamadı.", FeedbackType.Negative, false, AfterRefusal.Nothing),
        ["chat_banned"] = (null, FeedbackType.Negative, false, AfterRefusal.StayDisabled),
        ["bad_sentence"] = (null, FeedbackType.Negative, false, AfterRefusal.EnableText),
        ["waiting_opponent_response"] = (_ => "Kullanıcı sohbet isteğini kabul etmeden yeni mesaj gönderemezsin.", FeedbackType.Info, false, AfterRefusal.LoadLatest),
        ["daily_active_session_limit_reached"] = (config => "VIP üyesi olmayan oyuncular günde " + Number(config?.DailyActiveSessionLimit) +
            " farklı özel sohbette aktif olabilirler.", FeedbackType.Negative, true, AfterRefusal.StayDisabled),
        ["daily_new_session_limit_reached"] = (config => "VIP üyesi olmayan oyuncular günde " + Number(config?.DailyNewSessionLimit) +
            " sohbet isteği gönderebilir.", FeedbackType.Negative, true, AfterRefusal.StayDisabled),
        ["same_table"] = (_ => "Aynı masada olduğun oyuncular ile özel sohbette konuşamazsın.", FeedbackType.Negative, false, AfterRefusal.LoadLatest),
    };

    void ChatSessionInfoReceived(Notification heard)
    {
        // An answer that comes after the conversation was left must not touch the controls.
        if (lastSelectedSession is null)
            return;
        var info = (ChatSessionInfo)heard.Data!;
        if (info.CanChat == "ok")
        {
            // An allowed chat may still be an unanswered request: "ok" with "reply_to_continue"
            // swaps the input row for the card with accept and reject.
            var requested = info.Reason == "reply_to_continue";
            InputContainer.Active = !requested;
            FirstSessionContainer.Active = requested;
            if (requested)
                ChatRequestText.Text = string.Format(Turkish.Format, "{0} sana sohbet isteği gönderdi.", Names.Short(Participant?.Name).ToUpperTR());
            SetInputEnabled(!requested, !requested);
            // Loaded for a request too, so the player can read what was written before deciding.
            LoadLatestMessages();
        }
        else if (info.CanChat == "error")
        {
            HandleChatError(info.Reason ?? "");
        }
    }

    /// <summary>
    /// Opens the input at once, without waiting for the server's answer; a later refusal closes it
    /// again through HandleChatError.
    /// </summary>
    public void AcceptRequest()
    {
        if (Participant?.Id is not { } id)
            return;
        WSAPI.Instance?.AcceptChatSession(id);
        FirstSessionContainer.Active = false;
        InputContainer.Active = true;
        SetInputEnabled(true, true);
    }

    /// <summary>
    /// Turns a request down by deleting its session, then asks for the list afresh. The id is read
    /// first because HideMessageList clears the selection.
    /// </summary>
    public void RejectRequest()
    {
        if (Participant?.Id is not { } id)
            return;
        WSAPI.Instance?.DeleteChatSession(id);
        WSAPI.Instance?.GetChatSessions();
        HideMessageList();
    }

    void ChatMessageError(string error)
    {
        if (lastSelectedSession is not null)
            HandleChatError(error);
    }

    /// <summary>
    /// Locks everything first and then loosens it as the table says. For "not_vip" the toast leads
    /// to the VIP shop on a tap, text is enabled again and the emoji panel stays disabled at half
    /// opacity.
    /// </summary>
    public void HandleChatError(string reason)
    {
        SetInputEnabled(false, false);
        InputContainer.Active = true;
        FirstSessionContainer.Active = false;
        // A reason missing from the table shows no toast and leaves the input locked.
        if (!Refusals.TryGetValue(reason, out var refusal))
            return;
        if (refusal.Toast is { } toast)
        {
            // The text is built now rather than with the table, so limits come from the
            // configuration as it stands at the refusal.
            InfoMessageManager.Instance?.AddMessageToQueue(toast(ConfigManager.Instance), InfoMessageType.PrivateChatError, refusal.Look,
                refusal.ToVipShop ? SendToVIPShop : null);
        }
        // StayDisabled and Nothing need no case, as the input is already locked; LoadLatest keeps
        // it locked too and only fetches the newest page.
        switch (refusal.Then)
        {
            case AfterRefusal.EnableText:
                SetInputEnabled(true, false);
                break;
            case AfterRefusal.LoadLatest:
                LoadLatestMessages();
                break;
        }
    }

    public void SendToVIPShop()
    {
        // The flag is set before the shop opens, so that it is in place when the shop comes up;
        // with no shop on the stage the shop opens without it.
        if (Stage.TryGet<IShop>() is { } shop)
            shop.ShouldOpenVIPTab = true;
        Stage.Get<IScreens>().OpenShop();
    }

    /// <summary>
    /// Text and emojis are separate because a refusal may bar only emojis. SendMessage also checks
    /// the field's Interactable, so this blocks sending by the keyboard as well as by the button.
    /// </summary>
    void SetInputEnabled(bool text, bool emoji)
    {
        InputField.Field.Interactable = text;
        SendButton.Interactable = text;
        EmojiChatPanel.SetEnabled(emoji);
        EmojiChatPanel.Alpha = emoji ? 1 : 0.5;
    }

    /// <summary>
    /// A limit that is unknown, as when there is no configuration yet, is written as 0.
    /// </summary>
    static string Number(int? value) => (value ?? 0).ToString(Turkish.Format);
}
