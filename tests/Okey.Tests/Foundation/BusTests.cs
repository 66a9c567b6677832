/*
 * Checks the notification centre, which holds postings back until the game steps and then hands
 * them to the observers on the game's thread. The helpers Listener and Subscribe, and the Model
 * class, write to the shared list of what was heard, so its order shows who was served and when.
 * Each check of a delivery therefore follows a step, and a check before the step shows that
 * nothing came early.
 */
using Okey.Client.Foundation.Bus;
using Okey.Engine;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>Delivery on the game's thread, in order, to the observers of the moment, whatever one of them does.</summary>
public sealed class BusTests : IDisposable
{
    readonly Game game = new();
    readonly List<string> heard = [];

    NotificationCenter Bus => NotificationCenter.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PostingsArriveOnTheGameThreadAtTheNextFrameInPostingOrder()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        Listener("a", NotificationType.LoggedIn, n =>
        {
            threads.Add(Environment.CurrentManagedThreadId);
            // A posting made during a delivery waits for the next frame: handling 1 posts 3, which
            // is not there after the first step but is after the second.
            if (n.Data is 1)
                Bus.PostNotification(null, NotificationType.LoggedIn, 3);
        });

        Bus.PostNotification(null, NotificationType.LoggedIn, 1);
        // The bus is looked up on the test's own thread, so the worker does nothing but post.
        var bus = Bus;
        var worker = new Thread(() => bus.PostNotification(new Notification(null, NotificationType.LoggedIn, 2)));
        worker.Start();
        // Waiting for the worker here makes the order certain, with 1 posted before 2 and both
        // before the step.
        worker.Join();
        Assert.Empty(heard);

