namespace Okey.Client.Social.Community;

// The screen is the data source of its list: rows of four tiles, then the footer row while a further page exists.
public sealed partial class CommunityList : IListSource
{
    public const double RowHeight = 595, FooterHeight = 120;

    List<object> Shown => CommunityListViewModel.isSearchModeOn ? CommunityListViewModel.SearchList : CommunityListViewModel.CommunityList;

    /// <summary>The rows of players, without the footer row.</summary>
    int PlayerRows => CommunityListViewModel.hasMorePages ? (Shown.Count - 1 + 3) / 4 : (Shown.Count + 3) / 4;

    public int GetNumberOfRowsForTableView(ListView listView) => !CommunityListViewModel.isLoaded ? 0
        : PlayerRows + (CommunityListViewModel.hasMorePages ? 1 : 0);

    public double GetHeightForRowInTableView(ListView listView, int row) => !CommunityListViewModel.isLoaded ? 0
        : CommunityListViewModel.hasMorePages && row == PlayerRows ? FooterHeight : RowHeight;

    /// <summary>Showing the footer row is what asks for the next page.</summary>
    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        if (CommunityListViewModel.hasMorePages && row == PlayerRows)
        {
            if (CommunityListViewModel.isSearchModeOn)
                CommunityListViewModel.FetchMorePagesForSearch(CommunityListViewModel.searchText);
            else
                CommunityListViewModel.FetchMorePages();
            return listView.Reuse(static () => new CommunityListFooterCell());
        }
        var cell = listView.Reuse(() => new CommunityListCell { DidTapProfile = DidTapProfile });
        var shown = Shown;
        var profiles = Enumerable.Range(4 * row, 4).Select(index => index < shown.Count ? shown[index] as Profile : null).ToArray();
        cell.SetData(profiles, row, desiredVelocity);
        return cell;
    }
}
