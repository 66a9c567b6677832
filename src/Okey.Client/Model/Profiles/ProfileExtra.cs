/*
 * Reads the account's private state in property initializers, and the parameterless constructor
 * runs the same reads over JsonToken.Empty. The times read by TransformLong become 0 when the key
 * is missing or holds text, so 0 must be taken as "no time".
 */
namespace Okey.Client.Model.Profiles;

/// <summary>What the server tells only the own player about the account.</summary>
public sealed class ProfileExtra(JsonToken token)
{
    public ProfileExtra() : this(JsonToken.Empty) { }

    public long DailyLoginBonusClaimedAt { get; set; } = token["daily_login_bonus_claimed_at"].TransformLong();
    public long VIPEndsAt { get; set; } = token["vip_ends_at"].TransformLong();
    /// <summary>
    /// Null unless the server sends an object; an array throws.
    /// </summary>
    public AnnouncementData? Announcement { get; set; } = token["announcement_data"].TransformUndefinedToBaseModel<AnnouncementData>();
    public bool Rated { get; set; } = token["rated"].Flag();
    /// <summary>
    /// "undefined" becomes null here, so a null test is enough.
    /// </summary>
    public string? PendingGiftBatchId { get; set; } = token["pending_gift_batch_id"].Text().TransformString();
    public int PendingGiftsCount { get; set; } = token["pending_gifts_count"].Int();
    public long ChatBanEndsAt { get; set; } = token["chat_ban_ends_at"].TransformLong();
    public long DestitutionEndsAt { get; set; } = token["ban_ends_at"].TransformLong();

    /// <summary>The player has paid at least once.</summary>
    public bool Converted { get; set; } = token["converted"].Flag();

    public int DaysAfterInstall { get; set; } = token["days_after_install"].Int();
}
