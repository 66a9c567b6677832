namespace Okey.Client.Lobbies;

// The menu slides down out of its button and goes back by itself after a while.
public sealed partial class MainSceneController
{
    const double MenuTime = 0.2, MenuStaysOpen = 5, MenuRise = 40;

    Job? _delayedCallId;
    double openMenuY, closedMenuY;

    /// <summary>Whether the slide-out menu is open or opening.</summary>
    public bool showMenuPanel { get; private set; }

    public void ShowOrHideMenuPanel()
    {
        if (IsDestroyed)
            return;
        MenuPanel.StopTweens();
        _delayedCallId?.Cancel();
        showMenuPanel = !showMenuPanel;
        if (showMenuPanel)
            MenuPanel.Active = true;
        MenuPanel.SlideY(showMenuPanel ? openMenuY : closedMenuY, MenuTime, Ease.OutQuad);
        MenuPanel.FadeTo(showMenuPanel ? 1 : 0, MenuTime).Then(() => MenuPanel.Active = showMenuPanel);
        if (showMenuPanel)
        {
            menuNotificationIcon.Active = false;
            chatButtonScript.ShowNotifIfPossible();
            _delayedCallId = After(MenuStaysOpen, ShowOrHideMenuPanel);
        }
        else
        {
            ChatSessionsChanged();
        }
    }

    /// <summary>What a button of the menu does, after the menu has gone back.</summary>
    Action FromMenu(Action action) => () =>
    {
        if (showMenuPanel)
            ShowOrHideMenuPanel();
        action();
    };

    void PlaceMenu()
    {
        openMenuY = MenuPanel.Y;
        closedMenuY = openMenuY + MenuRise;
        (MenuPanel.Y, MenuPanel.Alpha) = (closedMenuY, 0);
    }
}
