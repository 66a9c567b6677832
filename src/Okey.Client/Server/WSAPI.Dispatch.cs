namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    volatile View view = new(null, InvitesEnabled: true);

    // The postings and the work for the game's thread of the frame being read, held back until all of it has been read.
    [ThreadStatic]
    static List<Action>? held;

    /// <summary>Turns one frame of the server into its postings and alerts, by the tables of <see cref="ServerMessages"/>.</summary>
    /// <remarks>
    /// Runs on the socket's thread. A frame that does not fit throws, and the caller drops it: nothing of it goes out, so
    /// that a reply read half way, such as a refusal whose ban cannot be read, leaves the game as it was.
    /// </remarks>
    public void ParseMessage(string message)
    {
        var outer = held;
        var mine = held = [];
        try
        {
            Dispatch(WSMessage.Parse(message));
        }
        finally
        {
            held = outer;
        }
        foreach (var release in mine)
            release();
    }

    void Dispatch(WSMessage received)
    {
        if (received.Error == "maintenance")
        {
            OnMain(() => Stage.Get<ILaunch>().ShowMaintenanceAlert());
            return;
        }
        var (table, name) = received.IsEvent ? (ServerMessages.Events, received.Name) : (ServerMessages.Replies, received.Reply);
        if (name is not null && table.TryGetValue(name, out var handle))
            handle(this, received);
    }

    /// <summary>What the game's thread knows that some messages are read with, as of the last frame.</summary>
    internal View Seen => view;

    internal void PostFromServer(NotificationType type, object? data = null) => Hold(() => Post(type, data));

    internal void PostFromServer(params (NotificationType Type, object? Data)[] postings)
    {
        foreach (var (type, data) in postings)
            PostFromServer(type, data);
    }

    /// <summary>Hands work to the game's thread, once the frame has been read whole.</summary>
    internal void OnMain(Action action) => Hold(() => Stage.Dispatcher.Enqueue(action));

    static void Hold(Action release)
    {
        if (held is { } frame)
            frame.Add(release);
        else
            release();
    }

    /// <summary>A new copy only when something changed, so that a still frame allocates nothing.</summary>
    void TakeView()
    {
        var (myId, invites) = (Stage.TryGet<IPlayerState>()?.MyProfile?.Id, SettingsManager.Instance?.IsInviteEnabled ?? true);
        if (myId != view.MyId || invites != view.InvitesEnabled)
            view = new(myId, invites);
    }

    /// <summary>A copy of the game's state that the socket's thread may read.</summary>
    internal sealed record View(string? MyId, bool InvitesEnabled);
}
