namespace Okey.Client.Economy.Bonuses;

/// <summary>Holds the home screen's seven-day pop-up, so that the screen shows the same one each time.</summary>
public sealed class SevenDayManager : Singleton<SevenDayManager>
{
    public SevenDayPupop? Popup { get; set; }

    /// <summary>The pop-up of the current scene, made over its canvas when the scene has none yet.</summary>
    public SevenDayPupop PopupOfScene()
    {
        if (Popup is not { IsDestroyed: false } popup)
            Popup = popup = Screen.Canvas.Add(new SevenDayPupop());
        return popup;
    }
}
