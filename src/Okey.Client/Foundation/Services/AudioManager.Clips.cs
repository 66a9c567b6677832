/*
 * Holds the lists of sound clips that PlaySound chooses from. Each property starts with the
 * SoundCatalogue list of the same name, set when the manager is constructed, and a later
 * assignment changes the list for this manager without touching the catalogue. The ClipLists table
 * reads a property at the moment its sound is asked for, so a replaced list counts from the next
 * sound on. An empty list makes its kind silent, but a null one would fail, as PlaySound reads its
 * Count.
 */
using Okey.Client.Look.Sounds;
using Okey.Engine.Audio;

namespace Okey.Client.Foundation.Services;

// The clip lists, in their fixed order, each filled from the game's synthesised sounds.
public sealed partial class AudioManager
{
    /// <summary>
    /// Reached through AudioType.AudioCardThrown; the names of the lists and of the kinds differ in
    /// places, and ClipLists is what joins them.
    /// </summary>
    public IReadOnlyList<SoundClip> ThrowCardSounds { get; set; } = SoundCatalogue.ThrowCardSounds;

    /// <summary>
    /// Reached through AudioType.AudioCardDrawn.
    /// </summary>
    public IReadOnlyList<SoundClip> GetCardSounds { get; set; } = SoundCatalogue.GetCardSounds;

    /// <summary>
    /// Shares AudioType.AudioCardToDeck with SlideCardSounds. This list is used when data is 0,
    /// which is also the default of PlaySound, so a call without data lands here.
    /// </summary>
    public IReadOnlyList<SoundClip> PutToDeckSounds { get; set; } = SoundCatalogue.PutToDeckSounds;

    /// <summary>
    /// Used for AudioType.AudioCardToDeck with data other than 0, so 1 and -1 both lead here.
    /// </summary>
    public IReadOnlyList<SoundClip> SlideCardSounds { get; set; } = SoundCatalogue.SlideCardSounds;

    public IReadOnlyList<SoundClip> EndGame { get; set; } = SoundCatalogue.EndGame;

    public IReadOnlyList<SoundClip> PotBrokenSounds { get; set; } = SoundCatalogue.PotBrokenSounds;

    /// <summary>
    /// The three pot levels are kinds of their own: the level is chosen by the AudioType and not by
    /// data, so PlaySound(AudioType.PotLevel1, 2) still picks from this list.
    /// </summary>
    public IReadOnlyList<SoundClip> PotLevel1Sounds { get; set; } = SoundCatalogue.PotLevel1Sounds;

    public IReadOnlyList<SoundClip> PotLevel2Sounds { get; set; } = SoundCatalogue.PotLevel2Sounds;

    public IReadOnlyList<SoundClip> PotLevel3Sounds { get; set; } = SoundCatalogue.PotLevel3Sounds;

    public IReadOnlyList<SoundClip> ChatSounds { get; set; } = SoundCatalogue.ChatSounds;

    public IReadOnlyList<SoundClip> DoubleGameSounds { get; set; } = SoundCatalogue.DoubleGameSounds;

    public IReadOnlyList<SoundClip> TimerCountDownSounds { get; set; } = SoundCatalogue.TimerCountDownSounds;

    public IReadOnlyList<SoundClip> LoseGameSounds { get; set; } = SoundCatalogue.LoseGameSounds;

    public IReadOnlyList<SoundClip> WonGameSounds { get; set; } = SoundCatalogue.WonGameSounds;

    /// <summary>
    /// Stands apart from WonGameSounds: one call of PlaySound reads one list, so a win with the pot
    /// does not play the plain winning sound as well.
    /// </summary>
    public IReadOnlyList<SoundClip> WonGameWithPotSounds { get; set; } = SoundCatalogue.WonGameWithPotSounds;

    /// <summary>
    /// Its key in ClipLists is spelled AudioType.FimishGameWithJoker.
    /// </summary>
    public IReadOnlyList<SoundClip> FinishGameWithJokerSounds { get; set; } = SoundCatalogue.FinishGameWithJokerSounds;

    public IReadOnlyList<SoundClip> GiftRecieveSounds { get; set; } = SoundCatalogue.GiftRecieveSounds;

