using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Chat;
using Okey.Client.Model.Configuration;
using Okey.Client.Model.Game;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Items;
using Okey.Client.Model.Leaderboards;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Model;

/// <summary>Payloads as the server sends them, with its "undefined" where it has no value, read by each family of records.</summary>
public class RealisticPayloadTests
{
    [Fact]
    public void TheOwnProfileReplyReadsItsThreeParts()
    {
        var profile = new Profile(Token("""
            {'id': '5f1c2a', 'username': 'Ayşe', 'fb_id': 'undefined', 'avatar_url': 'https://cdn.example/av/12.png', 'country': 'TR',
             'coin': 12500000000, 'gem': 42, 'pot_item_count': 2, 'xp': 1830, 'level': 12, 'level_completed_xp': 330,
             'level_target_xp': 900, 'total_won': 120, 'pot_count': 4, 'total_lost': 98, 'double_finish_count': 7,
             'profile_like_count': 15, 'friend_count': '9', 'last_seen_at': 'undefined', 'is_friend': false, 'is_liked': 0,
             'last_seat': {}, 'card': 'undefined', 'selected_item': 0, 'league': 'undefined', 'online': true,
             'cue': {'id': 101, 'title': 'Ceviz', 'category_type': 'cue', 'wearable': true, 'expire_count': 'undefined'},
             'user_state': {'room_id': 3, 'table_id': 'undefined', 'is_playing': 'undefined'},
             'inventory': [{'id': 5, 'title': 'pot_s', 'category_type': 'pot', 'item_count': 2, 'is_presentable': 'undefined'}],
             'leaderboard_reward': {'league': 2, 'rank': 1, 'reward_type': 'vip', 'reward': 3},
             'last_banner_video_seen_at': 1767000000, 'daily_login_bonus_claimed_at': 1766990000, 'is_vip': true}
            """));
        Assert.Equal(("undefined", 12_500_000_000, 9, 0L, 0), (profile.FBId, profile.Coin, profile.FriendCount, profile.LastSeenAt, profile.League));
        Assert.Equal((0, 0, 0), (profile.LastSeat!.TableId, profile.LastSeat.RoomId, profile.LastSeat.Seat));
        Assert.Equal((null, null, ItemCategory.Cue, 0), (profile.Card, profile.SelectedItem, profile.Cue!.Category, profile.Cue.ExpireCount));
        Assert.Equal((3, 0, false), (profile.GameState!.RoomId, profile.GameState.TableId, profile.GameState.IsPlaying));
        Assert.Equal(("KÜÇÜK ÇANAK", ItemCategory.Pot, 2), (profile.Inventory![0].Title, profile.Inventory[0].Category, profile.Inventory[0].ItemCount));
        Assert.Equal("VIP", profile.LeaderboardReward!.RewardType.ReverseLocalizedTransformPotRewardType());
        Assert.Equal((1_767_000_000L, true, false), (profile.LastBannerSeenAt, profile.isVip, profile.IsFriendRequest));

        var settings = new ProfileSettings(Token("{'test_group': 'b', 'chat_config': 'all', 'is_private': 'true', 'nickname_updated_at': 1766000000}"));
        Assert.Equal(("b", true, 1_766_000_000, 0), (settings.TestGroup, settings.IsPrivate, settings.NicknameUpdatedAt, settings.AvatarUploadedAt));

        var extra = new ProfileExtra(Token("""
            {'daily_login_bonus_claimed_at': 1766990000, 'vip_ends_at': 'undefined', 'rated': true, 'pending_gift_batch_id': 'undefined',
             'announcement_data': {'id': 'a7', 'img_url': 'https://cdn.example/a7.png', 'amount': 'undefined'}, 'pending_gifts_count': 0,
             'chat_ban_ends_at': 0, 'ban_ends_at': 1767100000, 'converted': 1, 'days_after_install': 40}
            """));
        Assert.Equal((0L, null, 1_767_100_000L, true), (extra.VIPEndsAt, extra.PendingGiftBatchId, extra.DestitutionEndsAt, extra.Converted));
        Assert.Equal(("a7", AnnouncementActionType.ClaimReward, PotRewardType.Coin, 0),
            (extra.Announcement!.Id, extra.Announcement.ActionType, extra.Announcement.RewardType, extra.Announcement.Amount));
        Assert.Throws<ReadingException>(() => new ProfileExtra(Token("{'vip_ends_at': 1767100000.5}")));
    }

