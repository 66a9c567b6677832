using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Lobbies;

// The three ways to a table: quick play, the rooms, and a private table in one of the lobby's rooms.
public sealed partial class MainSceneController
{
    public void SelectRoom()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        showOverlay();
        SceneManager.Instance!.GotoRoomsScene();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.SelectRoom);
    }

    public void QuickPlay()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (!HasGoldToPlay(EventName.QuickPlayError))
            return;
        showOverlay();
        SceneManager.Instance!.QuickPlay();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.QuickPlay);
    }

    /// <summary>Asks for the profile again, so that the rooms on offer follow the latest gold; without a lobby yet there is nothing to offer.</summary>
    public void ShowCreateTable()
    {
        WSAPI.Instance?.Profile();
        if (_lobby is not { } lobby)
            return;
        Stage.Get<IScreens>().OpenCreateTable(lobby.Rooms, CreateTable);
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.CreateTable);
    }

    public void CreateTable(int roomId)
    {
        if (!HasGoldToPlay(EventName.CreateTableError))
            return;
        showOverlay();
        SceneManager.Instance!.CreateTable(roomId);
    }

    bool HasGoldToPlay(EventName error)
    {
        var coin = ProfileViewModel.Instance?.MyProfile?.Coin ?? 0;
        if (coin >= (long)(ConfigManager.Instance?.MinBet ?? 0))
            return true;
        GameAnalyticsManager.Instance?.TrackErrorEvent(error, "insufficient coin");
        Stage.Get<IAlerts>().ShowCustomAlertWithOneButtonAndCancel("YETERSİZ ALTIN", "Bu işlem için yeterli altının yok. Satın almak ister misin?",
            "SATIN AL", ShowShop);
        return false;
    }
}
