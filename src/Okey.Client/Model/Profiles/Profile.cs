/*
 * Holds a player's identity, wallet, progress, social flags and nested records. The constructor
 * and SetData both go through Map, which overwrites the mapped properties even where the payload
 * lacks a key, so it replaces a profile rather than merging into it. Equality and hash rest on Id
 * alone, so two profiles with different balances can still be equal.
 */
namespace Okey.Client.Model.Profiles;

/// <summary>A player, the own one or any other. Two profiles are equal when their ids are.</summary>
public sealed class Profile : BaseModel, IEquatable<Profile>
{
    public Profile() { }

    public Profile(JsonToken token) => Map(token);

    public string? Id { get; set; }
    public string? Name { get; set; }

    /// <summary>The text "undefined" while the account has no link.</summary>
    public string? FBId { get; set; }

    public string? AvatarURL { get; set; }
    public string? Country { get; set; }
    public long Coin { get; set; }
    public int Gem { get; set; }

    /// <summary>Unopened reward pots.</summary>
    public int PotItems { get; set; }

    public int XP { get; set; }
    public int Level { get; set; }
    public int LevelCompXP { get; set; }
    public int LevelTargetXP { get; set; }
    public int TotalWon { get; set; }
    public int PotCount { get; set; }
    public int TotalLost { get; set; }
    public int DoubleWonCount { get; set; }
    public int LikeCount { get; set; }
    public int FriendCount { get; set; }
    public long LastSeenAt { get; set; }
    public bool IsFriend { get; set; }
    public bool IsLiked { get; set; }
    public LastSeat? LastSeat { get; set; }

    /// <summary>The rack skin in use.</summary>
    public Item? Cue { get; set; }

    /// <summary>The tile skin in use.</summary>
    public Item? Card { get; set; }

    /// <summary>The gift shown beside the player at a table.</summary>
    public Item? SelectedItem { get; set; }

    /// <summary>
    /// Map does not touch this, so it keeps its value when the profile is read again.
    /// </summary>
    public bool IsBot { get; set; }
    public int League { get; set; }
    public bool isOnline { get; set; }
    public GameState? GameState { get; set; }
    public List<Item>? Inventory { get; set; }
    public LeaderboardReward? LeaderboardReward { get; set; }
    public long LastBannerSeenAt { get; set; }
    public int Db_Claimed_at { get; set; }
    /// <summary>
    /// Not filled by Map: other code has to set it, and a second Map leaves it in place.
    /// </summary>
    public SevenDayData? SevenDayData { get; set; }
    public bool IsFriendRequest { get; set; }
    /// <summary>
    /// Map neither reads nor resets this, unlike the two friend request flags.
    /// </summary>
    public bool IsFacebookFriend { get; set; }
    public bool HasFriendRequestSent { get; set; }
    public bool isVip { get; set; }

    /// <summary>The server wants the whole table state fetched after login.</summary>
    public bool LastStateRequired { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    /// <summary>
    /// Reads a whole profile. Keys that may hold "undefined" go through the forgiving transformers,
    /// the rest are read plainly, so the choice of reader for a key decides whether such text is
    /// accepted.
    /// </summary>
    public void Map(JsonToken token)
    {
        Id = token["id"].Text();
        Name = token["username"].Text();
        // TransformString is not applied, so code that looks for a link must compare with
        // "undefined" and not only with null.
        FBId = token["fb_id"].Text();
        AvatarURL = token["avatar_url"].Text();
        Country = token["country"].Text();
        Coin = token["coin"].Long();
        Gem = token["gem"].Int();
        PotItems = token["pot_item_count"].Int();
        XP = token["xp"].Int();
        Level = token["level"].Int();
        LevelCompXP = token["level_completed_xp"].Int();
        LevelTargetXP = token["level_target_xp"].Int();
        TotalWon = token["total_won"].Int();
        PotCount = token["pot_count"].Int();
        TotalLost = token["total_lost"].Int();
        DoubleWonCount = token["double_finish_count"].Int();
        LikeCount = token["profile_like_count"].Int();
        FriendCount = token["friend_count"].Int();
        // Text here gives 0, which then stands for an unknown time.
        LastSeenAt = token["last_seen_at"].TransformUndefined<long>();
        IsFriend = token["is_friend"].Flag();
        IsLiked = token["is_liked"].Flag();
        // Anything but an object or an array gives null, which also clears a seat from an earlier
        // Map. The same holds for the skins, the gift, the game state and the league reward below.
        LastSeat = token["last_seat"].TransformUndefinedToBaseModel<LastSeat>();
        Cue = token["cue"].TransformUndefinedToBaseModel<Item>();
        Card = token["card"].TransformUndefinedToBaseModel<Item>();
        SelectedItem = token["selected_item"].TransformUndefinedToBaseModel<Item>();
        League = token["league"].TransformUndefined<int>();
        isOnline = token["online"].Flag();
        GameState = token["user_state"].TransformUndefinedToBaseModel<GameState>();
        Inventory = token["inventory"].ListIfPresent(each => new Item(each));
        LeaderboardReward = token["leaderboard_reward"].TransformUndefinedToBaseModel<LeaderboardReward>();
        LastBannerSeenAt = token["last_banner_video_seen_at"].Int();
        Db_Claimed_at = token["daily_login_bonus_claimed_at"].Int();
        // Both request flags start from false on each Map because they are not read from the
        // payload. Code that sets them must do so after Map, or the value is lost.
        IsFriendRequest = false;
        HasFriendRequestSent = false;
        isVip = token["is_vip"].Flag();
        LastStateRequired = token["last_state_required"].Flag();
    }

    /// <summary>
    /// Two profiles whose Id is null count as equal, so fresh, unfilled instances match each other.
    /// </summary>
    public bool Equals(Profile? other) => other is not null && Id == other.Id;

    public override bool Equals(object? obj) => Equals(obj as Profile);

    /// <summary>
    /// The hash follows Id, which is settable and rewritten by Map. Changing it while the profile
    /// is in a hash set or is a dictionary key would make the entry impossible to find.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Id);
}
