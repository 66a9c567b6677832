/*
 * Runs the community screen from its opening slide to its destruction. OnStart asks the view model
 * for the first page; answers come back through ViewModelUpdated or ViewModelDataError, and a
 * reload then draws the rows through the list source methods. Searches, filters, refreshes and
 * pulls all go through the same view model, which decides whether browse or search results are on
 * show. OnUpdate separately watches the scroll speed and announces when tiles may load pictures.
 */
namespace Okey.Client.Social.Community;

/// <summary>The community screen: other players as tiles, four to a row, paged from the server, searched by name, filtered, sorted and refreshed.</summary>
public sealed partial class CommunityList : ZLVBaseBehaviour
{
    const double SlideIn = 0.4, SlideOut = 0.3, FilterSlide = 0.3;
    const double PullStart = 20, PullToRefresh = 90, PullSettled = 0.2, SlowEnough = 200;

    /// <summary>
    /// registered makes this screen the one that instance finds; isActive turns false once closing
    /// begins, so that late answers are ignored during the slide.
    /// </summary>
    bool registered, isRefreshing, isActive = true, desiredVelocity = true;
    ScrollRectState scrollRectState;
    SceneBackHold backKey;
    SceneLayer layer;

    public CommunityList() => Build();

    public enum ScrollRectState
    {
        ScrollRectStateCanRender = 0,
        ScrollRectStateCanNotRender = 1,
    }

    /// <summary>The screen that is open; at most one is.</summary>
    public static CommunityList? instance => Stage.Current.Root.Descendants().OfType<CommunityList>().FirstOrDefault(list => list.registered);

    public CommunityListViewModel CommunityListViewModel { get; } = new();

    /// <summary>The criteria of the first load and of a refresh.</summary>
    public CommunityListCriteria Criteria { get; private set; } = new();

    /// <summary>Whether the list moves slowly enough for the tiles to load their pictures.</summary>
    public bool DesiredVelocity => desiredVelocity;

    public bool IsFilterShowing => FilterPanel.Active;

    protected override void OnStart()
    {
        // Checked before registered is set, so it can only find another screen. The duplicate then
        // leaves before it opens a layer, takes the back key or sends a request.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        base.OnStart();
        layer.Open();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        GameAnalyticsManager.Instance?.TrackScreenView("CommunityList");
        Body.X = Screen.Width;
        Body.SlideX(0, SlideIn, Ease.OutQuad);
        backKey.Take();
        TVMain.Source = this;
        LoadingIndicator.Active = true;
        CommunityListViewModel.GetCommunity(Criteria);
        CommunityListViewModel.ViewModelUpdated = ViewModelUpdated;
        CommunityListViewModel.ViewModelDataError = ViewModelDataError;
        FilterPanel.FilteredSearch = FilteredSearch;
    }

