using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Model;
using Okey.Client.Model.Game;
using Okey.Client.Model.Jackpots;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The one picture of the jackpots: when it asks the server, and how room joins and breaks patch it.</summary>
public sealed class CruseJugManagerTests : IDisposable
{
    readonly Link link = new();

    public void Dispose() => link.Dispose();

    CruseJugManager Manager => On(() => CruseJugManager.Instance!);

    T On<T>(Func<T> get)
    {
        link.Game.Stage.MakeCurrent();
        return get();
    }

    void Post(NotificationType type, object? data) => On(() =>
    {
        NotificationCenter.Instance!.PostNotification(this, type, data);
        // One frame to deliver it, one for what the manager tells in turn.
        link.Game.Step();
        link.Game.Step();
        return 0;
    });

    int Polls => link.Server.Control.Received("get_cruse_jug_data").Count;

    [Fact]
    public async Task ThePollAsksSixteenSecondsAfterEachProfileAndNeverAtTheProfileItself()
    {
        await link.LogIn();
        On(() =>
        {
            CruseJugManager.Instance!.WakeUp();
            return 0;
        });
        var mark = link.Heard.Count;
        link.Socket.Profile();
        link.Next(NotificationType.ProfileReceived, mark);
        link.Game.Host.Wait(10);
        // Another profile starts the count again.
        mark = link.Heard.Count;
        link.Socket.Profile();
        link.Next(NotificationType.ProfileReceived, mark);
        link.Game.Host.Wait(15.5);
        Assert.Equal(0, Polls);
        Assert.DoesNotContain(NotificationType.CruseJugDataReady, link.HeardTypes);

        link.Until(() => Polls == 1);
        var ready = link.Next(NotificationType.CruseJugDataReady);
        Assert.Same(Manager.CruseJugData, ready.Data);
        link.Game.Host.Wait(15.5);
        Assert.Equal(1, Polls);
        link.Until(() => Polls == 2);
    }

    [Fact]
    public void JoinsAndBreaksPatchTheOneSnapshotAndAreIgnoredBeforeTheFirst()
    {
        On(() =>
        {
            CruseJugManager.Instance!.StartFetchingCruseJugValues(new Notification(null, NotificationType.ProfileReceived));
            return 0;
        });
        Post(NotificationType.JoinedRoom, new Room { Id = 2, Jug = new Jug { Value = 5 } });
        Post(NotificationType.JugBroken, new Jug { Value = 7 });
        Assert.Null(Manager.CruseJugData);
        Assert.DoesNotContain(NotificationType.CruseJugDataReady, link.HeardTypes);

        var snapshot = new CruseJugData(JsonToken.Parse("""{"cruse": {"value": 900}, "jug": {"value": 40}, "last_jug": {"value": 30}}"""));
        Post(NotificationType.CruseJugDataRecieved, snapshot);
        var cruse = snapshot.Cruse;
        // A room without jugs takes both away; the cruse is all rooms' and stays.
        Post(NotificationType.JoinedRoom, new Room { Id = 3 });
        Assert.Same(snapshot, Manager.CruseJugData);
        Assert.Equal((null, null, cruse), (snapshot.Jug, snapshot.LastJug, snapshot.Cruse));

        // A jackpot broken by someone without a profile changes the snapshot as any other, and nothing fails.
        var broken = new CruseData { Value = 1_000 };
        Post(NotificationType.CruseBroken, broken);
        Assert.Same(broken, snapshot.Cruse);
        Assert.Equal(3, link.Heard.Count(heard => heard.Type == NotificationType.CruseJugDataReady && heard.Data == snapshot));
    }
}
