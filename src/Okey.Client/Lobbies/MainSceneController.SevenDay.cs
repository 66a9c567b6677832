using Okey.Client.Economy.Bonuses;

namespace Okey.Client.Lobbies;

// The seven-day bonus: the home screen keeps its own pop-up, and a day to claim comes before the community's rules, which wait for it to close.
public sealed partial class MainSceneController
{
    /// <summary>The home screen's seven-day pop-up, in front of the whole screen.</summary>
    public SevenDayPupop SDayPopup { get; } = new();

    void HandOverSevenDayPopup() => SevenDayManager.Instance!.Popup = SDayPopup;

    /// <remarks>
    /// The claim's gold brings a new profile, and with it an answer with nothing left to claim, while the pop-up still shows
    /// the reward: the rules wait for the pop-up to close, which runs them.
    /// </remarks>
    void ShowSevenDayBonus(SevenDayData sevenDays)
    {
        if (sevenDays.can_claim)
            Stage.Get<IScreens>().OpenSevenDayBonus(sevenDays, TryToShowCommunityRules);
        else if (SevenDayManager.Instance?.Popup is not { Active: true })
            TryToShowCommunityRules();
    }
}