    /// <summary>
    /// Its key in ClipLists is spelled AudioType.DailyBonusPopup, unlike the property.
    /// </summary>
    public IReadOnlyList<SoundClip> DailiyBonusPopupSounds { get; set; } = SoundCatalogue.DailiyBonusPopupSounds;

    public IReadOnlyList<SoundClip> DiscountPopupSounds { get; set; } = SoundCatalogue.DiscountPopupSounds;

    public IReadOnlyList<SoundClip> LevelUpSounds { get; set; } = SoundCatalogue.LevelUpSounds;

    public IReadOnlyList<SoundClip> ProfileScrollSounds { get; set; } = SoundCatalogue.ProfileScrollSounds;

    public IReadOnlyList<SoundClip> UpgradeCueSounds { get; set; } = SoundCatalogue.UpgradeCueSounds;

    public IReadOnlyList<SoundClip> UpgradeCardSounds { get; set; } = SoundCatalogue.UpgradeCardSounds;

    public IReadOnlyList<SoundClip> WearItemSounds { get; set; } = SoundCatalogue.WearItemSounds;

    public IReadOnlyList<SoundClip> NotEnoughCoinSounds { get; set; } = SoundCatalogue.NotEnoughCoinSounds;

    public IReadOnlyList<SoundClip> IAPSuccessSounds { get; set; } = SoundCatalogue.IAPSuccessSounds;

    public IReadOnlyList<SoundClip> ShopScrollSounds { get; set; } = SoundCatalogue.ShopScrollSounds;

    public IReadOnlyList<SoundClip> UIButtonSounds { get; set; } = SoundCatalogue.UIButtonSounds;

    public IReadOnlyList<SoundClip> GemIncreaseSounds { get; set; } = SoundCatalogue.GemIncreaseSounds;

    /// <summary>
    /// The spelling matches both the catalogue's list and AudioType.GemDecrase, so a rename has to
    /// take in all three.
    /// </summary>
    public IReadOnlyList<SoundClip> GemDecraseSounds { get; set; } = SoundCatalogue.GemDecraseSounds;

    public IReadOnlyList<SoundClip> SuccessSounds { get; set; } = SoundCatalogue.SuccessSounds;

    public IReadOnlyList<SoundClip> ErrorSounds { get; set; } = SoundCatalogue.ErrorSounds;

    public IReadOnlyList<SoundClip> ScreenFadeInSounds { get; set; } = SoundCatalogue.ScreenFadeInSounds;

    public IReadOnlyList<SoundClip> ScreenFadeOutSounds { get; set; } = SoundCatalogue.ScreenFadeOutSounds;

    public IReadOnlyList<SoundClip> CoinIncreaseSounds { get; set; } = SoundCatalogue.CoinIncreaseSounds;

    public IReadOnlyList<SoundClip> CoinDecraseSounds { get; set; } = SoundCatalogue.CoinDecraseSounds;

    public IReadOnlyList<SoundClip> GeneralPopupSounds { get; set; } = SoundCatalogue.GeneralPopupSounds;

    public IReadOnlyList<SoundClip> PopupCloseSounds { get; set; } = SoundCatalogue.PopupCloseSounds;

    public IReadOnlyList<SoundClip> NewPlayerJoinSounds { get; set; } = SoundCatalogue.NewPlayerJoinSounds;

    public IReadOnlyList<SoundClip> InfoMessageSounds { get; set; } = SoundCatalogue.InfoMessageSounds;

    public IReadOnlyList<SoundClip> PositiveMessageSounds { get; set; } = SoundCatalogue.PositiveMessageSounds;

    public IReadOnlyList<SoundClip> NegativeMessageSounds { get; set; } = SoundCatalogue.NegativeMessageSounds;

    public IReadOnlyList<SoundClip> JugBrokenSounds { get; set; } = SoundCatalogue.JugBrokenSounds;

    public IReadOnlyList<SoundClip> CruseBrokenSounds { get; set; } = SoundCatalogue.CruseBrokenSounds;

    /// <summary>
    /// A further list also needs an entry in ClipLists, or PlaySound has no way to reach it.
    /// </summary>
    public IReadOnlyList<SoundClip> LeagueWinnerSounds { get; set; } = SoundCatalogue.LeagueWinnerSounds;
}
