namespace Okey.Client.Foundation.Widgets;

/// <summary>How a pop-up comes and goes: its dimmer fades while its frame drops from above the screen to the middle, or rises back.</summary>
public static class PopupSlide
{
    // Far enough above that the frame's overshoot on the way out never shows its bottom edge.
    static double Above => Screen.Height * 1.5;

    /// <summary>Fades the dimmer in from nothing and brings the frame down from above to the middle of the screen.</summary>
    public static void In(Node container, Node dimmer, double alpha, double fadeIn, double slideIn)
    {
        dimmer.Alpha = 0;
        dimmer.FadeTo(alpha, fadeIn);
        // Placed at once: a pop-up opened from within a frame would otherwise start its slide from where it stood.
        container.ScreenPosition = (Math.Floor(Screen.Width / 2), Math.Floor(Above));
        container.MoveY(Math.Floor(Screen.Height / 2), slideIn, Ease.OutBack);
    }

    /// <summary>
    /// Shows the pop-up in its place at once, the opening sound and all. A slide away that was under way when the pop-up was
    /// hidden would otherwise go on and take it again; nothing else moves the frame to replace it.
    /// </summary>
    public static void Shown(Node container, Node dimmer, double alpha)
    {
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        container.StopTweens();
        dimmer.StopTweens();
        dimmer.Alpha = alpha;
        container.Centred();
    }

    /// <summary>Fades the dimmer out and sends the frame up above the screen, then runs <paramref name="done"/>.</summary>
    /// <param name="sound">The closing sound; a pop-up that leaves as a screen does sounds like one.</param>
    public static void Out(Node container, Node dimmer, double fadeOut, double slideOut, Action done, AudioType sound = AudioType.PopupClose)
    {
        AudioManager.Instance?.PlaySound(sound);
        dimmer.FadeTo(0, fadeOut);
        container.MoveY(Above, slideOut, Ease.InBack).Then(done);
    }
}