    [Fact]
    public void AGameEndCarriesTheWinnerTheirGroupsAndThePot()
    {
        var end = new GameOverData(Token("""
            {'seat': 2, 'type': 'finish', 'turn': 2, 'card': {'type': 4, 'value': 7}, 'status': 'ended', 'result': 2, 'vault': 4000,
             'table_id': 17, 'room_id': 'undefined', 'pot_taken': true, 'cruse_value': 125000000,
             'player': {'id': 'u3', 'coin': 80000, 'seat': 2, 'is_bot': false, 'going_double': true,
                        'profile_info': {'id': 'u3', 'username': 'Mehmet'}},
             'pot': {'type': 1, 'value': 2500, 'profile': {'id': 'u3', 'username': 'Mehmet'}},
             'paired_hand': [[{'type': 1, 'value': 3}, {'type': 1, 'value': 4}, {'type': 1, 'value': 5}],
                             [{'type': 2, 'value': 9}, {'type': 3, 'value': 9}, {'type': 0, 'value': 0}]]}
            """));
        Assert.Equal((PlayCommandType.Finish, GameStatus.Ended, 17, 0), (end.CommandType, end.Status, end.TableId, end.RoomId));
        Assert.Equal(("Mehmet", false, true), (end.Player.Profile.Name, end.Player.Profile.IsBot, end.Player.GoingDouble));
        Assert.Equal(("ORTA ÇANAK", "u3"), (end.Pot.GetPotTitle(), end.Pot.Breaker!.Id));
        Assert.Equal(["Black-3_False", "Black-4_False", "Black-5_False", "Blue-9_False", "Red-9_False", "Joker-0_False"],
            end.PairedHand!.SelectMany(group => group).Select(tile => tile.Key()));
        Assert.Equal((0, 125_000_000L), (end.Deck.Length, end.CruseValue));

        var abandoned = new GameOverData(Token($"{{'result': -1, 'paired_hand': 'undefined', 'player': {Payloads.Player}, 'pot': {{'type': -1}} }}"));
        Assert.Equal((-1, null, null, PlayCommandType.ThrowCard), (abandoned.Result, abandoned.PairedHand, abandoned.Pot.GetPotTitle(), abandoned.CommandType));
    }

    [Fact]
    public void TheLobbyReadsItsRoomsTablesAndJugs()
    {
        var room = Assert.Single(new Lobby(Token($$"""
            [{'id': 1, 'title': 'Çaylak', 'is_vip': false, 'min_bet': 100, 'max_bet': 1000, 'coin_cap': 50000, 'max_user_count': 400,
              'user_count': '37', 'tables': [{{Payloads.Table}}], 'last_jug': 'undefined',
              'jug': {'value': 120000, 'min_value': 100000, 'room_name': 'Çaylak', 'profile': 'undefined', 'card': {'type': 3, 'value': 13} } }]
            """)).Rooms);
        Assert.Equal(("Çaylak", 37, 50_000, null), (room.Title, room.UserCount, room.CoinCap, room.LastJug));
        Assert.Equal((120_000, null, -1), (room.Jug!.Value, room.Jug.Profile, room.Jug.Card!.Index));
        Assert.True(Assert.Single(room.Tables!).TableSeats!.HasSeat("u1"));
    }

