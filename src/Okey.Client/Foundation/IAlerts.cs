namespace Okey.Client.Foundation;

/// <summary>The alert window as the scene machinery uses it, which knows nothing of its look.</summary>
/// <remarks>Each button runs its action, when there is one, and then closes the alert.</remarks>
public interface IAlerts
{
    /// <summary>An alert with a single button that closes it.</summary>
    void ShowAlertOk(string title, string text);

    /// <summary>An alert with a single "TAMAM" button.</summary>
    void ShowAlertOk(string title, string text, Action? okAction);

    /// <summary>An alert with "EVET" and "HAYIR".</summary>
    void ShowAlertYesNo(string title, string text, Action? yesAction, Action? noAction);

    /// <summary>An alert with a button of the caller's words and a cancel button.</summary>
    void ShowCustomAlertWithOneButtonAndCancel(string title, string text, string button1Text, Action? okAction, Action? cancelAction);

    /// <summary>The offer to finish an action with gems; the yes button shows the gems in Turkish grouping.</summary>
    void ShowAlertGemConvertion(string title, string text, int requiredGem, Action? yesAction, Action? noAction);
}
