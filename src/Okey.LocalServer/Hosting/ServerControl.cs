using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Hosting;

/// <summary>Lets a test make the server misbehave and see what it was asked. A name is a command, or an HTTP path's first segment.</summary>
public sealed class ServerControl(World world)
{
    /// <summary>As a number of times: until <see cref="Restore"/>.</summary>
    public const int Always = int.MaxValue;

    const int RequestsKept = 4096;

    // A device id is among them, because it is enough to get a guest's account back.
    static readonly string[] Secrets = ["credential2", "access_token", "token", "sk", "receipt", "device_id", "reg_id", "device_token"];

    readonly List<Interception> rules = [];
    readonly Queue<Request> requests = [];
    readonly List<Exception> faults = [];

    bool maintenance;
    int closesToDelay;
    TimeSpan closeDelay;

    /// <summary>Discovery reports maintenance and every command is refused with it; turning it on tells every open socket at once.</summary>
    public bool Maintenance
    {
        get => maintenance;
        set => world.Run(() =>
        {
            if (value && !maintenance)
                world.Connections.ForEach(connection => connection.Send(reply: null, "maintenance", "maintenance", data: null));
            maintenance = value;
        });
    }

    /// <summary>When set, the version check demands an update from this address.</summary>
    public string? UpdateUrl { get; set; }

    /// <summary>Hears each frame sent, with its receiver's id, under the server's lock.</summary>
    public Action<string?, string>? Tap { get; set; }

    /// <summary>The latest requests, oldest first, with their secrets blanked.</summary>
    public IReadOnlyList<Request> Requests => world.Read(requests.ToList);

    /// <summary>The exceptions that handlers and timers let escape; each is a bug of the server.</summary>
    public IReadOnlyList<Exception> Faults => world.Read(faults.ToList);

    /// <summary>How many HTTP requests are being delayed or swallowed, and so will not be answered until the clock moves.</summary>
    public int HeldRequests => world.Read(() => Held.Count);

    /// <summary>The accounts that clients have registered, oldest first.</summary>
    public IReadOnlyList<Account> Players => world.Read(() => world.Accounts.Players.ToList());

    /// <summary>How many clients' closes are waiting for their answer until the clock moves; their sockets still count as open.</summary>
    public int HeldCloses => world.Read(() => heldCloses.Count);

    internal HashSet<TaskCompletionSource> Held { get; } = [];

    readonly HashSet<TaskCompletionSource> heldCloses = [];

    public IReadOnlyList<Request> Received(string name) => [.. Requests.Where(request => request.Name == name)];

    /// <param name="status">For an HTTP path; 200 gives the error in the body of a successful answer.</param>
    public void Refuse(string name, string error = "refused", JsonNode? data = null, int times = 1, int status = 500) =>
        Add(new Interception(name, times) { Error = error, Data = data, Status = status });

    public void Swallow(string name, int times = 1) => Add(new Interception(name, times));

    public void Delay(string name, TimeSpan delay, int times = 1) => Add(new Interception(name, times) { Delay = delay });

    /// <summary>Cuts the socket that a command comes on, before handling it or after handling it and before its reply leaves.</summary>
    public void Cut(string name, bool afterHandling = false, int times = 1) => Add(new Interception(name, times) { CutsAfterHandling = afterHandling });

    /// <summary>Answers the next closes that clients ask for only once the clock has moved this far, as a slow network would.</summary>
    public void DelayClose(TimeSpan delay, int times = 1) => world.Run(() => (closeDelay, closesToDelay) = (delay, times));

    public void Restore(string name) => world.Run(() => rules.RemoveAll(rule => rule.Name == name));

    /// <summary>Cuts the player's socket as a failing network would; the client is free to come back.</summary>
    public void Drop(string userId) => Edit(userId, account => account.Connection?.Close());

    /// <summary>Refuses the player's logins until then, and cuts the socket so that the next login learns of it.</summary>
    public void Ban(string userId, long endsAt) => Edit(userId, account =>
    {
        account.LoginBanEndsAt = endsAt;
        account.Connection?.Close();
    });