    [Fact]
    public void ConversationsAndLeaderboardsReadTheirRows()
    {
        var sessions = new ChatSessions(Token("""
            [{'participant_info': {'id': 'p1', 'username': 'zeynep'}, 'first_msg_id': 'm1', 'last_read_msg_id': 'm8',
              'last_msg': {'id': 'm9', 'from_id': 'p1', 'to_id': 'me', 'created_at': 1767000000, 'body': 'naber', 'type': 'text'}},
             {'participant_info': {'id': 'p2'}, 'first_msg_id': 'm1', 'last_read_msg_id': 'm3',
              'last_msg': {'id': 'm3', 'from_id': 'p2', 'to_id': 'me', 'type': 'emoji', 'emoji_type': 3, 'body': 'undefined'}}]
            """), myId: "me").Sessions;
        Assert.Equal([("zeynep", false, MessageType.Text), (null, true, MessageType.Emoji)],
            sessions.Select(session => (session.Participant!.Name, session.IsRead, session.LastMessage!.Type)));
        var emoji = sessions[1].LastMessage!;
        Assert.Equal((PCEmojiType.Kiss, "undefined", "#000000ff"), (emoji.PCEmojiType, emoji.FilteredBody, emoji.NameColor));

        var board = new LeaderboardData(Token("""
            {'ends_at': 1767225600, 'league': 3, 'league_data': [{'rank': 4, 'user_info': {'id': 'd'}}, {'rank': 5, 'user_info': {'id': 'e'}}],
             'top_three': [{'rank': 1, 'user_info': {'id': 'a'}}, {'rank': 2, 'user_info': {'id': 'b'}}, {'rank': 3, 'user_info': {'id': 'c'}}]}
            """));
        Assert.Equal([("a", 1, true), ("b", 2, true), ("c", 3, true), ("d", 4, false), ("e", 5, false)],
            board.TopThree.Concat(board.LeagueData).Select(row => (row.Profile.Id, row.Rank, row.IsTop3)));
    }

    [Fact]
    public void PurchasesAndBrokenPotsReadWhatTheirTypeCarries()
    {
        var set = new PurchaseData(Token("""
            {'type': 'item', 'delta': 0, 'product_id': 'set_1', 'gem': 'undefined', 'coin': 900, 'delta_gem': 0, 'delta_coin': -100,
             'content': [101, 102], 'corr_id': 'c-1'}
            """));
        Assert.Equal((0, 900L, -100, null), (set.Gem, set.Coin, set.DeltaCoin, set.CorrelationId));
        Assert.Equal([101, 102], set.Contents!);

        var offer = new PurchaseData(Token($"{{'type': 'campaign', 'product_id': 'camp_1', 'gem': 10, 'coin': 'undefined', 'campaign': {Payloads.Campaign.Replace("'amount'", "'extra_pot': -1, 'amount'")} }}"));
        Assert.Equal((10, 0L, PotType.NA), (offer.Gem, offer.Coin, offer.Campaign!.ExtraPot));

        var pot = new BreakPotData(Token("""
            {'type': 2, 'rewards': [{'type': 'coin', 'amount': 5000, 'count': 'undefined', 'item': 'undefined'},
                                    {'type': 'item', 'count': 2, 'item': {'id': 201, 'title': 'Çay', 'category_type': 'drink'}}]}
            """));
        Assert.Equal(PotType.L3, pot.PotType);
        Assert.Equal([(PotRewardType.Coin, 5000, null), (PotRewardType.Item, 0, (int?)2)],
            pot.Rewards.Select(reward => (reward.Type, reward.Amount, reward.Item?.ItemCount)));
    }

