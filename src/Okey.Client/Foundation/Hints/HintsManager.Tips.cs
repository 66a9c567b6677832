namespace Okey.Client.Foundation.Hints;

// Each screen asks whether its tip is due and sets the tip right after handing its balloon over. A one-time tip
// stores 1 once seen; a counted tip stores how often it was shown, and is due while that is below its limit.
public sealed partial class HintsManager
{
    public const string PotTipKey = "ShouldSeePotTipOnGameEnded";
    public const string GoDoubleTipKey = "ShouldSeeGoDoubleTip";
    public const string UpgradeTipKey = "ShouldSeeUpgradeTip";
    public const string DailybonusTipKey = "ShouldSeeDailybonusTip";
    public const string DisplayingThrownCardsTipKey = "ShouldSeeDisplayingThrownCardsTip";
    public const string PotNATipKey = "ShouldSeePotNATip";
    public const string PotPanelTipKey = "ShouldSeePotPanelTip";
    public const string CommunityTipKey = "ShouldSeeCommunityTip";
    public const string NextTableTipKey = "ShouldSeeNextTableTip";
    public const string VIPFeaturesKey = "ShouldSeeVIPFeatures";
    public const string TableInfoAnimationKey = "TableInfoTipKey1";

    public bool ShouldSeePotTipOnGameEnded { get => IsUnseen(PotTipKey); set => MarkOnce(PotTipKey, value); }

    public bool ShouldSeeGoDoubleTip { get => IsUnseen(GoDoubleTipKey); set => MarkOnce(GoDoubleTipKey, value); }

    public bool ShouldSeeDisplayingThrownCardsTip { get => IsUnseen(DisplayingThrownCardsTipKey); set => MarkOnce(DisplayingThrownCardsTipKey, value); }

    public bool ShouldSeeVIPFeatures { get => IsUnseen(VIPFeaturesKey); set => MarkOnce(VIPFeaturesKey, value); }

    public bool ShouldSeeUpgradeTip { get => IsUnseen(UpgradeTipKey); set => MarkOnce(UpgradeTipKey, value); }

    public bool ShouldSeeDailybonusTip { get => IsUnseen(DailybonusTipKey); set => MarkOnce(DailybonusTipKey, value); }

    public bool ShouldSeePotPanelTip { get => IsUnseen(PotPanelTipKey); set => MarkOnce(PotPanelTipKey, value); }

    /// <summary>Due for the first three showings; opening the table information counts as one too. Setting it counts one.</summary>
    public bool ShouldSeeTableInfoTip { get => IsDue(TableInfoAnimationKey, 3); set => Count(TableInfoAnimationKey); }

    /// <summary>Due for the first three showings. Setting it, to anything, counts one.</summary>
    public bool ShouldSeeCommunityTip { get => IsDue(CommunityTipKey, 3); set => Count(CommunityTipKey); }

    /// <summary>Due for the first thirty showings. Setting it, to anything, counts one.</summary>
    public bool ShouldSeeNextTableTip { get => IsDue(NextTableTipKey, 30); set => Count(NextTableTipKey); }

    /// <summary>Due for the first ten showings. Setting it, to anything, counts one.</summary>
    public bool ShouldSeePotNATip { get => IsDue(PotNATipKey, 10); set => Count(PotNATipKey); }

    IKeyValueStore Store => Stage.Get<IKeyValueStore>();

    // Only a stored 0, or nothing, leaves a one-time tip to be seen: any other mark, even one this version never writes, means seen.
    bool IsUnseen(string key) => Store.GetInt(key) == 0;

    bool IsDue(string key, int limit) => Store.GetInt(key) < limit;

    void MarkOnce(string key, bool due)
    {
        Store.SetInt(key, due ? 0 : 1);
        Store.Save();
    }

    void Count(string key)
    {
        Store.SetInt(key, Store.GetInt(key) + 1);
        Store.Save();
    }
}
