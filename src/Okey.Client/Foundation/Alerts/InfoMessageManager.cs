namespace Okey.Client.Foundation.Alerts;

/// <summary>The toast queue: one toast on screen at a time, at most one waiting of each kind, and none while scenes switch.</summary>
public sealed class InfoMessageManager : Singleton<InfoMessageManager>, IToasts
{
    const double ClosingDelay = 7, WelcomeClosingDelay = 3;

    readonly List<MessageData> messageDataList = [];
    InfoMessage? shown;
    Node? parent;
    Job? autoClose;
    bool displayWelcomeMessage = true;

    /// <summary>Starts with an empty queue and no scene to show toasts in.</summary>
    public void WakeUp()
    {
        messageDataList.Clear();
        (shown, parent, displayWelcomeMessage) = (null, null, true);
    }

    /// <summary>A scene has started: its toasts may show, the first of those waiting at once.</summary>
    public void SetAsActive()
    {
        parent = Stage.Canvas;
        autoClose?.Cancel();
        if (shown is { IsDestroyed: false } view)
            ScheduleClose(view);
        else
            ShowHead();
    }

    /// <summary>Where the current scene wants its toasts, given a toast's size; none for the top left. A scene switch forgets it.</summary>
    public Func<Vec, Vec>? Placing { get; set; }

    /// <summary>A scene switch begins: the toast on screen goes with the scene, and the others wait for the next one.</summary>
    public void SetAsDeactive()
    {
        parent = null;
        Placing = null;
        autoClose?.Cancel();
    }

    public void DisplayInfoMessage(string message, InfoMessageType messageType, Action? callback = null) =>
        AddMessageToQueue(message, messageType, FeedbackType.Info, callback);

    public void DisplayPositiveMessage(string message, InfoMessageType messageType, Action? callback = null) =>
        AddMessageToQueue(message, messageType, FeedbackType.Positive, callback);

    public void DisplayNegativeMessage(string message, InfoMessageType messageType, Action? callback = null) =>
        AddMessageToQueue(message, messageType, FeedbackType.Negative, callback);

    /// <summary>Greets the player by name, once in a run.</summary>
    public void DisplayWelcomeMessage()
    {
        var name = Stage.TryGet<IPlayerState>()?.MyProfile?.Name;
        AddMessageToQueue("HOŞGELDİN " + name.ToUpperTR() + "!", InfoMessageType.Welcome, FeedbackType.Info);
        displayWelcomeMessage = false;
    }

    /// <summary>Drops a toast of a kind that is already waiting or on screen.</summary>
    public void AddMessageToQueue(string message, InfoMessageType messageType, FeedbackType feedbackType, Action? callback = null)
    {
        var isWelcome = messageType == InfoMessageType.Welcome;
        if (isWelcome ? !displayWelcomeMessage : messageDataList.Exists(waiting => waiting.messageType == messageType))
            return;
        messageDataList.Add(new(message, messageType, feedbackType, callback));
        if (messageDataList.Count == 1)
            ShowHead();
    }

    /// <summary>Takes back a toast whose news has gone stale: waiting, it never shows; on screen, it slides away at once.</summary>
    /// <remarks>The words must match too, as other toasts share a kind.</remarks>
    public void Withdraw(string message, InfoMessageType messageType)
    {
        var at = messageDataList.FindIndex(waiting => waiting.messageType == messageType && waiting.message == message);
        if (at < 0)
            return;
        if (at == 0 && shown is { IsDestroyed: false } view)
        {
            autoClose?.Cancel();
            view.Close();
        }
        else
            messageDataList.RemoveAt(at);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        autoClose?.Cancel();
    }

    void ShowHead()
    {
        if (parent is not { IsDestroyed: false } || messageDataList.Count == 0)
            return;
        var head = messageDataList[0];
        var view = shown = parent.Add(new InfoMessage());
        view.NotifyDelegateOnClose = () => NextToast(view);
        view.Display(head.message, head.feedbackType, head.callback, Placing);
        ScheduleClose(view);
    }

    void ScheduleClose(InfoMessage view) =>
        autoClose = view.After(messageDataList[0].messageType == InfoMessageType.Welcome ? WelcomeClosingDelay : ClosingDelay, view.Close);

    void NextToast(InfoMessage view)
    {
        if (view != shown)
            return;
        autoClose?.Cancel();
        shown = null;
        if (messageDataList.Count > 0)
            messageDataList.RemoveAt(0);
        ShowHead();
    }
}
