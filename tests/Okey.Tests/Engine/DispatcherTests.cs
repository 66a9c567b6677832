/*
 * Checks how work handed to a stage's dispatcher is run: from other threads, in order, and when an
 * action fails or queues another. Queued actions run when Host.Step plays a frame, so the tests
 * enqueue first, step, and then read the list that the actions filled.
 */
using Okey.Engine;

namespace Okey.Tests.Engine;

public sealed class DispatcherTests
{
    [Fact]
    public void ActionsFromOtherThreadsRunOnTheGamesThreadInTheirOrderAtTheNextFrame()
    {
        using var game = new TestGame();
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Sender, int Index, int Thread)>();

        var senders = Enumerable.Range(0, 4).Select(sender => new Thread(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                // The action needs its own copy, since one i is shared by the whole loop and would
                // have moved on by the time the action runs.
                var index = i;
                game.Stage.Dispatcher.Enqueue(() => ran.Add((sender, index, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        senders.ForEach(thread => thread.Start());
        senders.ForEach(thread => thread.Join());
        // The senders have ended, so 2000 actions are waiting here. The plain List has no lock and
        // relies on them running on one thread.
        Assert.Empty(ran);
        game.Host.Step();

        Assert.Equal(2000, ran.Count);
        Assert.All(ran, action => Assert.Equal(mainThread, action.Thread));
        Assert.All(ran.GroupBy(action => action.Sender), sent => Assert.Equal(Enumerable.Range(0, 500), sent.Select(action => action.Index)));
        Assert.True(game.Stage.Dispatcher.IsIdle);
    }

    [Fact]
    public void AnActionQueuedWhileTheQueueRunsWaitsForTheNextFrameAndAFailureStopsNoOther()
    {
        using var game = new TestGame();
        // With this off, the broken action's exception does not come out of Step and end the test.
        game.Host.ThrowsErrors = false;
        var ran = new List<string>();
        var dispatcher = game.Stage.Dispatcher;
        dispatcher.Enqueue(() =>
        {
            ran.Add("first");
            dispatcher.Enqueue(() => ran.Add("queued by first"));
        });
        dispatcher.Enqueue(() => throw new InvalidOperationException("broken"));
        dispatcher.Enqueue(() => ran.Add("after the failure"));

        game.Host.Step();
        Assert.Equal(["first", "after the failure"], ran);
        game.Host.Step();
        Assert.Equal(["first", "after the failure", "queued by first"], ran);
    }
}