    /// <summary>Refuses the player every room and table until then, as a ban for breaking the game's rules does; the login still works.</summary>
    public void BanFromPlay(string userId, long endsAt) => Edit(userId, account => account.PlayBanEndsAt = endsAt);

    /// <summary>Shuts the player and the device of its latest login out for good, telling the open socket before closing it.</summary>
    public void Disable(string userId) => Edit(userId, account =>
    {
        account.IsDeviceBanned = true;
        if (account.Connection is { } connection)
            Sessions.Dismiss(connection, Sessions.Disabled);
    });

    public void Raise(string userId, string name, JsonNode? data = null) => Edit(userId, account => account.Push(name, data));

    /// <summary>Sends a frame as it is, whether or not it is JSON.</summary>
    public void SendRaw(string userId, string frame) =>
        Edit(userId, account => account.Connection?.SendRaw(System.Text.Encoding.UTF8.GetBytes(frame)));

    /// <summary>Changes an account without telling its client, which learns of it with its next profile.</summary>
    public void Edit(string userId, Action<Account> edit) => world.Run(() => edit(world.Accounts.Get(userId)));

    /// <summary>Changes every account that is registered from now on, before its first login.</summary>
    public void EditNewcomers(Action<Account> edit) => world.Run(() => world.Accounts.Created += edit);

    /// <summary>Fills or empties a room's jug; it breaks once it holds the room's minimum.</summary>
    public void SetJug(int roomId, int value) => world.Run(() => world.Jackpots.SetJug(RoomNumbered(roomId), value));

    public void SetCruse(int value) => world.Run(() => world.Jackpots.SetCruse(value));

    /// <summary>Breaks a room's jug for the player or resident at once, telling the room, so that it has a last breaker to show.</summary>
    public void BreakJug(int roomId, string userId) =>
        world.Run(() => world.Jackpots.BreakJug(RoomNumbered(roomId), world.Accounts.Get(userId)));

    public void BreakCruse(string userId) => world.Run(() => world.Jackpots.BreakCruse(world.Accounts.Get(userId)));

    /// <summary>Sends everyone away from a table and keeps its seats empty until it is next left to itself, as a lobby may show it.</summary>
    public void ClearTable(int tableId) => world.Run(() => (world.Tables.Find(tableId) ?? throw new Refusal(Refusal.NotFound)).Clear());

    /// <summary>Overrides one of the remote parameters.</summary>
    public void SetParameter(string key, JsonNode? value) =>
        world.Run(() => world.Discovery.DescribingParameters += parameters => parameters[key] = value?.DeepClone());

    internal Interception? Intercept(string name, string? userId, JsonObject data)
    {
        var copy = data.DeepClone().AsObject();
        foreach (var secret in Secrets.Where(copy.ContainsKey))
            copy[secret] = "***";
        requests.Enqueue(new Request(name, userId, copy));
        if (requests.Count > RequestsKept)
            requests.Dequeue();

        var rule = rules.Find(rule => rule.Name == name);
        if (rule is not null && --rule.Times == 0)
            rules.Remove(rule);
        return rule;
    }

    /// <summary>Under the server's lock: what a client's close waits for before it is answered, or none.</summary>
    internal TaskCompletionSource? HoldClose()
    {
        if (closesToDelay == 0)
            return null;
        closesToDelay--;
        var hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        heldCloses.Add(hold);
        world.Scheduler.After(closeDelay, () => ReleaseClose(hold));
        return hold;
    }

    internal void ReleaseClose(TaskCompletionSource hold)
    {
        heldCloses.Remove(hold);
        hold.TrySetResult();
    }

    internal void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault)
    {
        faults.Add(fault);
        Console.Error.WriteLine($"Local server: {fault}");
    }

    Tables.Room RoomNumbered(int id) => world.Options.Rooms.FirstOrDefault(room => room.Id == id) ?? throw new Refusal(Refusal.NotFound);

    void Add(Interception rule) => world.Run(() => rules.Add(rule));
}