    [Fact]
    public void TheParametersKeepTheirDefaultsAndReadThePotContents()
    {
        const string Parameters = """
            {'play_time': 15000, 'privacy_url': 'https://example.org/privacy', 'contact_mail': 'destek@example.org', 'min_bet': 500,
             'min_jug_values': [{'room_id': 1, 'min_value': 100000}], 'group_gifts': true, 'can_play_mini_game': 'undefined',
             'mini_game_type': 'newyear', 'int_day_threshold': 3}
            """;
        var config = new Config(Token(Parameters));
        Assert.Equal((15_000, null, 0, true, false), (config.turnTimeInSec, config.PotRewards, config.InHouseAds.Count, config.ShowVIPTab, config.CanPlayMiniGame));
        Assert.Equal((1, 100_000), (config.MinJugValues[0].RoomId, config.MinJugValues[0].MinValue));

        var pots = new Config(Token(Parameters.Replace("'play_time'", """
            'pot_reward_data': [{'id': 5, 'data': [{'type': 'cue_card', 'data': {'max_count': 2, 'min_count': 1}},
                                                  {'type': 'elmas', 'data': {'max_count': 9}}]}], 'play_time'
            """))).PotRewards!;
        Assert.Equal([(PotRewardContentType.CueCard, 2, 1), (PotRewardContentType.Coin, 9, 0)],
            pots.Single(pot => pot.Id == 5).PotRewardContentDetails!.Select(detail => (detail.RewardType, detail.MaxCount, detail.MinCount)));
        Assert.Throws<ReadingException>(() => new Config(Token("{'pot_reward_data': [{'id': 5, 'data': [{'type': 'coin'}]}]}")));
        Assert.Throws<ReadingException>(() => new Config(Token("{'play_time': '15 sn'}")));
    }

    [Fact]
    public void TheSevenDayLadderAndItsClaimRead()
    {
        const string Mystery = """
            {'type': 'mystic', 'mystic_index': 1, 'item': {'id': 6}, 'item_possibilities': [
              {'type': 'gem', 'amount': 10, 'count': 1, 'possibility': 30, 'item': 'undefined'},
              {'type': 'item', 'count': 1, 'possibility': 70, 'item': {'id': 6, 'title': 'pot_m'}}]}
            """;
        var ladder = new SevenDayData(Token($$"""
            {'can_claim': true, 'claimed_at': 1766990000, 'dlb_state': 3,
             'states_data': {'max_day': 7, 'state_rewards': [{'amount': 500, 'type': 'coin', 'item_possibilities': []}, {{Mystery}}]} }
            """));
        var (coins, mystery) = (ladder.states_data.state_rewards[0], ladder.states_data.state_rewards[1]);
        Assert.Equal((true, 3, 7, 0), (ladder.can_claim, ladder.dlb_state, ladder.states_data.max_day, coins.IndexNo));
        Assert.Equal((500, null, 0), (coins.amount, coins.item, coins.item_possibilities.Count));
        Assert.Equal([(null, 30), ("ORTA ÇANAK", 70)], mystery.item_possibilities.Select(each => (each.item?.Title, each.possibility)));

        var claim = new SevenDayRewardResult(Token($"{{'dlb_state': 4, 'reward': {Mystery} }}"));
        Assert.Equal((4, 1, null, false), (claim.dlb_state, claim.reward!.mystic_index, claim.states_data, claim.error));
        Assert.Equal((true, null), (new SevenDayRewardResult(error: true).error, new SevenDayRewardResult(error: true).reward));
    }

    [Fact]
    public void RefusedAccountChangesStillGiveTheirResult()
    {
        var refused = new SetAvatarResult(Token("{}")["data"], error: true);
        Assert.Equal((null, null, true), (refused.name, refused.url, refused.error));
        Assert.Equal("https://cdn.example/av/3.png", new SetAvatarResult(Token("{'name': '3', 'url': 'https://cdn.example/av/3.png'}"), false).url);

        var nickname = new SetNickNameResult(null, "nickname_taken");
        Assert.Equal((true, "nickname_taken", null), (nickname.error, nickname.errorStr, nickname.nickname));
        Assert.True(new SetNickNameResult(Token("{'data': null}")["data"], "nickname_taken").error);
        var renamed = new SetNickNameResult(Token("{'nickname': 'Ayşe', 'nick_updated_at': 1767000000}"), null);
        Assert.Equal(("Ayşe", 1_767_000_000, false), (renamed.nickname, renamed.nick_updated_at, renamed.error));
    }

    static JsonToken Token(string payload) => Payloads.Token(payload);
}
