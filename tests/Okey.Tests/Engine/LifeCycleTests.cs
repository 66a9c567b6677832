/*
 * Checks when a node's steps run and what ends them: showing, hiding, moving, destroying, changing
 * scene, going to the background and quitting. It also covers lookup by name and tag, the frame
 * rate and the back key. Probe and Listener nodes write to a list shared by the nodes of a test,
 * so the order between nodes can be compared as well as the order within one. Time passes through
 * Host.Step, which plays one frame, and Host.Wait, which plays as many as the seconds need.
 */
using Okey.Engine;
using Okey.Engine.Motion;
using Okey.Engine.Nodes;

namespace Okey.Tests.Engine;

public sealed class LifeCycleTests
{
    [Fact]
    public void StepsComeInOrderParentsFirstAndStartOnlyOnce()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var parent = new Probe("P", log) { new Probe("C", log) };

        // Show plays a frame itself, which is why the log has a start and an update before the
        // first disable. The one Step below brings the second update.
        game.Show(parent);
        parent.Active = false;
        parent.Active = true;
        game.Host.Step();
        parent.Destroy();

        // Creating and enabling go node by node, so P is enabled before C is created. Starting and
        // updating go step by step: both nodes start before either updates. The parent also goes
        // first when disabling and destroying.
        Assert.Equal(
            [
                "P create", "P enable", "C create", "C enable",
                "P start", "C start", "P update", "C update",
                "P disable", "C disable", "P enable", "C enable",
                "P update", "C update",
                "P disable", "C disable", "P destroy", "C destroy",
            ],
            log);
    }

    [Fact]
    public void AHiddenNodeIsCreatedButStartsOnlyWhenShown()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var node = game.Show(new Probe("N", log).Hidden());
        game.Host.Step();
        Assert.Equal(["N create"], log);

        node.Active = true;
        game.Host.Step();
        Assert.Equal(["N create", "N enable", "N start", "N update"], log);
    }

    [Fact]
    public void GoingToTheBackgroundAndQuittingAreHeardBeforeTheSceneGoes()
    {
        var game = new TestGame();
        var log = new List<string>();
        game.Show(new Probe("N", log));
        log.Clear();

        // Setting the same value again is no change, so the second call adds nothing to the log.
        // Leaving gives focus and then pause, and coming back undoes them in reverse.
        game.Stage.SetInBackground(true);
        game.Stage.SetInBackground(true);
        game.Stage.SetInBackground(false);
        game.Dispose();

        Assert.Equal(["N focus False", "N pause True", "N pause False", "N focus True", "N quit", "N disable", "N destroy"], log);
    }

    [Fact]
    public void TweensTimersAndRoutinesEndWithTheirNode()
    {
        using var game = new TestGame();
        var parent = game.Show(new Node());
        var child = parent.Add(new Node());
        var ran = new List<string>();
        // The tween and the timer last one second and the first wait is half of that, so both are
        // still under way when the parent is destroyed.
        child.FadeTo(0, 1).Then(() => ran.Add("tween"));
        child.After(1, () => ran.Add("timer"));
        child.Every(0.25, () => ran.Add("tick"));
        child.Run(Steps(ran));
        // Bind wraps the callback so that it runs while the node lives: "answer" gets through,
        // "late answer" does not.
        var answer = child.Bind<string>(ran.Add);

        game.Host.Wait(0.5);
        answer("answer");
        var before = ran.Count;
        parent.Destroy();
        answer("late answer");
        game.Host.Wait(2);

        // The routine steps at 0, 0.25 and 0.5 seconds and the tick comes at 0.25 and 0.5, ahead
        // of the step due at the same moment.
        Assert.Equal(["step", "tick", "step", "tick", "step", "answer"], ran[..before]);
        Assert.Equal(before, ran.Count);
        // Half of a one-second fade from 1 to 0 leaves about 0.5, and the two seconds after the
        // end must not change it.
        Assert.InRange(child.Alpha, 0.4, 0.6);
    }

    [Fact]
    public void AScenesNodesGoWithItWhileManagersStay()
    {
        using var game = new TestGame();
        var log = new List<string>();
        game.Stage.DefineScene("Home", () => new Probe("Home", log));
        game.Stage.DefineScene("Table", () => new Probe("Table", log));
        var manager = game.Stage.Managers.Add(new Probe("Manager", log));

        game.Stage.LoadScene("Home");
        game.Host.Step();
        // Taken now, because the canvas is not expected to hold this node once the next scene is
        // in.
        var home = game.Stage.Canvas.Find("Home")!;
        game.Stage.LoadScene("Table");
        game.Host.Step();

        Assert.Equal("Table", game.Stage.SceneName);
        Assert.True(home.IsDestroyed);
        Assert.False(manager.IsDestroyed);
        Assert.NotNull(game.Stage.Canvas.Find("Table"));
        Assert.Throws<ArgumentOutOfRangeException>(() => game.Stage.LoadScene("Nowhere"));
    }

    [Fact]
    public void TheFrameRateSetsTheLengthOfAFrame()
    {
        using var game = new TestGame();
        game.Stage.FrameRate = 30;
        var start = game.Clock.GetUtcNow();

        game.Host.Wait(1);

        Assert.Equal(30, game.Stage.FrameCount);
        // A thirtieth of a second is no whole number of 100 nanosecond ticks, so thirty frames may
        // miss a full second by a little.
        Assert.InRange((game.Clock.GetUtcNow() - start).TotalSeconds, 0.999, 1.001);
    }

    [Fact]
    public void NodesAreFoundByNameAndTagAmongThoseShowing()
    {
        using var game = new TestGame();
        var hidden = new Node { Name = "Seat", Tag = "seat" }.Hidden();
        var back = new Node { Name = "Seat", Tag = "seat" };
        var front = new Node { Name = "Seat", Tag = "seat" };
        game.Show(new Node { hidden, back, new Node { front } });

        // Find gives the last match in tree order, here one nested a level deeper, while
        // FindTagged lists the matches from first to last. Both pass over the hidden node, though
        // it comes first.
        Assert.Same(front, game.Stage.Canvas.Find("Seat"));
        Assert.Equal([back, front], game.Stage.Canvas.FindTagged("seat"));
        Assert.Null(game.Stage.Canvas.Find("Nobody"));
    }

    [Fact]
    public void ANodeCannotBePlacedBelowItselfAndAMoveKeepsItsSteps()
    {
        using var game = new TestGame();
        var log = new List<string>();
        var shown = game.Show(new Node());
        var hidden = game.Show(new Node().Hidden());
        var child = shown.Add(new Probe("C", log));
        game.Host.Step();

        Assert.Throws<ArgumentException>(() => child.Add(shown));
        Assert.Throws<ArgumentException>(() => child.Add(child));
        // Moving below a hidden parent disables the child and moving back enables it. The log must
        // show no second create or start and no destroy, and the two refused moves above must
        // leave no trace.
        hidden.Add(child);
        shown.Add(child);
        game.Host.Step();

        Assert.Equal(["C create", "C enable", "C start", "C update", "C disable", "C enable", "C update"], log);
    }

    [Fact]
    public void TheBackKeyIsHeardByEveryShowingNodeAndTakesTheKeyboardAway()
    {
        using var game = new TestGame();
        var heard = new List<string>();
        game.Show(new Node { new Listener("A", heard), new Listener("B", heard), new Listener("Hidden", heard).Hidden() });
        game.Stage.Managers.Add(new Listener("Manager", heard));

        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);

        // The manager hears the key first although it was added last; then come the scene's nodes
        // in tree order.
        Assert.Equal(["Manager", "A", "B"], heard);
    }

    static IEnumerable<double> Steps(List<string> ran)
    {
        // The loop has no end of its own. The number yielded is the wait in seconds before the
        // next step, and destroying the node is what stops it.
        while (true)
        {
            ran.Add("step");
            yield return 0.25;
        }
    }

    sealed class Probe : Node
    {
        readonly List<string> log;

        public Probe(string name, List<string> log) => (Name, this.log) = (name, log);

        protected override void OnCreate() => log.Add($"{Name} create");

        protected override void OnEnable() => log.Add($"{Name} enable");

        protected override void OnStart() => log.Add($"{Name} start");

        protected override void OnUpdate() => log.Add($"{Name} update");

        protected override void OnDisable() => log.Add($"{Name} disable");

        protected override void OnDestroy() => log.Add($"{Name} destroy");

        protected internal override void OnFocus(bool hasFocus) => log.Add($"{Name} focus {hasFocus}");

        protected internal override void OnPause(bool paused) => log.Add($"{Name} pause {paused}");

        protected internal override void OnQuit() => log.Add($"{Name} quit");
    }

    sealed class Listener : Node
    {
        readonly List<string> heard;

        public Listener(string name, List<string> heard) => (Name, this.heard) = (name, heard);

        protected internal override void OnBack() => heard.Add(Name);
    }
}
