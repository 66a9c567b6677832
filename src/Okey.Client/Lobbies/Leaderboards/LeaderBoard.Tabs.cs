using System.Text.Json.Nodes;
using Okey.Client.Platform.Social;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Lobbies.Leaderboards;

// Each tab shows its list once it has come; the top hundred and the friends are asked for the first time their tab opens.
public sealed partial class LeaderBoard
{
    bool _canChangeTab = true;

    /// <summary>A change is refused only while the list of the last one accepted is being laid out.</summary>
    public void HandleTabChanged(int t)
    {
        var tab = (LeaderboardTab)t;
        if (!_canChangeTab)
        {
            Tabs.ShowSelected(Tabs.PreviousTab);
            return;
        }
        _canChangeTab = false;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        LeaguePanel.Active = FriendsPanel.Active = Top100Panel.Active = false;
        switch (tab)
        {
            case LeaderboardTab.Top100:
                HeaderText.Text = "EN İYİLER ARASINDA YERİNİ AL!";
                Top100Panel.Active = true;
                if (Top100 is null)
                {
                    WSAPI.Instance?.GetTop100();
                    Wait();
                    return;
                }
                break;
            case LeaderboardTab.Friends:
                HeaderText.Text = "ARKADAŞLARINLA YARIŞ, POPÜLER OL!";
                FriendsPanel.Active = true;
                if (FriendsData is null)
                {
                    Wait();
                    AskFriends();
                    return;
                }
                break;
            case LeaderboardTab.MyLeague:
                HeaderText.Text = "İLK 3'E GİR ÖDÜL KAZAN!";
                LeaguePanel.Active = true;
                break;
            default:
                _canChangeTab = true;
                return;
        }
        ShowList();
    }

    public void OnTop100Received(Notification notification)
    {
        Top100 = notification.Data as Top100Data;
        if (Tabs.SelectedTab == LeaderboardTab.Top100)
            ShowList();
    }

    public void OnFriendsLeaderboardReceived(Notification notification)
    {
        FriendsData = notification.Data as FriendsLeaderboard;
        if (Tabs.SelectedTab == LeaderboardTab.Friends)
            ShowList();
    }

    public void HandleFBInit() => Stage.Get<ISocialNetwork>().API("/me/friends?fields=id&limit=500", GraphMethod.Get, Bind<GraphResult?>(HandleFriendList));

    public void HandleFriendList(GraphResult? result)
    {
        if (result is null)
            return;
        if (result.Error is null && FriendIds(result.RawResult) is { } ids)
        {
            WSAPI.Instance?.GetFriendsLeaderboard(ids);
            return;
        }
        Indicator.Active = false;
        InfoMessageManager.Instance?.DisplayNegativeMessage("ARKADAŞ LİSTENE ULAŞAMADIK :(", InfoMessageType.FBFriendsError);
        FriendsData = new FriendsLeaderboard();
        ShowList();
        // Asked again at the next visit to the tab.
        FriendsData = null;
    }

    /// <summary>The ids of the friends who play, from the social network's answer; none when the answer cannot be read.</summary>
    static JsonArray? FriendIds(string? raw)
    {
        try
        {
            if (raw is null || JsonNode.Parse(raw)?["data"] is not JsonArray friends)
                return null;
            return [.. friends.Select(friend => friend?["id"]?.ToString()).OfType<string>().Select(id => (JsonNode)id)];
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    void AskFriends()
    {
        if (UserManager.Instance?.Credentials?.LoginType != LoginType.Facebook)
        {
            WSAPI.Instance?.GetFriendsLeaderboard([]);
            return;
        }
        var social = Stage.Get<ISocialNetwork>();
        if (social.IsInitialized)
            HandleFBInit();
        else
            social.Init(Bind(HandleFBInit));
    }

    /// <summary>The spinner turns while the list is on its way; the tabs stay free, so that an answer that never comes locks nothing.</summary>
    void Wait()
    {
        Indicator.Active = true;
        TableView.Active = EmptyText.Active = false;
        SetTop3([]);
        _canChangeTab = true;
    }
}