    /// <summary>The render gate: no picture is asked for while the list flies past.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var speed = (int)Math.Abs(TVMain.Velocity);
        desiredVelocity = speed < SlowEnough;
        // Posts only on the change from fast to slow: at speed 350 the gate shuts, and the first
        // update below 200 posts once.
        if (scrollRectState == ScrollRectState.ScrollRectStateCanNotRender && desiredVelocity)
        {
            scrollRectState = ScrollRectState.ScrollRectStateCanRender;
            NotificationCenter.Instance?.PostNotification(this, NotificationType.CanRenderNow);
        }
        else if (scrollRectState == ScrollRectState.ScrollRectStateCanRender && !desiredVelocity)
        {
            scrollRectState = ScrollRectState.ScrollRectStateCanNotRender;
        }
    }

    // Taken away without its close, it still uncovers the scene.
    protected override void OnDestroy()
    {
        // After a normal close this and the back key's release run a second time, so both must
        // bear repeating.
        layer.Close();
        CommunityListViewModel.Destroy();
        backKey.Release();
        base.OnDestroy();
    }

    public void CloseCommunity()
    {
        if (!isActive)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        // The layer, back key and registration are given up before the slide, so another screen
        // can open while this one is still moving out.
        layer.Close();
        (isActive, registered) = (false, false);
        backKey.Release();
        Body.StopTweens();
        Body.SlideX(Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    /// <summary>Starts again from the first page without filters.</summary>
    public void RefreshCommunity()
    {
        Criteria = new CommunityListCriteria();
        LoadingIndicator.Active = true;
        // This also leaves search mode, so a refresh during a search returns to the browse list.
        CommunityListViewModel.GetCommunity(Criteria);
        TVMain.Offset = 0;
    }

    public void DidTapToSearch()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var text = SearchField.Field.Text;
        SearchIcon.Active = string.IsNullOrEmpty(text);
        // An empty name sends no request: the view model leaves search mode and reports at once,
        // which shows the browse list it kept.
        CommunityListViewModel.SearchForFriend(text);
    }

    /// <summary>
    /// The index counts through the whole list, so row 2, column 1 is 9. An index without a player,
    /// such as the footer marker's, opens nothing.
    /// </summary>
    public void DidTapProfile(int index)
    {
        if (CommunityListViewModel.GetFriendIdAtIndex(index) is not { } id)
            return;
        Stage.Get<IScreens>().OpenProfile(id);
    }

    public void ViewModelUpdated()
    {
        if (!isActive)
            return;
        Unfreeze();
        TVMain.ReloadData();
        LoadingIndicator.Active = false;
    }

    /// <summary>A failed answer lets the list move again, so that the player can pull or press refresh once more.</summary>
    public void ViewModelDataError()
    {
        if (!isActive)
            return;
        Unfreeze();
        LoadingIndicator.Active = false;
    }

    /// <summary>Pull the list down beyond its top, and far enough, to load it again.</summary>
    public void OnScrollValueChanged()
    {
        var y = TVMain.Offset;
        // After a refresh has started, nothing more happens until the list is back within 0.2 of
        // its top, so one long pull sends one request.
        if (isRefreshing)
        {
            isRefreshing = y < -PullSettled;
            return;
        }
        if (y > -PullToRefresh && y < -PullStart)
        {
            // The offset is negative while pulled: at -65 the fill is |-65 + 20| / 90 = 0.5.
            activityFillImage.FillAmount = Math.Abs(y + PullStart) / PullToRefresh;
        }
        else if (y < -PullToRefresh)
        {
            indicatorCanvasGroup.Alpha = 1;
            activityFillImage.FillAmount = 0;
            // Holds the list where it was pulled to until Unfreeze runs on the answer or the
            // failure.
            TVMain.Movement = Movement.Unrestricted;
            TVMain.CanScroll = false;
            if (CommunityListViewModel.isSearchModeOn)
            {
                CommunityListViewModel.SearchForFriend(CommunityListViewModel.searchText);
            }
            else if (CommunityListViewModel.currentCriteria is { } criteria)
            {
                // Further pages advance this same object, so it must go back to page 0. Its
                // filters and sort stay, unlike in RefreshCommunity.
                criteria.SetPage(0);
                CommunityListViewModel.GetCommunity(criteria);
            }
            isRefreshing = true;
        }
        else
        {
            activityFillImage.FillAmount = 0;
        }
    }

    public void ShowFilter()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // A hide still under way must be stopped first, because its end would switch the panel
        // off.
        FilterPanel.StopTweens();
        FilterPanel.X = CommunityFilter.PanelWidth;
        FilterPanel.Active = true;
        // The panel is set from the last browse each time, so changes the player made without
        // searching are lost.
        FilterPanel.SetCriteria(CommunityListViewModel.currentCriteria);
        filterBGCanvasGroup.StopTweens();
        filterBGCanvasGroup.Alpha = 0;
        filterBGCanvasGroup.Active = true;
        filterBGCanvasGroup.FadeTo(1, FilterSlide);
        FilterPanel.SlideX(0, FilterSlide, Ease.OutQuad);
    }

    public void HideFilter()
    {
        if (!FilterPanel.Active)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        FilterPanel.StopTweens();
        filterBGCanvasGroup.StopTweens();
        filterBGCanvasGroup.FadeTo(0, FilterSlide).Then(() => filterBGCanvasGroup.Active = false);
        // The panel stays active until it has slid out, so IsFilterShowing is still true during
        // the slide.
        FilterPanel.SlideX(CommunityFilter.PanelWidth, FilterSlide, Ease.OutQuad).Then(() => FilterPanel.Active = false);
    }

    public void FilteredSearch(CommunityListCriteria criteria)
    {
        HideFilter();
        SearchField.Field.Text = "";
        SearchIcon.Active = true;
        LoadingIndicator.Active = true;
        // The view model keeps these criteria for paging and pulling; Criteria is left as it was.
        CommunityListViewModel.GetCommunity(criteria);
        // The new players start at the top, rather than where the last list was left.
        TVMain.Offset = 0;
    }

    /// <summary>
    /// Runs on success and failure alike, since a pull may have locked the list; without it the
    /// player could not scroll again.
    /// </summary>
    void Unfreeze()
    {
        TVMain.Movement = Movement.Elastic;
        TVMain.CanScroll = true;
        indicatorCanvasGroup.Alpha = 0;
    }
}