        game.Step();
        Assert.Equal(["a:1", "a:2"], heard);
        game.Step();
        Assert.Equal(["a:1", "a:2", "a:3"], heard);
        Assert.All(threads, thread => Assert.Equal(gameThread, thread));
    }

    [Fact]
    public void PostingsFromManyThreadsAtOnceAllArriveEachThreadsInItsOrder()
    {
        var received = new List<(int Thread, int Count)>();
        // A plain list is enough, because the handlers run on the thread that steps the game, and
        // only after the workers have ended.
        new Listener().subscribeToNotificationWithSelector(NotificationType.TableChatMsgReceived, n => received.Add(((int, int))n.Data!));
        var bus = Bus;
        var workers = Enumerable.Range(0, 4).Select(thread => new Thread(() =>
        {
            for (var count = 0; count < 250; count++)
                bus.PostNotification(null, NotificationType.TableChatMsgReceived, (thread, count));
        })).ToArray();
        Array.ForEach(workers, worker => worker.Start());
        Array.ForEach(workers, worker => worker.Join());

        game.Step();
        Assert.Equal(1000, received.Count);
        // Four threads with 250 postings each make 1000. How the threads mix is left open; only
        // the order within each one is checked.
        Assert.All(received.GroupBy(entry => entry.Thread), posts => Assert.Equal(Enumerable.Range(0, 250), posts.Select(entry => entry.Count)));
    }

    [Fact]
    public void TheObserversAreThoseOfTheMomentOfDeliveryEachWithItsFirstHandler()
    {
        var early = Listener("early", NotificationType.LoggedIn);
        early.subscribeToNotificationWithSelector(NotificationType.LoggedIn, _ => heard.Add("second handler"));
        Bus.PostNotification(null, NotificationType.LoggedIn, 1);
        var late = Listener("late", NotificationType.LoggedIn);
        early.unSubscribe(NotificationType.LoggedIn);
        game.Step();
        // The early listener left after the posting but before the delivery, so neither of its
        // handlers runs. The late one joined after the posting and hears it all the same.
        Assert.Equal(["late:1"], heard);

        early.subscribeToNotificationWithSelector(NotificationType.LoggedIn, n => heard.Add($"renewed:{n.Data}"));
        Bus.PostNotification(null, NotificationType.LoggedIn, 2);
        Bus.PostNotification(null, NotificationType.LoggedOut, 3);
        game.Step();
        // The renewed listener comes before the late one because it took back the place it had
        // left. The posting of the other type reaches neither.
        Assert.Equal(["late:1", "renewed:2", "late:2"], heard);
    }

    [Fact]
    public void AnObserverThatComesAfterRemovalsTakesTheLastFreedPlace()
    {
        Listener("a", NotificationType.LoggedIn);
        var b = Listener("b", NotificationType.LoggedIn);
        Listener("c", NotificationType.LoggedIn);
        b.unSubscribe(NotificationType.LoggedIn);
        Listener("d", NotificationType.LoggedIn);

        Bus.PostNotification(null, NotificationType.LoggedIn, 0);
        game.Step();
        // Removing b left a gap between a and c, and d fills it instead of joining at the end.
        Assert.Equal(["a:0", "d:0", "c:0"], heard);
    }

    // What the first of three observers does once, on hearing the first notification; who hears that one, and who the next.
    public static TheoryData<string, string, string> Disturbances => new()
    {
        { "throws", "a b c", "a b c" },
        { "ends its own subscription", "a b c", "b c" },
        { "ends the last one's subscription", "a b", "a b" },
        { "subscribes a newcomer", "a b c", "a b c newcomer" },
        { "subscribes the second anew", "a renewed c", "a renewed c" },
    };

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void WhatOneObserverDoesCostsTheOthersNothing(string disturbance, string first, string next)
    {
        // In the "throws" case the error must reach the log and not end the test.
        game.Host.ThrowsErrors = false;
        var (a, b, c) = (new Listener(), new Listener(), new Listener());
        // The disturbance happens only at the first notification; otherwise "subscribes a
        // newcomer" would add one more at the second.
        var disturbed = false;
        Subscribe(a, "a", () =>
        {
            if (disturbed)
                return;
            disturbed = true;
            switch (disturbance)
            {
                case "throws":
                    throw new InvalidOperationException("handler failed");
                case "ends its own subscription":
                    a.unSubscribe(NotificationType.LoggedIn);
                    break;
                case "ends the last one's subscription":
                    // Here c leaves while the first notification is on its way, before its own
                    // turn, so it misses that one too and "a b" is heard both times.
                    c.unSubscribe(NotificationType.LoggedIn);
                    break;
                case "subscribes a newcomer":
                    // The newcomer joins in the middle of a delivery and hears only the next
                    // notification.
                    Subscribe(new Listener(), "newcomer");
                    break;
                default:
                    // Here b gives up its place and takes it back before its turn comes, so its
                    // new handler already hears the first notification, between a and c.
                    b.unSubscribe(NotificationType.LoggedIn);
                    Subscribe(b, "renewed");
                    break;
            }
        });
        Subscribe(b, "b");
        Subscribe(c, "c");

        Bus.PostNotification(null, NotificationType.LoggedIn);
        game.Step();
        Assert.Equal(first, string.Join(' ', heard));
        Assert.Equal(disturbance == "throws", game.Log.Any(line => line.Level == LogLevel.Error && line.Message.Contains("handler failed")));

        // The list is emptied so that the second comparison sees only the second round.
        heard.Clear();
        Bus.PostNotification(null, NotificationType.LoggedIn);
        game.Step();
        Assert.Equal(next, string.Join(' ', heard));
    }

    /// <summary>
    /// The name is noted before the extra action runs, so an observer that throws or unsubscribes
    /// still counts as having heard the notification.
    /// </summary>
    void Subscribe(Listener listener, string name, Action? also = null) =>
        listener.subscribeToNotificationWithSelector(NotificationType.LoggedIn, _ =>
        {
            heard.Add(name);
            also?.Invoke();
        });

    [Fact]
    public void ADestroyedObserverHearsNothingAndAnObjectOutsideTheTreeIsSilencedByItsOwner()
    {
        var node = Listener("node", NotificationType.LoggedIn);
        var model = new Model(heard);
        Bus.PostNotification(null, NotificationType.LoggedIn, 1);
        game.Step();

        node.Destroy();
        model.removeObservers();
        Bus.PostNotification(null, NotificationType.LoggedIn, 2);
        game.Step();
        // The first round shows that both were subscribed, so their silence in the second comes
        // from the removal.
        Assert.Equal(["node:1", "model:1"], heard);
    }

    /// <summary>
    /// Each entry is the name, a colon and the data, such as "a:1". It is written before the extra
    /// action runs, so whatever that action does comes after it.
    /// </summary>
    Listener Listener(string name, NotificationType type, Action<Notification>? also = null)
    {
        var listener = new Listener { Name = name };
        listener.subscribeToNotificationWithSelector(type, n =>
        {
            heard.Add($"{name}:{n.Data}");
            also?.Invoke(n);
        });
        return listener;
    }

    sealed class Model : ZLVBaseObject
    {
        public Model(List<string> heard) => subscribeToNotificationWithSelector(NotificationType.LoggedIn, n => heard.Add($"model:{n.Data}"));
    }
}

/// <summary>
/// Adds nothing to its base class; it gives these tests, and those of the asset bundles, an
/// observer that they can create.
/// </summary>
sealed class Listener : ZLVBaseBehaviour;
