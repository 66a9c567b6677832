/*
 * Copies the remote parameters from one JSON object into settable properties, each through its own
 * initialiser while the object is being made. The token is not kept, so later changes come only
 * through the setters. The keys are the server's names and often differ from the property's, as
 * play_time does from turnTimeInSec, so a property can be renamed without touching its key.
 */
namespace Okey.Client.Model.Configuration;

/// <summary>The remote parameters.</summary>
public sealed class Config(JsonToken token)
{
    /// <summary>In milliseconds, as sent, whatever the name says.</summary>
    public int turnTimeInSec { get; set; } = token["play_time"].Int();

    public int EndXP { get; set; } = token["end_xp"].Int();
    public int PotXP { get; set; } = token["pot_xp"].Int();
    public int WinXP { get; set; } = token["win_xp"].Int();
    public int AssetBundleVersion { get; set; } = token["asset_bundle_version"].Int();
    public string? PolicyURL { get; set; } = token["privacy_url"].Text();
    public string? TermsURL { get; set; } = token["terms_url"].Text();
    public string? ContactMail { get; set; } = token["contact_mail"].Text();
    public int FBInviteReward { get; set; } = token["fb_invite_reward"].Int();
    /// <summary>
    /// Stays null when the list is absent, unlike the two lists below, which fall back to empty
    /// ones; check for null before looping over it.
    /// </summary>
    public List<PotRewardContent>? PotRewards { get; set; } = token["pot_reward_data"].ListIfPresent(each => new PotRewardContent(each));
    /// <summary>
    /// The empty list lets callers loop without a null check, but also hides whether the server
    /// sent the field.
    /// </summary>
    public List<MinJugValue> MinJugValues { get; set; } = token["min_jug_values"].ListIfPresent(each => new MinJugValue(each)) ?? [];
    public List<InHouseAd> InHouseAds { get; set; } = token["inhouse_ads"].ListIfPresent(each => new InHouseAd(each)) ?? [];
    public bool GroupGifts { get; set; } = token["group_gifts"].Flag();
    public int BannerTimeout { get; set; } = token["banner_video_timeout"].Int();
    public int NickNameUpdatePeriod { get; set; } = token["nickname_update_period"].Int();
    public int AvatarUploadPeriod { get; set; } = token["avatar_upload_period"].Int();
    public int MinBet { get; set; } = token["min_bet"].Int();
    public int DailyActiveSessionLimit { get; set; } = token["daily_active_session_limit"].Int();
    public int DailyNewSessionLimit { get; set; } = token["daily_new_session_limit"].Int();
    public int MinLevelForPrivateChat { get; set; } = token["min_level_for_private_chat"].Int();
    public int MinLevelForTableChat { get; set; } = token["min_level_for_table_chat"].Int();
    /// <summary>
    /// The key has max where the property has Limit; search for both when tracing this value.
    /// </summary>
    public int DailyMiniGameCoinLimit { get; set; } = token["daily_max_mini_game_coin"].Int();
    public int RateCoin { get; set; } = token["rate_coin"].Int();
    /// <summary>
    /// Not read from the token: true for every new Config until it is set otherwise.
    /// </summary>
    public bool ShowVIPTab { get; set; } = true;
    public bool CanPlayMiniGame { get; set; } = token["can_play_mini_game"].TransformUndefined<bool>();
    public string? MiniGameType { get; set; } = token["mini_game_type"].Text();

    /// <summary>Days after installation from which interstitial advertisements start.</summary>
    public int IntDayThreshold { get; set; } = token["int_day_threshold"].Int();
}
