/*
 * Turns a kind of sound into one clip and hands it to the host to play. PlaySound first checks the
 * sound switch in SettingsManager and that the manager still lives, then finds the kind in the
 * static ClipLists table. The entry found there is a function that reads the matching list
 * property of this manager, and Chance picks one clip from it. A kind without an entry or with an
 * empty list plays nothing and raises no error, so callers need not check beforehand.
 */
using System.Collections.Frozen;
using Okey.Engine.Audio;

namespace Okey.Client.Foundation.Services;

/// <summary>Plays the game's sound effects, one clip picked at random from the list of each kind.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// The table is static while the lists belong to the manager, so each entry is a function that
    /// takes the manager and reads its property when called; storing the lists themselves would
    /// miss later assignments. The second argument is the data given to PlaySound, which only
    /// AudioCardToDeck looks at. As the entries are set by index, a kind written twice would not
    /// fail: the later line would silently win.
    /// </summary>
    static readonly FrozenDictionary<AudioType, Func<AudioManager, int, IReadOnlyList<SoundClip>>> ClipLists =
        new Dictionary<AudioType, Func<AudioManager, int, IReadOnlyList<SoundClip>>>
        {
            [AudioType.AudioCardDrawn] = (audio, _) => audio.GetCardSounds,
            [AudioType.AudioCardThrown] = (audio, _) => audio.ThrowCardSounds,
            [AudioType.AudioCardToDeck] = (audio, data) => data == 0 ? audio.PutToDeckSounds : audio.SlideCardSounds,
            [AudioType.AudioEndGame] = (audio, _) => audio.EndGame,
            [AudioType.PotBroken] = (audio, _) => audio.PotBrokenSounds,
            [AudioType.PotLevel1] = (audio, _) => audio.PotLevel1Sounds,
            [AudioType.PotLevel2] = (audio, _) => audio.PotLevel2Sounds,
            [AudioType.PotLevel3] = (audio, _) => audio.PotLevel3Sounds,
            [AudioType.ChatMessage] = (audio, _) => audio.ChatSounds,
            [AudioType.DoubleGame] = (audio, _) => audio.DoubleGameSounds,
            [AudioType.TimerCountDown] = (audio, _) => audio.TimerCountDownSounds,
            [AudioType.LoseGame] = (audio, _) => audio.LoseGameSounds,
            [AudioType.WonGame] = (audio, _) => audio.WonGameSounds,
            [AudioType.WonGameWithPot] = (audio, _) => audio.WonGameWithPotSounds,
            [AudioType.FimishGameWithJoker] = (audio, _) => audio.FinishGameWithJokerSounds,
            [AudioType.GiftRecieve] = (audio, _) => audio.GiftRecieveSounds,
            [AudioType.DailyBonusPopup] = (audio, _) => audio.DailiyBonusPopupSounds,
            [AudioType.DiscountPopup] = (audio, _) => audio.DiscountPopupSounds,
            [AudioType.LevelUp] = (audio, _) => audio.LevelUpSounds,
            [AudioType.ProfileScrollSound] = (audio, _) => audio.ProfileScrollSounds,
            [AudioType.UpgradeCue] = (audio, _) => audio.UpgradeCueSounds,
            [AudioType.UpgradeCard] = (audio, _) => audio.UpgradeCardSounds,
            [AudioType.WearItem] = (audio, _) => audio.WearItemSounds,
            [AudioType.NotEnoughCoin] = (audio, _) => audio.NotEnoughCoinSounds,
            [AudioType.IAPSuccess] = (audio, _) => audio.IAPSuccessSounds,
            [AudioType.ShopScroll] = (audio, _) => audio.ShopScrollSounds,
            [AudioType.UIButton] = (audio, _) => audio.UIButtonSounds,
            [AudioType.GemIncrease] = (audio, _) => audio.GemIncreaseSounds,
            [AudioType.GemDecrase] = (audio, _) => audio.GemDecraseSounds,
            [AudioType.Success] = (audio, _) => audio.SuccessSounds,
            [AudioType.Error] = (audio, _) => audio.ErrorSounds,
            [AudioType.ScreenFadeIn] = (audio, _) => audio.ScreenFadeInSounds,
            [AudioType.ScreenFadeOut] = (audio, _) => audio.ScreenFadeOutSounds,
            [AudioType.CoinIncrease] = (audio, _) => audio.CoinIncreaseSounds,
            [AudioType.CoinDecrase] = (audio, _) => audio.CoinDecraseSounds,
            [AudioType.GeneralPopup] = (audio, _) => audio.GeneralPopupSounds,
            [AudioType.PopupClose] = (audio, _) => audio.PopupCloseSounds,
            [AudioType.NewPlayerJoin] = (audio, _) => audio.NewPlayerJoinSounds,
            [AudioType.InfoMessage] = (audio, _) => audio.InfoMessageSounds,
            [AudioType.PositiveMessage] = (audio, _) => audio.PositiveMessageSounds,
            [AudioType.NegativeMessage] = (audio, _) => audio.NegativeMessageSounds,
            [AudioType.JugBroken] = (audio, _) => audio.JugBrokenSounds,
            [AudioType.CruseBroken] = (audio, _) => audio.CruseBrokenSounds,
            [AudioType.LeagueWinner] = (audio, _) => audio.LeagueWinnerSounds,
        }.ToFrozenDictionary();

    /// <summary>Plays nothing while the sound switch is off. <paramref name="data"/> tells a tile laid on the rack (0) from one slid along it.</summary>
    public void PlaySound(AudioType type, int data = 0)
    {
        // A missing SettingsManager gives null, which is not true, so it counts as sound switched
        // off. The lookup comes last, and a kind that is not in the table ends the call here too.
        if (SettingsManager.Instance?.IsSoundEnabled != true || IsDestroyed || !ClipLists.TryGetValue(type, out var list))
            return;
        // For AudioCardToDeck, data 0 gives PutToDeckSounds and data 1 gives SlideCardSounds; for
        // the other kinds data changes nothing.
        var clips = list(this, data);
        // An empty list holds nothing to pick, so it is passed over before Chance is asked. A list
        // of one clip gives that same clip at each call.
        if (clips.Count > 0)
            Stage.Host.Play(Chance.Pick(clips));
    }

    /// <summary>Asking for the manager is what makes it; there is nothing else to start.</summary>
    public void WakeUp()
    {
    }
}
