using Okey.Client.Server;

namespace Okey.Client.Social.Community;

/// <summary>The community's players as the server pages them: the browse and the name search, each list followed by the footer marker while a further page exists.</summary>
/// <remarks>
/// One page of each kind is asked for at a time, and an answer to a browse or search that a newer one has replaced is dropped, so that
/// pages never mix. A page that fails can be asked for again.
/// </remarks>
public sealed class CommunityListViewModel : ZLVBaseObject
{
    public const int PageSize = 48;

    int browseRequest, searchRequest;
    bool browsePending, searchPending;
    bool browseLoaded, searchLoaded;
    bool isDestroyed;

    /// <summary>After every answer that was applied.</summary>
    public Action? ViewModelUpdated { get; set; }

    /// <summary>After every failed request.</summary>
    public Action? ViewModelDataError { get; set; }

    /// <summary>The browse results: players in the server's order, then the footer marker while more pages exist.</summary>
    public List<object> CommunityList { get; } = [];

    public List<object> SearchList { get; } = [];

    /// <summary>Whether the list on show has had its first answer.</summary>
    public bool isLoaded => isSearchModeOn ? searchLoaded : browseLoaded;

    /// <summary>Whether the list on show ends with the footer marker.</summary>
    public bool hasMorePages => Shown is [.., FooterCellData];

    public bool isSearchModeOn { get; private set; }

    /// <summary>The criteria of the last browse; a further page advances them in place.</summary>
    public CommunityListCriteria? currentCriteria { get; private set; }

    public int searchPageIndex { get; private set; }

    /// <summary>The name of the search on show.</summary>
    public string searchText { get; private set; } = "";

    List<object> Shown => isSearchModeOn ? SearchList : CommunityList;

    public void GetCommunity(CommunityListCriteria criteria)
    {
        (browseLoaded, isSearchModeOn, currentCriteria) = (false, false, criteria);
        Browse(++browseRequest, isFurtherPage: false);
    }

    public void FetchMorePages()
    {
        if (currentCriteria is not { } criteria || browsePending)
            return;
        criteria.SetPage(criteria.PageIndex + 1);
        Browse(browseRequest, isFurtherPage: true);
    }

    public void SearchForFriend(string? friendName)
    {
        if (string.IsNullOrEmpty(friendName))
        {
            isSearchModeOn = false;
            ViewModelUpdated?.Invoke();
            return;
        }
        (searchPageIndex, isSearchModeOn, searchLoaded, searchText) = (0, true, false, friendName);
        Search(++searchRequest, isFurtherPage: false);
    }

    /// <summary>The next page of the search on show; a name other than its own starts that search afresh.</summary>
    public void FetchMorePagesForSearch(string friendName)
    {
        if (friendName != searchText)
        {
            SearchForFriend(friendName);
            return;
        }
        if (searchPending)
            return;
        searchPageIndex++;
        Search(searchRequest, isFurtherPage: true);
    }

    public string? GetFriendIdAtIndex(int index) => GetFriendProfileIdAtIndex(index)?.Id;

    public Profile? GetFriendProfileIdAtIndex(int index) => index >= 0 && index < Shown.Count ? Shown[index] as Profile : null;

    /// <summary>Every answer still under way is dropped from now on.</summary>
    public void Destroy()
    {
        isDestroyed = true;
        removeObservers();
    }

    void Browse(int request, bool isFurtherPage)
    {
        browsePending = true;
        HTTPAPI.Instance?.GetCommunity(currentCriteria!.Parameters,
            answer => Answered(request == browseRequest, () => browsePending = false, answer, CommunityList, isFurtherPage, () => browseLoaded = true),
            _ => Failed(request == browseRequest, () =>
            {
                browsePending = false;
                if (isFurtherPage)
                    currentCriteria!.SetPage(currentCriteria.PageIndex - 1);
            }));
    }

    void Search(int request, bool isFurtherPage)
    {
        searchPending = true;
        HTTPAPI.Instance?.SearchCommunity(searchText, searchPageIndex,
            answer => Answered(request == searchRequest, () => searchPending = false, answer, SearchList, isFurtherPage, () => searchLoaded = true),
            _ => Failed(request == searchRequest, () =>
            {
                searchPending = false;
                if (isFurtherPage)
                    searchPageIndex--;
            }));
    }

    void Answered(bool isCurrent, Action settle, JsonToken answer, List<object> list, bool isFurtherPage, Action loaded)
    {
        if (isDestroyed || !isCurrent)
            return;
        Profile[] players;
        try
        {
            players = answer.Array(each => new Profile(each));
        }
        catch (ReadingException)
        {
            Failed(isCurrent, settle);
            return;
        }
        settle();
        if (list is [.., FooterCellData])
            list.RemoveAt(list.Count - 1);
        // An empty further page only ends the paging; the players already shown stay.
        if (!isFurtherPage)
            list.Clear();
        list.AddRange(players);
        if (players.Length == PageSize)
            list.Add(FooterCellData.Instance);
        loaded();
        ViewModelUpdated?.Invoke();
    }

    void Failed(bool isCurrent, Action settle)
    {
        if (isDestroyed || !isCurrent)
            return;
        settle();
        ViewModelDataError?.Invoke();
    }
}
