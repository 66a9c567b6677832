/*
 * Feeds ProfileViewModel the notifications that server replies would cause and checks the wallet,
 * membership, room and blocked list it keeps. The constructor wakes the managers, then logs in a
 * player with 1000 coins, 50 gems and 2 pots, and every test counts from there. Post sends a
 * notification and steps the game until the resulting ProfileChanged has been told, so the
 * assertions can follow directly. The changes list shows how often the profile was announced,
 * which matters as much as the amounts.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Services;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Model.Game;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Items;
using Okey.Client.Model.Jackpots;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using Okey.Client.Platform;
using Okey.Client.Server.Account;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>The player's wallet and state as the server's replies and events change them.</summary>
public sealed class ProfileViewModelTests : IDisposable
{
    // The server's clock is a day behind the device's.
    static readonly long ServerNow = new DateTimeOffset(2026, 12, 28, 7, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    readonly Game game = new();
    readonly AccountStandIns analytics = new();
    readonly List<Profile> changes = [];

    public ProfileViewModelTests()
    {
        // One object serves both interfaces, and it is provided before the managers wake.
        game.Stage.Provide<IAnalytics>(analytics);
        game.Stage.Provide<IAttribution>(analytics);
        SettingsManager.Instance!.WakeUp();
        ProfileViewModel.Instance!.WakeUp();
        // Keeps the profile sent with each announcement, so tests can check both the count and the
        // object.
        new ZLVBaseObject().subscribeToNotificationWithSelector(NotificationType.ProfileChanged, heard => changes.Add((Profile)heard.Data!));
        // The login supplies the player's own id, against which later events are matched, and the
        // server's time, from which memberships are counted.
        Post(NotificationType.LoggedIn, new LoginInfo(JsonToken.Parse($$"""{"user_id": "me", "sk": "key", "timestamp": {{ServerNow}}}""")));
        Post(NotificationType.ProfileReceived, new Profile(JsonToken.Parse("""{"id": "me", "coin": 1000, "gem": 50, "pot_item_count": 2}""")));
        Post(NotificationType.ProfileExtraReceived, new ProfileExtra());
        // Drops the announcements caused by the setup, so a test sees only its own.
        changes.Clear();
    }

    ProfileViewModel Player => ProfileViewModel.Instance!;

    Profile Me => Player.MyProfile!;

    public void Dispose() => game.Dispose();

    void Post(NotificationType type, object? data)
    {
        game.Stage.MakeCurrent();
        NotificationCenter.Instance!.PostNotification(this, type, data);
        // The change is told at the drain after the one that made it.
        game.Step();
        game.Step();
    }

    static JsonToken Json(string text) => JsonToken.Parse(text);

    [Fact]
    public void APotBreakAddsItsGemsAndGoldAndUsesThePot()
    {
        Post(NotificationType.BreakPotData, new BreakPotData(Json("""
            {"type": 0, "rewards": [{"type": "gem", "amount": 10}, {"type": "coin", "amount": 500}, {"type": "coin", "amount": 250},
              {"type": "item", "count": 1, "item": {"id": 6, "title": "Küp"}}]}
            """)));
        // 50 + 10 gems, 1000 + 500 + 250 coins, and one of the 2 pots used; the item reward
        // touches none of the three.
        Assert.Equal((60, 1750L, 1), (Me.Gem, Me.Coin, Me.PotItems));
        // All the rewards together are announced once, with the same Profile object the player
        // holds and not a copy.
        Assert.Same(Me, Assert.Single(changes));
    }

    [Fact]
    public void ACampaignKeepsLargeAmountsAndStartsAMembershipOnTheServersClock()
    {
        // Wraps the given contents in a campaign purchase; several entries are separated by commas
        // in the text.
        static PurchaseData Campaign(string contents) =>
            new(Json("""{"type": "campaign", "campaign": {"campaign_id": "c1", "contents": [""" + contents + "]}}"));

        Post(NotificationType.StorePurchase, Campaign("""{"type": "coin", "amount": 3000000000}, {"type": "vip", "amount": 86400}"""));
        // The amount is above the int limit of 2,147,483,647, so any narrowing on the way would
        // show here.
        Assert.Equal(3_000_001_000, Me.Coin);
        Assert.True(Me.isVip);
        // One second of slack, as the clock may tick between the login and the purchase. An end
        // counted from the device's clock would fall far outside it.
        Assert.InRange(Player.ProfileExtra!.VIPEndsAt - (ServerNow + 86_400), 0, 1);
        Assert.True(Player.ProfileExtra.Converted);

        var end = Player.ProfileExtra.VIPEndsAt;
        Post(NotificationType.IAPurchase, Campaign("""{"type": "vip", "amount": 3600}"""));
        // A second purchase extends the running membership from its old end, not from now, hence
        // the exact sum; it also arrives under the other purchase notification.
        Assert.Equal(end + 3600, Player.ProfileExtra.VIPEndsAt);
        Assert.Equal(2, changes.Count);
        Assert.Contains("coin=3000001000", analytics.Events);
    }

    [Fact]
    public void WhatConcernsSomeoneElseChangesNothingAndTellsNoOne()
    {
        // An item paid for with real money must not take its cost of 5 from the wallet; the two
        // events after it carry another player's id.
        Post(NotificationType.SendGiftResult, new Item(Json("""{"id": 1, "cost_type": "iap", "cost": 5}""")));
        Post(NotificationType.GameOver, new GameOverData(Json("""{"player": {"id": "someone", "profile_info": {"id": "someone", "coin": 9}}, "pot": {}}""")));
        Post(NotificationType.JugBroken, new Jug(Json("""{"profile": {"id": "someone", "coin": 9}, "value": 500}""")));
        Assert.Empty(changes);
        Assert.Equal(1000, Me.Coin);
        Assert.False(Player.HasWonLastGame);

        Post(NotificationType.GameOver, new GameOverData(Json("""
            {"pot_taken": true, "pot": {}, "player": {"id": "me", "profile_info": {"id": "me", "coin": 4200, "gem": 51, "xp": 30, "level": 2, "total_won": 1}}}
            """)));
        // Coins, gems and level are replaced by the server's figures, not added to. The reply has
        // no pot count, so the taken pot is added to the old one: 2 + 1 = 3.
        Assert.Equal((4200L, 51, 2, 3), (Me.Coin, Me.Gem, Me.Level, Me.PotItems));
        Assert.True(Player.HasWonLastGame);
        Assert.Single(changes);
    }

    [Fact]
    public void TheRoomFollowsRoomsAndTablesAndTheBlockedListItsEvents()
    {
        Post(NotificationType.JoinedRoom, new Room(Json("""{"id": 3}""")));
        Assert.Equal(3, Player.RoomId);
        // The room comes from the table's room_id, 4, and not from its own id, 9.
        Post(NotificationType.GetTableDataReceived, new Table(Json("""{"id": 9, "room_id": 4, "pot": {}}""")));
        Assert.Equal(4, Player.RoomId);
        Post(NotificationType.LeftRoom, null);
        // -1 stands for being in no room.
        Assert.Equal(-1, Player.RoomId);

        // The full list replaces what was there, then single events edit it: a, b becomes a, b, c
        // and then b, c. None of this announces a profile change.
        Post(NotificationType.ProfileBlockedReceived, Json("""["a", "b"]"""));
        Post(NotificationType.UserBlocked, "c");
        Post(NotificationType.UserUnblocked, "a");
        Assert.Equal(["b", "c"], Player.BlockedUsers);
        Assert.Empty(changes);
    }
}
