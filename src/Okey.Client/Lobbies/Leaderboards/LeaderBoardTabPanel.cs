using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Leaderboards;

/// <summary>The leaderboard's three tabs: the player's league, the friends and the top hundred.</summary>
public sealed class LeaderBoardTabPanel : ZLVBaseBehaviour
{
    public static readonly IReadOnlyList<string> Labels = ["LİGİM", "ARKADAŞLARIM", "EN İYİ 100"];

    readonly TabBar bar;

    public LeaderBoardTabPanel()
    {
        bar = Add(new TabBar(Labels).Fill());
        bar.Chosen += tab => SelectTab(tab);
    }

    public Action<int>? OnTabChanged { get; set; }

    public LeaderboardTab SelectedTab { get; private set; } = LeaderboardTab.NotSelected;

    public LeaderboardTab PreviousTab { get; private set; } = LeaderboardTab.NotSelected;

    /// <summary>Shows a tab as chosen without telling anyone, as when a change was not taken up.</summary>
    public void ShowSelected(LeaderboardTab tab) => bar.Show((int)tab);

    public void SelectTab(int selectedTab)
    {
        PreviousTab = SelectedTab == LeaderboardTab.NotSelected ? (LeaderboardTab)selectedTab : SelectedTab;
        SelectedTab = (LeaderboardTab)selectedTab;
        bar.Show(selectedTab);
        OnTabChanged?.Invoke(selectedTab);
    }
}
