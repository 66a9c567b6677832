namespace Okey.Client.Lobbies.Leaderboards;

// The list of the chosen tab and its first three in the large cards.
public sealed partial class LeaderBoard : IListSource
{
    /// <summary>The rows of the chosen tab; none while they have not come.</summary>
    public LeaderboardItem[]? SelectedList => Tabs.SelectedTab switch
    {
        LeaderboardTab.MyLeague => TVData?.LeagueData,
        LeaderboardTab.Friends => FriendsData?.LeagueData,
        LeaderboardTab.Top100 => Top100?.LeagueData,
        _ => null,
    };

    public int GetNumberOfRowsForTableView(ListView listView) => SelectedList?.Length ?? 0;

    public double GetHeightForRowInTableView(ListView listView, int row) => LeaderBoardCell.RowHeight;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new LeaderBoardCell());
        if (SelectedList is { } list && row < list.Length)
            cell.SetData(list[row]);
        _canChangeTab = true;
        return cell;
    }

    /// <summary>On the friends' tab without friends, the player's own league row stands alone at the top.</summary>
    public void SetTop3(IReadOnlyList<LeaderboardItem> list)
    {
        foreach (var cell in Top3)
            cell.Active = false;
        if (list.Count == 0 && Tabs.SelectedTab == LeaderboardTab.Friends
            && TVData?.LeagueData.FirstOrDefault(item => item.Profile.Id == Stage.TryGet<IPlayerState>()?.MyProfile?.Id) is { } own)
            list = [own];
        for (var i = 0; i < Math.Min(3, list.Count); i++)
        {
            Top3[i].SetData(list[i]);
            Top3[i].Active = true;
        }
    }

    void ShowList()
    {
        Indicator.Active = false;
        TableView.Active = true;
        TableView.Source = this;
        TableView.ReloadData();
        TableView.Offset = 0;
        var list = SelectedList ?? [];
        SetTop3(list);
        EmptyText.Active = list.Length == 0;
        // With nothing to lay out no cell is asked for, and the tabs would stay refused.
        if (list.Length == 0)
            _canChangeTab = true;
    }
}
