namespace Okey.Client.Foundation;

/// <summary>The alert window as the scene machinery uses it, which knows nothing of its look.</summary>
/// <remarks>Every button runs its action, when given one, and then closes the alert.</remarks>
public interface IAlerts
{
    /// <summary>One button, "TAMAM".</summary>
    void ShowAlertOk(string headerStr, string descriptionStr, Action? okAction = null);

    /// <summary>"EVET" and "HAYIR".</summary>
    void ShowAlertYesNo(string headerStr, string descriptionStr, Action? yesAction = null, Action? noAction = null);

    /// <summary>"TAMAM" and a cancel button.</summary>
    void ShowAlertOkCancel(string headerStr, string descriptionStr, Action? okAction = null, Action? cancelAction = null);

    void ShowCustomAlertWithOneButton(string headerStr, string descriptionStr, string button1Text, Action? okAction = null);

    void ShowCustomAlertWithTwoButton(
        string headerStr, string descriptionStr, string button1Text, string button2Text, Action? yesAction = null, Action? noAction = null);

    /// <summary>A confirm button of the caller's words and a cancel button.</summary>
    void ShowCustomAlertWithOneButtonAndCancel(
        string headerStr, string descriptionStr, string button1Text, Action? okAction = null, Action? cancelAction = null);

    /// <summary>A button that links the social-network account, and a cancel button.</summary>
    void ShowRegisterWithFacebook(string headerStr, string descriptionStr, string button1Text, Action? fbAction = null, Action? cancelAction = null);

    /// <summary>Offers to make up for what is missing with gems: the confirm button reads the number of gems.</summary>
    void ShowAlertGemConvertion(string headerStr, string descriptionStr, int requiredGem, Action? yesAction = null, Action? noAction = null);
}
