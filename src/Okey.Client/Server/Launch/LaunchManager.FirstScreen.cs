using Okey.Client.Server.Account;
using Okey.Client.Server.Push;

namespace Okey.Client.Server.Launch;

// The first profile of a session opens the first screen. A log-out, a drop while the launch scene is still up, or a way into the
// register scene lets the next one do so again.
public sealed partial class LaunchManager
{
    /// <summary>Lets the next profile open the first screen, as one does after a login from the register scene.</summary>
    public void AwaitFirstProfile() => subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);

    void ProfileChanged(Notification notification)
    {
        // The register scene waits for a login of its own: a late answer that changes the last account's profile is not one.
        if (Scenes.currentScene == SceneManager.RegisterLoginScene && RegisterLoginManager.Instance?.isLoggedIn != true)
            return;
        var profile = (Profile)notification.Data!;
        Stage.TryGet<IStartupManagers>()?.WakeForFirstProfile();
        PushNotificationManager.Instance?.WakeUp();
        // Ended after this delivery, which a subscription change in its midst would cut short; a restart in between keeps them.
        var starts = startsSubscribed;
        Stage.Dispatcher.Enqueue(Bind(() =>
        {
            if (starts != startsSubscribed)
                return;
            foreach (var type in EndedByFirstProfile)
                unSubscribe(type);
        }));

        // A build without the table's scene takes even a player who left a table behind to the home screen.
        var hasTable = Scenes.Defines(SceneManager.GameScene);
        if (profile.LastStateRequired && hasTable)
            GoBackToTable();
        else if (profile.LastSeat is not null && hasTable)
            Scenes.GoLastSeat();
        else if (Scenes.currentScene == SceneManager.GameScene)
            Scenes.GotoRoomsScene();
        else
            Scenes.GotoMainScene();
        if (!profile.LastStateRequired && profile.LastSeat is null && hasTable)
            Scenes.DelParam(Scenes.ControllerOf(SceneManager.GameScene), "lastHand");
        profile.LastStateRequired = false;
    }

    /// <summary>A player whose game went on while they were away is taken back to the table that the server names.</summary>
    void GoBackToTable()
    {
        subscribeToNotificationWithSelector(NotificationType.GetTableDataReceived, heard =>
        {
            Stage.Dispatcher.Enqueue(Bind(() => unSubscribe(NotificationType.GetTableDataReceived)));
            if (heard.Data is Table table)
                Scenes.GotoTable(table.RoomId, table.Id);
        });
        WSAPI.Instance?.GetTableData();
    }

    void LoggedOut(Notification notification) => AwaitFirstProfile();

    void SocketDisconnected(Notification notification)
    {
        if (Scenes.currentScene == SceneManager.LaunchScene)
            AwaitFirstProfile();
    }
}
