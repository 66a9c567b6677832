using Okey.Client.Server.Push;

namespace Okey.Client.Server.Launch;

// The first profile of a session opens the first screen. A log-out, or a drop while the launch scene is still up, lets the next one do so again.
public sealed partial class LaunchManager
{
    void ProfileChanged(Notification notification)
    {
        var profile = (Profile)notification.Data!;
        Stage.TryGet<IStartupManagers>()?.WakeForFirstProfile();
        PushNotificationManager.Instance?.WakeUp();
        // Ended after this delivery, which a subscription change in its midst would cut short.
        Stage.Dispatcher.Enqueue(Bind(() =>
        {
            foreach (var type in EndedByFirstProfile)
                unSubscribe(type);
        }));

        if (profile.LastStateRequired)
            GoBackToTable();
        else if (profile.LastSeat is not null)
            Scenes.GoLastSeat();
        else if (Scenes.currentScene == SceneManager.GameScene)
            Scenes.GotoRoomsScene();
        else
            Scenes.GotoMainScene();
        if (!profile.LastStateRequired && profile.LastSeat is null && Scenes.Defines(SceneManager.GameScene))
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

    void LoggedOut(Notification notification) => subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);

    void SocketDisconnected(Notification notification)
    {
        if (Scenes.currentScene == SceneManager.LaunchScene)
            subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
    }
}
