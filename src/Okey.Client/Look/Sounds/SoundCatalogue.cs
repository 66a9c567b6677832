/*
 * Composes short sounds from the statically imported voices and note names, and offers them as
 * read-only lists of SoundClip. All the lists are built together, in the order written, when the
 * class is initialised; each passes its variants through Clips, which names them after the
 * property and hands over their Render methods. In each expression At binds first, then the
 * factor, then the plus, so a trailing factor scales only its own term unless brackets group
 * several.
 */
using System.Runtime.CompilerServices;
using Okey.Engine.Audio;
using static Okey.Client.Look.Sounds.Instruments;
using static Okey.Client.Look.Sounds.Notes;
using static Okey.Client.Look.Sounds.Sound;
using static Okey.Client.Look.Sounds.Synth;

namespace Okey.Client.Look.Sounds;

/// <summary>Every sound of the game, as lists of clips of which one is picked at each play.</summary>
public static class SoundCatalogue
{
    // Tiles

    public static IReadOnlyList<SoundClip> ThrowCardSounds { get; } = Clips(
    [
        Tile(1500) + Wood(310) + Tile(1620).At(0.045) * 0.25,
        Tile(1380) + Wood(290) + Tile(1500).At(0.052) * 0.2,
        Tile(1610) + Wood(335) + Tile(1700).At(0.04) * 0.3,
    ]);

    /// <summary>
    /// Hiss seeds its noise with its first pitch, so 1400 and 1600 give the two variants different
    /// seeds as well as different bands. With peakAt 0.4 the first swells for 0.044 of its 0.11
    /// seconds, then fades.
    /// </summary>
    public static IReadOnlyList<SoundClip> GetCardSounds { get; } = Clips(
    [
        Tile(2100) + Hiss(1400, 2800, 0.11, peakAt: 0.4) * 0.5,
        Tile(2280) + Hiss(1600, 3000, 0.1, peakAt: 0.4) * 0.5,
    ]);

    public static IReadOnlyList<SoundClip> PutToDeckSounds { get; } = Clips(
    [
        Wood(520) + Tile(1850) * 0.6,
        Wood(565) + Tile(1950) * 0.6,
        Wood(480) + Tile(1760) * 0.6,
    ]);

    /// <summary>
    /// Tune takes the voice itself as an argument, and At applies to the finished tune, so its
    /// three notes shift together by 0.04 while the hiss begins at once.
    /// </summary>
    public static IReadOnlyList<SoundClip> SlideCardSounds { get; } = Clips(
    [
        Hiss(900, 1500, 0.14, peakAt: 0.4) + Tune(Tile, 0.04, 1800, 2050, 1900).At(0.04) * 0.6,
        Hiss(1000, 1700, 0.13, peakAt: 0.4) + Tune(Tile, 0.035, 2000, 1750, 2150).At(0.04) * 0.6,
    ]);

    // The course of a hand

    public static IReadOnlyList<SoundClip> NewPlayerJoinSounds { get; } = Clips(
        [Tune(Wood, 0.09, A4, A4) + Mallet(D5).At(0.2) * 0.7]);

    /// <summary>
    /// Ring has decayed to 0.003 of its strength when its 0.2 seconds are up; at 0.1 about 5.5
    /// percent is left.
    /// </summary>
    public static IReadOnlyList<SoundClip> TimerCountDownSounds { get; } = Clips(
        [Wood(A5) + Ring(A5, 0.2) * 0.5]);

    public static IReadOnlyList<SoundClip> DoubleGameSounds { get; } = Clips(
        [Tune(Saz, 0.08, A4, A4) + Tune(Saz, 0.08, D5, D5).At(0.24)]);

    public static IReadOnlyList<SoundClip> EndGame { get; } = Clips(
        [Tune(Tile, 0.035, 1500, 1900, 1650, 2100, 1400, 1800) + Dum().At(0.2) * 0.7]);

    public static IReadOnlyList<SoundClip> LoseGameSounds { get; } = Clips(
        [Tune(Saz, 0.17, G4, FSharp4, EFlat4) + Strum(D4).At(0.55) * 0.7]);

    /// <summary>
    /// The bracket moves strum and drum together to 0.52, while the bare Dum keeps to the start and
    /// Tek enters at 0.3. At sets the time, not the place of a term in the sum.
    /// </summary>
    public static IReadOnlyList<SoundClip> WonGameSounds { get; } = Clips(
        [Tune(Saz, 0.1, D4, FSharp4, A4, D5, A4) + (Strum(D5) + Dum()).At(0.52) + Dum() + Tek().At(0.3)]);

