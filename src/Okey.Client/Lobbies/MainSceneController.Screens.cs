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

    /// <summary>One offer at a time from this screen: a second call while it shows only counts the visit.</summary>
    public void ShowSpecialOffer()
    {
        if (PopUpManager.Instance is not { } popUps || !popUps.CanIAppear())
            return;
        if (offerPanel is not { IsDestroyed: false })
        {
            popUps.IAmAppeared();
            Stage.Get<IScreens>().OpenSpecialOffer();
            offerPanel = Stage.Canvas.Children.OfType<Economy.Shop.SpecialOfferPanel>().LastOrDefault();
        }
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Campaign);
    }
}
