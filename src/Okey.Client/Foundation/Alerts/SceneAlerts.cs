/*
 * Forwards each alert request to the window of the scene on screen at the moment of the call. It
 * keeps no window of its own: AlertWindow.Instance() searches the current canvas, or adds a window
 * to it, on every call, so one instance of this class stays usable across scene switches. That
 * window holds a single alert, so a second request replaces the first, whose buttons then do
 * nothing.
 */
namespace Okey.Client.Foundation.Alerts;

/// <summary>The alerts of whichever scene is on screen, for the code that outlives the scenes.</summary>
public sealed class SceneAlerts : IAlerts
{
    public void ShowAlertOk(string headerStr, string descriptionStr, Action? okAction = null) =>
        AlertWindow.Instance().ShowAlertOk(headerStr, descriptionStr, okAction);

    /// <summary>
    /// Neither answer counts as a cancel, so the panel gets no close action and noAction runs only
    /// from its own button.
    /// </summary>
    public void ShowAlertYesNo(string headerStr, string descriptionStr, Action? yesAction = null, Action? noAction = null) =>
        AlertWindow.Instance().ShowAlertYesNo(headerStr, descriptionStr, yesAction, noAction);

    public void ShowAlertOkCancel(string headerStr, string descriptionStr, Action? okAction = null, Action? cancelAction = null) =>
        AlertWindow.Instance().ShowAlertOkCancel(headerStr, descriptionStr, okAction, cancelAction);

    public void ShowCustomAlertWithOneButton(string headerStr, string descriptionStr, string button1Text, Action? okAction = null) =>
        AlertWindow.Instance().ShowCustomAlertWithOneButton(headerStr, descriptionStr, button1Text, okAction);

    public void ShowCustomAlertWithTwoButton(
        string headerStr, string descriptionStr, string button1Text, string button2Text, Action? yesAction = null, Action? noAction = null) =>
        AlertWindow.Instance().ShowCustomAlertWithTwoButton(headerStr, descriptionStr, button1Text, button2Text, yesAction, noAction);

    public void ShowCustomAlertWithOneButtonAndCancel(
        string headerStr, string descriptionStr, string button1Text, Action? okAction = null, Action? cancelAction = null) =>
        AlertWindow.Instance().ShowCustomAlertWithOneButtonAndCancel(headerStr, descriptionStr, button1Text, okAction, cancelAction);

    public void ShowRegisterWithFacebook(
        string headerStr, string descriptionStr, string button1Text, Action? fbAction = null, Action? cancelAction = null) =>
        AlertWindow.Instance().ShowRegisterWithFacebook(headerStr, descriptionStr, button1Text, fbAction, cancelAction);

    /// <summary>
    /// Here noAction belongs to a cancel choice, so closing the panel runs it too; requiredGem only
    /// becomes the confirming button's label.
    /// </summary>
    public void ShowAlertGemConvertion(string headerStr, string descriptionStr, int requiredGem, Action? yesAction = null, Action? noAction = null) =>
        AlertWindow.Instance().ShowAlertGemConvertion(headerStr, descriptionStr, requiredGem, yesAction, noAction);
}