    /// <summary>
    /// The factor 0.5 stands inside the bracket and softens the coins alone; At then shifts the
    /// whole bracket.
    /// </summary>
    public static IReadOnlyList<SoundClip> WonGameWithPotSounds { get; } = Clips(
        [Tune(Saz, 0.09, A4, D5, FSharp5, E5, FSharp5) + (Strum(A5) + Dum() + Coins(8) * 0.5).At(0.5) + Dum()]);

    public static IReadOnlyList<SoundClip> FinishGameWithJokerSounds { get; } = Clips(
        [Tile(1500) + Tune(Saz, 0.06, D5, E5, FSharp5, G5, A5).At(0.08) + (Strum(D5) + Bell(D6)).At(0.42)]);

    // Pots and jackpots: the bigger, the deeper and the longer

    public static IReadOnlyList<SoundClip> PotLevel1Sounds { get; } = Clips(
        [Smash(760, shards: 5) + Coins(3).At(0.15) * 0.3]);

    public static IReadOnlyList<SoundClip> PotLevel2Sounds { get; } = Clips(
        [Smash(640, shards: 7) + Coins(5).At(0.17) * 0.3]);

    public static IReadOnlyList<SoundClip> PotLevel3Sounds { get; } = Clips(
        [Smash(540, shards: 9) + Coins(8).At(0.19) * 0.3]);

    public static IReadOnlyList<SoundClip> PotBrokenSounds { get; } = Clips(
        [Smash(470, shards: 11) + Dum() * 0.5 + Coins(7).At(0.25) * 0.3]);

    public static IReadOnlyList<SoundClip> JugBrokenSounds { get; } = Clips(
        [Smash(390, shards: 13) + Dum() * 0.7 + Coins(10).At(0.25) * 0.3 + Tune(Bell, 0.14, A5, D6).At(0.5) * 0.4]);

    /// <summary>
    /// From PotLevel1Sounds down to here the first argument of Smash falls through 760, 640, 540,
    /// 470, 390 and 310 while the shards rise through 5, 7, 9, 11, 13 and 16. A changed value has
    /// to stay between its neighbours to keep that order.
    /// </summary>
    public static IReadOnlyList<SoundClip> CruseBrokenSounds { get; } = Clips(
        [Smash(310, shards: 16) + Dum() + Coins(14).At(0.25) * 0.3 + Tune(Bell, 0.14, D5, A5, D6).At(0.6) * 0.4]);

    // The wallet

    public static IReadOnlyList<SoundClip> CoinIncreaseSounds { get; } = Clips(
        [Tune(Coin, 0.06, D7, FSharp7, E7, A7)]);

    public static IReadOnlyList<SoundClip> CoinDecraseSounds { get; } = Clips(
        [Tune(Coin, 0.08, E7, B6) + Wood(330).At(0.16)]);

    public static IReadOnlyList<SoundClip> GemIncreaseSounds { get; } = Clips(
        [Tune(Glass, 0.055, D6, FSharp6, A6, D7)]);

    public static IReadOnlyList<SoundClip> GemDecraseSounds { get; } = Clips(
        [Tune(Glass, 0.08, A6, E6, D6)]);

    public static IReadOnlyList<SoundClip> NotEnoughCoinSounds { get; } = Clips(
        [Coin(B6) * 0.4 + Tune(Clay, 0.13, EFlat4, A3).At(0.1)]);

    public static IReadOnlyList<SoundClip> IAPSuccessSounds { get; } = Clips(
        [Tek() + Tune(Bell, 0.09, A5, FSharp6).At(0.06) + Coins(6).At(0.22) * 0.5]);

    // Rewards and items

    public static IReadOnlyList<SoundClip> GiftRecieveSounds { get; } = Clips(
        [Glide(D5, D6, 0.08) + Tune(Glass, 0.08, B5, FSharp6, B6).At(0.08) * 0.6]);

    public static IReadOnlyList<SoundClip> DailiyBonusPopupSounds { get; } = Clips(
        [Tune(Mallet, 0.09, D5, FSharp5, A5, B5) + (Bell(D6) + Coins(4) * 0.4).At(0.38)]);

    public static IReadOnlyList<SoundClip> DiscountPopupSounds { get; } = Clips(
        [Tune(Bell, 0.11, FSharp6, D6, FSharp6)]);

    public static IReadOnlyList<SoundClip> LevelUpSounds { get; } = Clips(
        [Tune(Saz, 0.07, D4, E4, FSharp4, A4, B4, D5) + (Strum(FSharp5) + Tune(Glass, 0.07, A6, D7) * 0.5).At(0.45)]);

