/*
 * Checks that an exception in a node's own code is either logged while the frame goes on, or
 * thrown at the test, depending on Host.ThrowsErrors. Both theories play the same scene (show,
 * drag, click, wait, capture) with a Faulty button that throws at the one place named, so the
 * scene has to reach each place in the list. In the first, a Counter beside the button shows that
 * another node still gets its updates and presses.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Motion;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Engine;

public sealed class FailureTests
{
    /// <summary>
    /// These names must match the texts given to Fail. One that matched none would throw nothing,
    /// and both tests would fail for it.
    /// </summary>
    public static TheoryData<string> Places =>
        ["create", "start", "update", "layout", "measure", "draw", "press", "hover", "click", "drag start", "drag", "tween", "timer", "dispatch"];

    [Theory]
    [MemberData(nameof(Places))]
    public void AFailureIsLoggedWithItsStackAndTheFrameGoesOn(string place)
    {
        using var game = new TestGame();
        game.Host.ThrowsErrors = false;
        var errors = new List<string>();
        game.Host.Logged += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        var bystander = new Counter();

        // With an automatic height the node is asked for its NaturalHeight, which is where
        // "measure" fails; the other cases have a fixed 200.
        game.Show(new Node { new Faulty(place).Sized(200, place == "measure" ? Node.Auto : 200), bystander }.Fill());
        game.Host.Drag(Screen.Centre, Screen.Centre + (0, 100));
        game.Host.Click(Screen.Centre);
        // Longer than the 0.1 seconds of the tween and the timer, so both come to their end.
        game.Host.Wait(0.5);
        // A headless game draws when a picture is asked for, so "draw" depends on this call.
        game.Host.Capture();

        Assert.NotEmpty(errors);
        Assert.All(errors, error =>
        {
            Assert.StartsWith($"System.InvalidOperationException: Failed in {place}", error, StringComparison.Ordinal);
            Assert.Contains(" at Okey.Tests.Engine.FailureTests", error, StringComparison.Ordinal);
        });
        // The button stands first in the parent, yet its failure must not cost the Counter a
        // single frame.
        Assert.Equal(game.Stage.FrameCount, bystander.Updates);
        // One press comes from the drag and one from the click, both outside the Counter.
        Assert.Equal(2, bystander.PressesHeard);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void AHeadlessGameFailsTheTestThatMadeAFailure(string place)
    {
        var game = new TestGame();
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            game.Show(new Faulty(place).Sized(200, place == "measure" ? Node.Auto : 200));
            game.Host.Drag(Screen.Centre, Screen.Centre + (0, 100));
            game.Host.Click(Screen.Centre);
            game.Host.Wait(0.5);
            game.Host.Capture();
            // Disposing within the lambda lets an exception that comes out only here count as
            // well.
            game.Dispose();
        });
        Assert.Contains($"Failed in {place}", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>A button that fails at one chosen place and nowhere else.</summary>
    sealed class Faulty : Button, IDraggable, IPressable
    {
        readonly string place;

        public Faulty(string place)
        {
            this.place = place;
            Clicked += () => Fail("click");
        }

        protected override void OnCreate() => Fail("create");

        protected override void OnStart()
        {
            // Comes first, so in the "start" case the tween, timer and action below are not set
            // up.
            Fail("start");
            this.FadeTo(0.5, 0.1).Then(() => Fail("tween"));
            After(0.1, () => Fail("timer"));
            Stage.Dispatcher.Enqueue(() => Fail("dispatch"));
        }

        protected override double NaturalHeight
        {
            get
            {
                Fail("measure");
                return 200;
            }
        }

        protected override void OnUpdate() => Fail("update");

        protected override void OnLayout() => Fail("layout");

        protected internal override void OnDraw(Renderer renderer, Vec size) => Fail("draw");

        Cursor IPressable.Cursor => Cursor.Hand;

        void IPressable.OnHover(bool isOver) => Fail("hover");

        void IPressable.OnPress(Pointer pointer, bool isDown) => Fail("press");

        bool IDraggable.OnDragStart(Pointer pointer)
        {
            Fail("drag start");
            return true;
        }

        void IDraggable.OnDrag(Pointer pointer) => Fail("drag");

        void IDraggable.OnDragEnd(Pointer pointer)
        {
        }

        /// <summary>
        /// Throws each time the chosen place is reached, so "update" can log an error in frame
        /// after frame; the first test therefore checks a list of errors and not a single one.
        /// </summary>
        void Fail(string at)
        {
            if (at == place)
                throw new InvalidOperationException($"Failed in {at}");
        }
    }

    sealed class Counter : Node
    {
        public Counter() => PressedOutside += () => PressesHeard++;

        public int Updates { get; private set; }

        public int PressesHeard { get; private set; }

        protected override void OnUpdate() => Updates++;
    }
}
