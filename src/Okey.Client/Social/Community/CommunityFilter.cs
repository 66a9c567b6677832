namespace Okey.Client.Social.Community;

/// <summary>The community's filter panel: gender, online state, VIP and sort, turned into fresh criteria for a search from the first page.</summary>
public sealed partial class CommunityFilter : ZLVBaseBehaviour
{
    CommunityListCriteria? criteria;
    bool settingUp;

    public CommunityFilter() => Build();

    /// <summary>Given the new criteria when the player searches; the screen sets it.</summary>
    public Action<CommunityListCriteria>? FilteredSearch { get; set; }

    public void SetCriteria(CommunityListCriteria? criteria)
    {
        this.criteria = criteria;
        SetupLayout();
    }

    public void SetupLayout()
    {
        settingUp = true;
        var shown = criteria ?? new CommunityListCriteria();
        FilterDropDown.SetupLayout((int)shown.SortType);
        GenderSlider.Step = shown.Parameters.GetValueOrDefault("gender") is null ? 2 : shown.GetIntValueForGender();
        GenderSliderChanged();
        OnlineSlider.Step = shown.Parameters.GetValueOrDefault("online") is null ? 1 : shown.GetIntValueForOnline();
        OnlineSliderChanged();
        VIPSlider.Step = shown.Parameters.GetValueOrDefault("vip") is null ? 1 : shown.GetIntValueForVIP();
        VIPSliderChanged();
        settingUp = false;
    }

    public void GenderSliderChanged()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        GenderSliderText.Text = GenderSlider.Step switch
        {
            0 => "KADIN",
            1 => "ERKEK",
            _ => "HEPSİ",
        };
    }

    public void OnlineSliderChanged()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        OnlineSliderText.Text = OnlineSlider.Step == 0 ? "ÇEVRİMİÇİ" : "HEPSİ";
    }

    public void VIPSliderChanged()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        VIPSliderText.Text = VIPSlider.Step == 0 ? "VIP" : "HEPSİ";
    }

    /// <summary>A slider that the layout sets has already said so once.</summary>
    void ByPlayer(Action changed)
    {
        if (!settingUp)
            changed();
    }

    /// <summary>Never changes the criteria shown: every filter search starts from a fresh object at the first page.</summary>
    public void SearchCommunity()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var next = new CommunityListCriteria { SortType = FilterDropDown.lastSelectedSortType };
        next.SetPage(0);
        next.Parameters["gender"] = GenderSlider.Step switch
        {
            2 => null,
            0 => "female",
            _ => "male",
        };
        next.Parameters["online"] = OnlineSlider.Step == 0 ? "true" : "false";
        next.Parameters["vip"] = VIPSlider.Step == 0 ? "true" : "false";
        next.Parameters["sort"] = CommunityListCriteria.SortValueOf((int)next.SortType);
        FilteredSearch?.Invoke(next);
    }
}