    public static IReadOnlyList<SoundClip> LeagueWinnerSounds { get; } = Clips(
        [Dum() + Tune(Saz, 0.11, A4, A4, A4) + (Saz(D5) + Tek()).At(0.38) + (Strum(A5) + Dum() + Bell(A5)).At(0.62)]);

    public static IReadOnlyList<SoundClip> UpgradeCueSounds { get; } = Clips(
        [Tune(Wood, 0.07, D4, A4, D5) + Bell(A5).At(0.22) * 0.6]);

    public static IReadOnlyList<SoundClip> UpgradeCardSounds { get; } = Clips(
        [Tune(Tile, 0.07, 1500, 1800, 2200) + Glass(A6).At(0.22) * 0.5]);

    /// <summary>
    /// The hiss peaks at 0.7 of 0.14 seconds, which is 0.098, so the mallet at 0.11 falls just
    /// after the peak, as the noise fades.
    /// </summary>
    public static IReadOnlyList<SoundClip> WearItemSounds { get; } = Clips(
        [Hiss(800, 2400, 0.14, peakAt: 0.7) + Mallet(B5).At(0.11) * 0.6]);

    // Messages

    public static IReadOnlyList<SoundClip> ChatSounds { get; } = Clips(
        [Glide(A5, E6, 0.06) + Glide(D6, A6, 0.08).At(0.07)]);

    public static IReadOnlyList<SoundClip> InfoMessageSounds { get; } = Clips(
        [Bell(A5)]);

    public static IReadOnlyList<SoundClip> PositiveMessageSounds { get; } = Clips(
        [Tune(Bell, 0.1, FSharp5, B5)]);

    public static IReadOnlyList<SoundClip> NegativeMessageSounds { get; } = Clips(
        [Tune(Mallet, 0.13, G4, EFlat4)]);

    public static IReadOnlyList<SoundClip> SuccessSounds { get; } = Clips(
        [Tune(Mallet, 0.07, D5, A5, D6)]);

    public static IReadOnlyList<SoundClip> ErrorSounds { get; } = Clips(
        [Tune(Buzzer, 0.15, A3, A3)]);

    // Controls and screens

    public static IReadOnlyList<SoundClip> UIButtonSounds { get; } = Clips(
        [Glide(620, 820, 0.05) + Wood(1100) * 0.4]);

    public static IReadOnlyList<SoundClip> ProfileScrollSounds { get; } = Clips(
        [Wood(1250)]);

    /// <summary>
    /// Without a peakAt the default of 0.03 applies: the hiss is at its loudest after 1.5 of its 50
    /// milliseconds, so it starts almost at once.
    /// </summary>
    public static IReadOnlyList<SoundClip> ShopScrollSounds { get; } = Clips(
        [Wood(950) + Hiss(1800, 1400, 0.05) * 0.5]);

    /// <summary>
    /// Glide multiplies its pitch by the same ratio at each sample, so halfway it has reached the
    /// geometric mean, about 539 Hz, and not the average of 605.
    /// </summary>
    public static IReadOnlyList<SoundClip> GeneralPopupSounds { get; } = Clips(
        [Glide(330, 880, 0.14)]);

    public static IReadOnlyList<SoundClip> PopupCloseSounds { get; } = Clips(
        [Glide(660, 260, 0.12)]);

    /// <summary>
    /// Swells for 0.156 of its 0.26 seconds, so the peak comes late; ScreenFadeOutSounds peaks
    /// after 0.072 of 0.24 and spends the rest dying away.
    /// </summary>
    public static IReadOnlyList<SoundClip> ScreenFadeInSounds { get; } = Clips(
        [Hiss(450, 1800, 0.26, peakAt: 0.6)]);

    public static IReadOnlyList<SoundClip> ScreenFadeOutSounds { get; } = Clips(
        [Hiss(1600, 400, 0.24, peakAt: 0.3)]);

    /// <summary>
    /// The compiler fills in the name of the property whose initialiser makes the call, so the
    /// second clip of GetCardSounds is "GetCardSounds/1". Renaming a property therefore renames its
    /// clips, and inserting a variant renumbers those after it. Render is passed as a delegate and
    /// not called here.
    /// </summary>
    static SoundClip[] Clips(Sound[] variants, [CallerMemberName] string name = "") =>
        [.. variants.Select((variant, i) => new SoundClip($"{name}/{i}", variant.Render))];
}
