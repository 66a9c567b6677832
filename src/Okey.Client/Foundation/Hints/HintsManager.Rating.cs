using System.Globalization;

namespace Okey.Client.Foundation.Hints;

// The rate prompt comes after a won game, on the way back from the table, at most every six hours, until the player has rated.
public sealed partial class HintsManager
{
    public const string RatePopupLastSeenKey = "RatePopupLastSeen";
    public const string UserRatedKey = "UserRatedApp";
    public const string ClearedUserRatedKey = "ClearedUserRated";
    const string HourFormat = "dd-MM-yyyy HH";
    static readonly TimeSpan RatePromptInterval = TimeSpan.FromHours(6);

    /// <summary>Setting it true marks the prompt as seen now; false marks the game as rated for good.</summary>
    public bool ShouldSeeRatePopup
    {
        get
        {
            if (SceneManager.Instance?.FromGameScene != true || Store.HasKey(UserRatedKey))
                return false;
            if (LastRatePrompt() is { } seen && LocalNow <= seen + RatePromptInterval)
                return false;
            return Stage.TryGet<IPlayerState>()?.HasWonLastGame == true;
        }
        set
        {
            if (value)
                Store.SetString(RatePopupLastSeenKey, LocalNow.ToString(HourFormat, CultureInfo.InvariantCulture));
            else
                Store.SetInt(UserRatedKey, 1);
        }
    }

    /// <summary>True until the rating mark of an older version has been cleared. Setting it, to anything, records the clearing.</summary>
    public bool ShouldClearUserRated
    {
        get => !Store.HasKey(ClearedUserRatedKey);
        set
        {
            Store.SetInt(ClearedUserRatedKey, 1);
            Store.Save();
        }
    }

    // The device's wall clock, which is Turkey's.
    static DateTime LocalNow => (Time.Clock.GetUtcNow() + Turkish.UtcOffset).DateTime;

    /// <summary>Forgets an old rating once after installation, so that the player is asked again.</summary>
    public void ClearUserRateData()
    {
        if (Store.HasKey(ClearedUserRatedKey))
            return;
        Store.DeleteKey(UserRatedKey);
        Store.SetInt(ClearedUserRatedKey, 1);
        Store.Save();
    }

    // A time that cannot be read is taken for none, rather than failing whoever asks.
    DateTime? LastRatePrompt() =>
        Store.HasKey(RatePopupLastSeenKey)
        && DateTime.TryParseExact(Store.GetString(RatePopupLastSeenKey), HourFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var seen)
            ? seen
            : null;
}
