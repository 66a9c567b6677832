using Okey.Client.Server.Launch;

namespace Okey.Client.Server.Push;

/// <summary>Opens, once, the screen that the tapped notification names; the home screen follows it on its first frame.</summary>
public static class PushRedirect
{
    /// <param name="scene">The scene whose displays open the screens.</param>
    public static void HandleNotificationRedirect(SceneController scene)
    {
        if (LaunchManager.Instance is not { clickedNotificationData: { } data } launch)
            return;
        launch.clickedNotificationData = null;
        if (!data.TryGetValue("type", out var type))
            return;
        switch (Convert.ToString(type, System.Globalization.CultureInfo.InvariantCulture))
        {
            case "profile":
                scene.DisplayProfile(data.TryGetValue("user_id", out var id) && id is not null
                    ? Convert.ToString(id, System.Globalization.CultureInfo.InvariantCulture)
                    : null);
                break;
            case "shop":
                scene.DisplayShop();
                break;
            case "friends":
                scene.DisplayFriends();
                break;
            case "leaderboard":
                scene.DisplayLeaderboard();
                break;
        }
    }
}
