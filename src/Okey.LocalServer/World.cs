using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Lobby;
using Okey.LocalServer.Social;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer;

/// <summary>All state of one server and the services its subjects share. It is touched only inside <see cref="Run"/>.</summary>
public sealed class World : IDisposable
{
    readonly Lock gate = new();
    int depth;
    bool disposed;

    public World(ServerOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Scheduler = new Scheduler(this);
        Control = new ServerControl(this);
        Store = new Store(options.DataFolder);
        Pictures = new Pictures(Routes);
        Accounts = new AccountBook(this);
        Sessions = new Sessions(this);
        Profiles = new Profiles(this);
        Discovery = new Discovery(this);
        StandIns = new StandInTokens(options.StandInKey ?? Identity.NewSecret());
        new Registration(this).Register(Routes);
        new Linking(this).Register(Routes);
        new ProfileEditing(this).Register(Routes);
        new Uploads(this).Register(Routes);
        Exchange.Register(Routes);
        Tables = new TableBook(this);
        Shop = new Shop(this);
        Hall = new Hall(this);
        Jackpots = new Jackpots(this);
        Leagues = new Leagues(this);
        new Invitations(this);
        Society = new Society(this);
        Hall.Furnish();
    }

    public ServerOptions Options { get; }
    public Random Random { get; }
    public Routes Routes { get; } = new();
    public Scheduler Scheduler { get; }
    public ServerControl Control { get; }
    public Store Store { get; }
    public Pictures Pictures { get; }
    public AccountBook Accounts { get; }
    public Sessions Sessions { get; }
    public Profiles Profiles { get; }
    public Discovery Discovery { get; }
    public TableBook Tables { get; }
    public Shop Shop { get; }
    public Hall Hall { get; }
    public Jackpots Jackpots { get; }
    public Leagues Leagues { get; }
    public Society Society { get; }

    internal StandInTokens StandIns { get; }

    /// <summary>Where the server listens, ending in a slash. Known once it has started.</summary>
    public Uri Address { get; internal set; } = new("http://127.0.0.1/");

    public TimeProvider Clock => Options.Clock;

    /// <summary>The server's time in Unix seconds.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    internal List<Connection> Connections { get; } = [];

    /// <summary>The whole address of one of the server's paths. Store the path, since the port changes from run to run.</summary>
    public string Url(string path) => Address + path;

    /// <summary>Does one unit of work under the lock, commits the accounts it changed, and only then lets its frames go.</summary>
    public void Run(Action work)
    {
        lock (gate)
        {
            if (disposed)
                return;
            depth++;
            try
            {
                work();
            }
            finally
            {
                if (--depth == 0)
                    Finish();
            }
        }
    }

    /// <summary>Looks at the state under the lock, changing nothing.</summary>
    public T Read<T>(Func<T> look)
    {
        lock (gate)
            return look();
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Scheduler.Dispose();
            Store.Dispose();
        }
    }

    void Finish()
    {
        Accounts.Commit();
        foreach (var connection in Connections)
            connection.Flush();
        Connections.RemoveAll(connection => !connection.IsOpen);
    }
}
