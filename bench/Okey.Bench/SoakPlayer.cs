using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Rules;

namespace Okey.Bench;

/// <summary>
/// A player who plays hand after hand at quick play through the real client, by dragging tiles as a hand would, while his
/// connection drops now and then. Every choice comes from one seeded random source, so a seed replays its run.
/// </summary>
sealed partial class SoakPlayer : IDisposable
{
    // Game seconds in which a hand must move on, or the game counts as stuck.
    const double StuckSeconds = 60;
    const double DropsAHand = 0.5;
    const double FramesAHand = 2400;
    const double RiggedWins = 0.25;

    // The player starts; his runs and his set of three are whole once arranged, so the black 13 laid on the middle finishes.
    static readonly RiggedDeal Winning = new() { Hand = "K13 R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y10 Y11 Y12 Y13" };

    readonly TableRun run;
    readonly Random random;
    readonly SoakFigures figures = new();
    string me = "";
    int handsPlayed;
    (int Hands, int Turn, int Middle, int Held) progress;
    double progressAt;

    public SoakPlayer(int seed)
    {
        run = new TableRun(seed);
        random = new Random(seed);
    }

    /// <summary>The client that plays, for whoever goes on with it once the hands are played.</summary>
    public TableRun Run => run;

    /// <summary>The player's id, once registered.</summary>
    public string Me => me;

    GameSceneController? Table => run.Scene == SceneManager.GameScene ? run.Table : null;

    public SoakFigures Play(int hands)
    {
        run.Register("Deniz");
        me = run.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        run.Server.World.Tables.HandPlayed += account =>
        {
            if (account.Id == me)
                Interlocked.Increment(ref handsPlayed);
        };
        progressAt = run.Stage.Seconds;
        while (Volatile.Read(ref handsPlayed) < hands)
        {
            Act();
            Step();
            Watch();
        }
        var account = Account;
        figures.Hands = handsPlayed;
        figures.Won = run.Server.World.Read(() => account.TotalWon);
        figures.Errors = run.Errors + run.Server.Control.Faults.Count;
        figures.Problems.AddRange(run.Server.Control.Faults.Select(fault => "server: " + fault.Message));
        return figures;
    }

    public void Dispose() => run.Dispose();

    Account Account => run.Server.World.Read(() => run.Server.World.Accounts.Get(me));

    /// <summary>A frame, in which the connection may drop whatever the player is doing.</summary>
    void Step()
    {
        // Only frames that the server's clock moves in are counted, so that a seed makes the same choices however long a login takes.
        if (!run.ServerWaits && random.NextDouble() < DropsAHand / FramesAHand)
        {
            figures.Drops++;
            run.Drop(me);
        }
        run.Step();
    }

    void Steps(double seconds)
    {
        for (var end = run.Stage.Seconds + seconds; run.Stage.Seconds < end;)
            Step();
    }

    /// <summary>Whatever the screen asks of the player now: an alert's button, quick play from home, or a move at the table.</summary>
    void Act()
    {
        // A client started again has logged in once it is home or back at its table.
        if (run.ServerWaits && run.Scene is SceneManager.MainScene or SceneManager.RoomsScene or SceneManager.GameScene && run.On(() => run.Stage.SceneName) == run.Scene)
            run.ServerWaits = false;
        switch (run.On(ShownAlert))
        {
            case "BAĞLANTI SORUNU":
                // The client has given up on the server: the player starts it again.
                run.Restart();
                return;
            case not null:
                Steps(0.6);
                if (run.On(ShownAlert) is not null)
                    run.On(AnyButton)?.Invoke();
                return;
        }
        // From home, or from the rooms where a table sends its leavers, the player goes back through quick play.
        if (run.Scene is SceneManager.MainScene or SceneManager.RoomsScene && run.On(() => run.Stage.SceneName) == run.Scene)
        {
            Steps(1);
            // What opens by itself there is put away first, one pop-up at a time.
            if (run.PutAwayAPopUp())
            {
                Steps(0.5);
                return;
            }
            if (run.Scene is SceneManager.MainScene or SceneManager.RoomsScene && run.On(ShownAlert) is null)
                run.Tap("HEMEN OYNA");
            return;
        }
        if (Table is { IsBuilt: true } table)
            PlayAt(table);
    }

    string? ShownAlert() => run.Stage.Canvas.Find<AlertWindow>() is { IsShowing: true, header: { } header } ? header.Text : null;

    Action? AnyButton()
    {
        var button = run.Stage.Canvas.Find<AlertWindow>()?.Descendants().OfType<Client.Look.Widgets.GameButton>().FirstOrDefault(each => each.IsShowing);
        return button is null ? null : () => run.Host.Click(button.ScreenRect.Centre);
    }

    /// <summary>Counts the game as stuck when its hand has not moved for a minute, and starts the client again.</summary>
    void Watch()
    {
        var now = run.Server.World.Read(() =>
        {
            var account = run.Server.World.Accounts.Get(me);
            var round = run.Server.World.Tables.TableOf(account)?.Round;
            return (handsPlayed, round?.Turn ?? -1, round?.Middle.Count ?? -1, round?.HandOf(round.Turn).Count ?? -1);
        });
        if (now != progress)
            (progress, progressAt) = (now, run.Stage.Seconds);
        else if (run.Stage.Seconds - progressAt > StuckSeconds)
        {
            figures.Stuck++;
            figures.Problems.Add($"hand {handsPlayed}: stuck on {run.Scene}, {Describe()}");
            progressAt = run.Stage.Seconds;
            run.Restart();
        }
    }

    string Describe() => Table is not { } table ? "no table" : run.On(() =>
        $"built {table.IsBuilt}, turn {table.gm.Turn} of mine {table.gm.gvm.MySeat}, {table.gm.TurnState}, locked {table.IsLocked}, " +
        $"holding {table.IsHoldingTile}, rack {table.Deck.GetHandCount()} locked {table.Deck.isLocked}, status {table.gm.gvm.Status}; log: " +
        string.Join(" | ", run.Log.TakeLast(6)));

    // A winning hand now and then, and always when the purse runs low, so the player never runs out of gold.
    bool MaybeRig()
    {
        var account = Account;
        var poor = run.Server.World.Read(() => account.Coin) < 10_000;
        if (!poor && random.NextDouble() >= RiggedWins)
            return false;
        run.Server.World.Run(() => run.Server.World.Tables.Rig(me, Winning));
        return true;
    }
}
