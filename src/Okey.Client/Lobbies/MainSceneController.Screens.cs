namespace Okey.Client.Lobbies;

// The other features' screens that the home screen leads to.
public sealed partial class MainSceneController
{
    public void ShowShop()
    {
        Stage.Get<IScreens>().OpenShop();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Shop);
    }

    public void ShowFriends()
    {
        Stage.Get<IScreens>().OpenFriends();
        if (firstFriends)
            GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Friends);
        firstFriends = false;
    }

    public void ShowChats() => chatButtonScript.ShowChatPanel();

    /// <summary>The screen itself opens when the league's standings come.</summary>
    public void GotoLeaderboard()
    {
        showOverlay();
        Socket?.GetLeaderboard();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Leaderboard);
    }

    public void ShowSpecialOffer()
    {
        if (PopUpManager.Instance is not { } popUps || !popUps.CanIAppear())
            return;
        popUps.IAmAppeared();
        Stage.Get<IScreens>().OpenSpecialOffer();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Campaign);
    }
}
