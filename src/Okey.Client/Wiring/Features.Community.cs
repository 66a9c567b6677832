/*
 * Plays the button sound, adds a new community list to the canvas and records the event.
 */
using Okey.Client.Social.Community;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenCommunity()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Screen.Canvas.Add(new CommunityList());
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Community);
    }
}
