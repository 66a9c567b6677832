using Okey.Client.Foundation.Services;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using static Okey.Client.Foundation.TZConstants;
using N = Okey.Client.Foundation.TZConstants.NotificationType;

namespace Okey.Tests.Server;

/// <summary>Frames of the server, as JSON text, and what each becomes on the bus and on screen.</summary>
public sealed class DispatchTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so Heard, Alerts and Calls start empty and
    /// no row sees what an earlier row left behind.
    /// </summary>
    readonly Link link = new();

    public void Dispose() => link.Dispose();

    /// <summary>
    /// Each row holds the frame, the notifications expected in order, and the one alert title or
    /// screen call expected, null for none. Some rows differ only in a detail that decides the
    /// case: an error silences next_turn but not start_count_down, a known name wins over the reply
    /// beside it, a gem price of 40 raises an alert where 0 does not, and coin_cap_reached shows
    /// something for create_private_table but not for quick_play.
    /// </summary>
    public static TheoryData<string, N[], string?> Frames => new()
    {
        { """{"reply": "join_room", "error": "maintenance", "data": {"id": 1}}""", [], "maintenance" },
        { """{"name": "next_turn", "error": "late", "data": {}}""", [], null },
        { """{"name": "start_count_down", "error": "late", "data": {"count_down": 5}}""", [N.CountDownForStart], null },
        { """{"reply": "play", "name": "next_turn", "data": {"seat": 1, "turn": 2}}""", [N.NextTurn], null },
        { """{"reply": "play", "name": "shuffle", "data": {}}""", [], null },
        { """{"reply": "play", "error": "cannot_throw"}""", [N.PlayError], null },
        { """{"reply": "join_room", "error": "room_full"}""", [N.JoinRoomError], "ODA DOLU!" },
        { """{"reply": "join_room", "error": "banned", "data": {"ends_at": 9, "timestamp": 1}}""", [N.JoinRoomBanned, N.JoinRoomError], null },
        { """{"reply": "sit_table", "error": "insufficient_coin", "data": 40}""", [N.SitTableError], "YETERSİZ ALTIN" },
        { """{"reply": "sit_table", "error": "insufficient_coin", "data": 0}""", [N.SitTableError], null },
        { """{"reply": "sit_table", "error": "not_vip"}""", [N.SitTableErrorNotVIP], null },
        { """{"reply": "quick_play", "error": "coin_cap_reached"}""", [N.QuickPlayError], null },
        { """{"reply": "quick_play", "error": "not_found"}""", [N.QuickPlayError], "MASA YOK" },
        { """{"reply": "create_private_table", "error": "coin_cap_reached"}""", [N.QuickPlayError], "TEBRİKLER YÜKSELDİN" },
        { """{"reply": "my_profile", "error": "busy"}""", [], null },
        { """{"reply": "login", "error": "banned", "data": {"ends_at": 9, "timestamp": 1}}""", [N.LoginBanned], null },
        { """{"reply": "login", "error": "not_found"}""", [N.LoginError], null },
        { """{"reply": "send_gift", "error": "blocked"}""", [N.SendGiftError], "HEDİYE GÖNDERİLEMEDİ!" },
        { """{"reply": "send_chat_msg", "error": "bad_sentence"}""", [N.SendChatMessageError], "UYGUNSUZ SOHBET!" },
        { """{"reply": "block", "data": {"user_id": "u7"}}""", [N.UserBlocked], null },
        { """{"name": "disconnect", "data": "multiple_connections"}""", [N.MultipleConnections], "BAĞLANTI SORUNU" },
        { """{"name": "disconnect", "data": "tired"}""", [], null },
        { """{"name": "dance"}""", [], null },
        { """{"reply": "leave_table", "data": {}}""", [], null },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void EachFrameBecomesItsPostingsInOrderAndItsAlert(string frame, N[] postings, string? shown)
    {
        link.Socket.ParseMessage(frame);
        link.Game.Step();
        // The second frame brings in whatever the first one put off, so a late extra posting or
        // alert is counted as well.
        link.Game.Step();
        Assert.Equal(postings, link.HeardTypes);
        // Alert titles and screen calls are joined into one list. SingleOrDefault gives null when
        // it is empty and throws when it holds two, so a frame that both raises an alert and opens
        // a screen fails here.
        Assert.Equal(shown, link.StandIns.Alerts.Select(alert => alert.Title).Concat(link.StandIns.Calls).SingleOrDefault());
        // Listeners see the socket as the sender of every posting, including the two that a banned
        // join_room gives.
        Assert.All(link.Heard, heard => Assert.Same(link.Socket, heard.Sender));
    }

    // Each fails only after a part of it has been read, or after a first posting could have gone.
    public static TheoryData<string> Unreadable => new()
    {
        """{"reply": "send_chat_msg", "error": "chat_banned", "data": "soon"}""",
        """{"reply": "my_profile", "data": {"profile": {"id": "u1"}, "settings": {}, "extra": {}, "blocked": 3}}""",
        """{"reply": "convert_gem_to_coin", "data": {"gem": 5, "coin": 900, "delta_coin": "lots", "delta_gem": -40}}""",
        """{"reply": "join_room", "error": "banned", "data": []}""",
        """{"reply": "sit_table", "error": "insufficient_coin", "data": 40""",
        """{"reply": "play", "name": "next_turn", "data": {"seat": 1, "turn": {}}}""",
        """{"name": "received_emoji", "data": {"sender": "u2", "emoji_type": 2147483647, "table_id": 1, "room_id": 1}}""",
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AFrameThatCannotBeReadWholeChangesNothing(string frame)
    {
        // The price is remembered because a frame that breaks off while offering gems must not
        // leave a new one behind.
        var gems = link.Socket.requiredGem;
        Assert.Throws<ReadingException>(() => link.Socket.ParseMessage(frame));
        // A full second, not one frame: the alert that confirms a conversion comes half a second
        // after its answer, so a shorter wait would miss one wrongly scheduled by the broken
        // convert_gem_to_coin frame.
        link.Game.Host.Wait(1);
        Assert.Empty(link.Heard);
        Assert.Empty(link.StandIns.Alerts);
        Assert.Empty(link.StandIns.Calls);
        Assert.Equal(gems, link.Socket.requiredGem);
    }

    [Fact]
    public void TheGemsOfAnOfferAreThoseOfTheLatestAndConvertingSendsThem()
    {
        // Both offers are read before a frame runs. An alert that took its amount from requiredGem
        // only at the step would show 40 twice; the expected 1200 and 40 prove that each keeps its
        // own.
        link.Socket.ParseMessage("""{"reply": "sit_table", "error": "insufficient_coin", "data": 1200}""");
        link.Socket.ParseMessage("""{"reply": "join_table", "error": "insufficient_coin", "data": 40}""");
        link.Game.Step();
        Assert.Equal([1200, 40], link.StandIns.Alerts.Select(alert => alert.Gems));
        // The amount is written the Turkish way, with a point between the thousands: 1200 becomes
        // 1.200.
        Assert.Contains("1.200 elmas karşılığında", link.StandIns.Alerts[0].Text, StringComparison.Ordinal);
        // The field holds one price only, so the second offer replaces the 1200 of the first.
        Assert.Equal(40, link.Socket.requiredGem);
    }

    [Fact]
    public void NicknameAndPrivacyAnswersCarryTheirErrorFlag()
    {
        // Four answers are read before the single step, and the checks below find them by
        // position: the first two in Heard are the nicknames, the last two the privacy answers.
        link.Socket.ParseMessage("""{"reply": "set_nickname", "data": {"nickname": "Ece", "nick_updated_at": 7}}""");
        link.Socket.ParseMessage("""{"reply": "set_nickname", "error": "not_yet"}""");
        link.Socket.ParseMessage("""{"reply": "set_private_status", "data": true}""");
        link.Socket.ParseMessage("""{"reply": "set_private_status", "error": "busy"}""");
        link.Game.Step();

        var nicknames = link.Heard.Take(2).Select(heard => (SetNickNameResult)heard.Data!).ToList();
        // A refusal still arrives as a result object: no nickname, time 0, the flag set and the
        // server's word in errorStr.
        Assert.Equal([("Ece", 7, false, null), (null, 0, true, "not_yet")],
            nicknames.Select(result => (result.nickname, result.nick_updated_at, result.error, result.errorStr)));
        // A refused privacy change reports status false along with its error, so a listener has to
        // look at error before it believes status.
        Assert.Equal([(true, false), (false, true)],
            link.Heard.Skip(2).Select(heard => (SetPrivacyStatusResult)heard.Data!).Select(result => (result.status, result.error)));
    }

    [Fact]
    public void InvitationsToATableArriveOnlyWhileTheyAreSwitchedOn()
    {
        const string invitation = """{"name": "invite_table_received", "data": {"bet": 100, "sender": {"id": "u2"}}}""";
        // SettingsManager.Instance is reached directly here, so the stage must be made current
        // first, as Link does itself for Socket and Http.
        link.Game.Stage.MakeCurrent();
        SettingsManager.Instance!.IsInviteEnabled = false;
        link.Game.Step();
        link.Socket.ParseMessage(invitation);
        link.Game.Step();
        // Empty means that the invitation was dropped and also that changing the setting posted
        // nothing.
        Assert.Empty(link.Heard);

        SettingsManager.Instance!.IsInviteEnabled = true;
        link.Game.Step();
        link.Socket.ParseMessage(invitation);
        link.Game.Step();
        // Exactly one posting: the invitation refused earlier is not kept and delivered once the
        // setting is on again.
        Assert.Equal([N.InviteTableReceived], link.HeardTypes);
    }

    [Fact]
    public void ARefusedGiftForVipsOffersTheShopOnItsVipTab()
    {
        link.Socket.ParseMessage("""{"reply": "send_gift", "error": "not_vip"}""");
        link.Game.Step();
        var toast = Assert.Single(link.StandIns.Alerts);
        // Toasts land in the same Alerts list as alerts, with the name of their message type as
        // the title.
        Assert.Equal(nameof(InfoMessageType.SendVipGiftError), toast.Title);
        // The test presses the button by calling the toast's own callback; the shop opens only as
        // a result of that.
        toast.Yes!();
        link.Game.Step();
        Assert.Equal(["shop on VIP"], link.StandIns.Calls);
    }

    [Fact]
    public void AChatBanTellsItsEndInTurkish()
    {
        // The data is the end of the ban in seconds since 1970: 1798675200 is midnight UTC at the
        // start of 31 December 2026. A time zone behind UTC would make it 30 December.
        link.Socket.ParseMessage("""{"reply": "get_chat_sessions", "error": "chat_banned", "data": 1798675200}""");
        link.Game.Step();
        var alert = Assert.Single(link.StandIns.Alerts);
        Assert.Equal("SOHBET CEZASI!", alert.Title);
        Assert.Contains("31 Aralık 2026 tarihine kadar", alert.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AConversionIsConfirmedHalfASecondLater()
    {
        link.Socket.ParseMessage("""{"reply": "convert_gem_to_coin", "data": {"gem": 5, "coin": 900, "delta_coin": 800, "delta_gem": -40}}""");
        link.Game.Step();
        // The notification goes out on the first frame while the alert is still pending, so
        // listeners have the new balances before the player reads the message.
        Assert.Equal([N.ConvertGemDataReceived], link.HeardTypes);
        Assert.Empty(link.StandIns.Alerts);
        link.Game.Host.Wait(0.5);
        // The answer's delta_gem is -40, but the text gives the amount spent without its sign.
        Assert.Equal("40 gem karşılığında 800 coin hesabına yüklendi.", Assert.Single(link.StandIns.Alerts).Text);
    }
}
