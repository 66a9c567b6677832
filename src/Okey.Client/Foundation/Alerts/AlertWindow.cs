using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Alerts;

/// <summary>The scene's one modal alert: it slides in over a dimmed screen, and out again once one of its buttons has done its part.</summary>
public sealed partial class AlertWindow : Node, IAlerts
{
    const double FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;

    AlertLayout? shown;
    bool isClosing;

    AlertWindow()
    {
        this.Fill();
        Active = false;
    }

    /// <summary>The panel that slides; nothing while the alert is closed.</summary>
    public Panel? Container => shown?.Container;

    public Label? header => shown?.Container.Title;

    public Label? description => shown?.Text;

    /// <summary>The current scene's window, made on first use. It goes with its scene, and the next scene makes its own.</summary>
    public static AlertWindow Instance()
    {
        var canvas = Screen.Canvas;
        return canvas.Find<AlertWindow>() ?? canvas.Add(new AlertWindow());
    }

    public void ShowAlertOk(string headerStr, string descriptionStr, Action? okAction = null) =>
        Open(headerStr, descriptionStr, Yes("TAMAM", okAction));

    public void ShowAlertYesNo(string headerStr, string descriptionStr, Action? yesAction = null, Action? noAction = null) =>
        Open(headerStr, descriptionStr, Yes("EVET", yesAction), No("HAYIR", noAction));

    public void ShowAlertOkCancel(string headerStr, string descriptionStr, Action? okAction = null, Action? cancelAction = null) =>
        Open(headerStr, descriptionStr, Yes("TAMAM", okAction), Cancel(cancelAction));

    public void ShowCustomAlertWithOneButton(string headerStr, string descriptionStr, string button1Text, Action? okAction = null) =>
        Open(headerStr, descriptionStr, Yes(button1Text, okAction));

    public void ShowCustomAlertWithTwoButton(
        string headerStr, string descriptionStr, string button1Text, string button2Text, Action? yesAction = null, Action? noAction = null) =>
        Open(headerStr, descriptionStr, Yes(button1Text, yesAction), No(button2Text, noAction));

    public void ShowCustomAlertWithOneButtonAndCancel(
        string headerStr, string descriptionStr, string button1Text, Action? okAction = null, Action? cancelAction = null) =>
        Open(headerStr, descriptionStr, Yes(button1Text, okAction), Cancel(cancelAction));

    public void ShowRegisterWithFacebook(
        string headerStr, string descriptionStr, string button1Text, Action? fbAction = null, Action? cancelAction = null) =>
        Open(headerStr, descriptionStr, SocialNetwork(button1Text, fbAction), Cancel(cancelAction), FriendsPicture);

    public void ShowAlertGemConvertion(string headerStr, string descriptionStr, int requiredGem, Action? yesAction = null, Action? noAction = null) =>
        Open(headerStr, descriptionStr, Gems(requiredGem, yesAction), Cancel(noAction), GemsPicture);

    /// <summary>Slides the alert away.</summary>
    public void ClosePanel()
    {
        if (shown is not { } layout || isClosing)
            return;
        isClosing = true;
        PopupSlide.Out(layout.Container, layout.Dimmer, FadeOut, SlideOut, CloseImmediately);
    }

    /// <summary>Hides the alert at once; its buttons go with it.</summary>
    public void CloseImmediately()
    {
        shown?.Destroy();
        (shown, isClosing, Active) = (null, false, false);
    }

    // A new alert replaces the one on screen, buttons and all, so that no earlier action can run from it.
    void Open(string headerStr, string descriptionStr, Choice yes, Choice? other = null, Sprite? picture = null)
    {
        if (IsDestroyed)
            return;
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        shown?.Destroy();
        AlertLayout layout = null!;
        GameButton Button(Choice choice) => new(choice.Label, choice.Hue, () => Press(layout, choice.Action), choice.Glyph);
        var onClose = other is { Cancels: true } ? () => Press(layout, other.Action) : (Action?)null;
        layout = shown = Add(new AlertLayout(headerStr, descriptionStr, picture ?? NoticePicture, other is null ? null : Button(other), Button(yes), onClose));
        (isClosing, Active) = (false, true);
        ComeForward();

        PopupSlide.In(layout.Container, layout.Dimmer, 1, FadeIn, SlideIn);
    }

    // A button that is pressed again while its alert slides away, or whose alert has been replaced, does nothing:
    // an action such as a purchase runs once. An action that opens another alert leaves that one on screen.
    void Press(AlertLayout from, Action? action)
    {
        if (from != shown || isClosing)
            return;
        action?.Invoke();
        if (from == shown)
            ClosePanel();
    }

    // In front of the scene, but behind the toasts, which stay readable over any alert.
    void ComeForward()
    {
        BringToFront();
        foreach (var toast in Parent?.Children.OfType<InfoMessage>().ToList() ?? [])
            toast.BringToFront();
    }
}
