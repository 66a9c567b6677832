/*
 * Draws a weighted action from the player's one random source and plays it, mostly through the
 * stage's input. Act picks an entry of Kinds; the entry chooses its points, keys or text and hands
 * them to Tap, Drag, PressKey or Input, while Frames steps the game so that each change is met.
 * The draws form one sequence, so a draw added, dropped or moved changes what a seed replays from
 * there on. An exception in a step leaves through Act to Guarded, which starts the client again.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;

namespace Okey.Bench;

// One step of random input: a tap on something that can be pressed or anywhere, a drag, a key, typing, waiting, going away and
// coming back, or the connection cut.
sealed partial class MonkeyPlayer
{
    const string Letters = "abcçdefgğhıijklmnoöprsştuüvyzABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ0123456789 .,!?'-@";

    static readonly Key[] EditingKeys =
        [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End, Key.SelectAll, Key.Copy, Key.Cut, Key.Paste];

    // Each kind of input with its weight.
    (int Weight, string Name, Action Act)[] Kinds => field ??=
    [
        (30, "tap something", TapSomething), (4, "tap twice", TapTwice), (8, "tap anywhere", TapAnywhere), (8, "drag", DragAnywhere),
        (8, "drag a tile", DragATile), (6, "back", () => PressKey(Key.Back)), (2, "back twice", BackTwice), (3, "done", () => PressKey(Key.Done)),
        (10, "type", TypeSomething), (4, "scroll", Scroll), (18, "wait", Wait), (2, "away and back", GoAwayAndBack), (1, "cut the connection", CutTheConnection),
    ];

    void Act()
    {
        // Clears ServerWaits once the client is logged in, which CutTheConnection needs before it
        // will drop anyone.
        LoggedInYet();
        var pick = random.Next(Kinds.Sum(kind => kind.Weight));
        foreach (var (weight, name, act) in Kinds)
        {
            // The weights add up to 104, so the pick starts between 0 and 103. A pick of 33 falls
            // to 3 after "tap something" and to -1 after "tap twice", which then acts.
            if ((pick -= weight) < 0)
            {
                Trace(name);
                act();
                return;
            }
        }
    }

    void TapSomething() => Tap(SomethingToTap());

    void BackTwice()
    {
        PressKey(Key.Back);
        Frames(random.Next(3));
        PressKey(Key.Back);
    }

    /// <summary>A point on a random thing that takes taps or the keyboard, mostly one that nothing covers.</summary>
    Vec SomethingToTap()
    {
        var (uncovered, all) = run.On(() =>
        {
            var stage = run.Stage;
            // The pattern groups as IPointerTarget or IKeyTarget, so IsShowing is asked of both
            // kinds.
            var pressable = stage.Root.Descendants().Where(node => node.IsShowing && node is IPointerTarget or IKeyTarget).ToList();
            return (pressable.Where(CanTap).ToList(), pressable.Where(node => OnScreen(node.ScreenRect.Centre)).ToList());
        });
        // Four times in five an uncovered node is taken; otherwise the choice is from every node
        // whose centre is on the screen, covered ones included.
        var from = uncovered.Count > 0 && random.Next(5) > 0 ? uncovered : all;
        if (from.Count == 0)
            return AnyPoint();
        var node = from[random.Next(from.Count)];
        Trace("  on " + run.On(() => node is Okey.Client.Look.Widgets.GameButton button ? button.Text : node.GetType().Name));
        var target = run.On(() => node.ScreenRect);
        // Keeps the point within the middle 80% of each side: a node 100 wide is tapped between 10
        // and 90 from its left edge.
        return target.Centre + ((random.NextDouble() - 0.5) * target.Width * 0.8, (random.NextDouble() - 0.5) * target.Height * 0.8);
    }

    void TapAnywhere() => Tap(AnyPoint());

    /// <summary>A second tap on the same place at once or a few frames later, as an impatient player gives it.</summary>
    void TapTwice()
    {
        var at = SomethingToTap();
        Tap(at);
        Frames(random.Next(3));
        Tap(at);
    }

    void DragAnywhere() => Drag(AnyPoint(), AnyPoint(), random.Next(2, 12));

    /// <summary>At a table, a tile of the rack dragged to another slot, the piles, the middle or anywhere.</summary>
    void DragATile()
    {
        if (run.Scene != SceneManager.GameScene || run.Table is not { IsBuilt: true } table)
        {
            DragAnywhere();
            return;
        }
        var hand = run.On(() => table.Deck.GetHand().Select(tile => tile.ScreenRect.Centre).ToList());
        // A neighbour or empty holder that is missing gives way to a random point, so there are
        // five places even with an empty hand. AnyPoint calls run.On again from inside this one,
        // so the calls must be able to nest.
        var places = run.On(() => new List<Vec>
        {
            table.Middle.ScreenRect.Centre, table.Middle.DeckCardsImage.ScreenRect.Centre,
            table.Me.Next?.ScreenRect.Centre ?? AnyPoint(), table.Me.Prev?.ScreenRect.Centre ?? AnyPoint(),
            table.Deck.GetEmptyCardHolder()?.ScreenRect.Centre ?? AnyPoint(),
        });
        places.AddRange(hand);
        // Three times in four the drag starts on a tile of the hand; otherwise on any of the
        // places, which by now include the hand's tiles too.
        var from = hand.Count > 0 && random.Next(4) > 0 ? hand[random.Next(hand.Count)] : places[random.Next(places.Count)];
        var to = random.Next(5) > 0 ? places[random.Next(places.Count)] : AnyPoint();
        Drag(from, to, random.Next(3, 12));
    }

    void TypeSomething()
    {
        // Without a keyboard target the text would have nowhere to go, so the step becomes a tap,
        // which may give a field the focus.
        if (run.On(() => run.Stage.Input.Keyboard) is null)
        {
            TapSomething();
            return;
        }
        if (random.Next(3) == 0)
        {
            PressKey(EditingKeys[random.Next(EditingKeys.Length)], shift: random.Next(4) == 0);
            return;
        }
        // One text in eight is long, 20 to 79 characters; the others have 1 to 7, as the upper
        // bound of Next is left out.
        var length = random.Next(8) == 0 ? random.Next(20, 80) : random.Next(1, 8);
        var text = new string([.. Enumerable.Range(0, length).Select(_ => Letters[random.Next(Letters.Length)])]);
        Input(input => input.Type(text));
        Frames(1);
    }

    void Scroll()
    {
        // Between 5 notches one way and 5 the other, with fractions.
        var (at, notches) = (AnyPoint(), (random.NextDouble() - 0.5) * 10);
        Input(input =>
        {
            input.Move(at);
            input.Wheel((0, notches));
        });
        Frames(1);
    }

    /// <summary>Lets time run, mostly briefly, now and then for long enough that turns time out and toasts go.</summary>
    void Wait() => Frames(random.Next(10) == 0 ? random.Next(60, 1200) : random.Next(1, 60));

    void GoAwayAndBack()
    {
        // One absence in ten lasts 600 to 3599 frames, the others 1 to 119. The game is stepped
        // all the while, in the background.
        var away = random.Next(10) == 0 ? random.Next(600, 3600) : random.Next(1, 120);
        run.On(() =>
        {
            run.Stage.SetInBackground(true);
            return 0;
        });
        Frames(away);
        run.On(() =>
        {
            run.Stage.SetInBackground(false);
            return 0;
        });
        Frames(1);
    }

    void CutTheConnection()
    {
        // Only a player with a known profile can be dropped, and not while a client started again
        // has still to log in.
        if (MyId is { } me && !run.ServerWaits)
            run.Drop(me);
        Frames(1);
    }

    /// <summary>Whether a tap in the middle of the node reaches it: nothing covers it, and it is on the screen.</summary>
    bool CanTap(Node node) => OnScreen(node.ScreenRect.Centre) && run.Stage.Input.HitTest(node.ScreenRect.Centre) is { } hit
        && (hit == node || (node is IPointerTarget target && hit.Nearest<IPointerTarget>() == target));

    /// <summary>
    /// Reads the stage directly, as CanTap does, so callers wrap both in run.On.
    /// </summary>
    bool OnScreen(Vec point) => new Rect(run.Stage.Size).Contains(point);

    Vec AnyPoint() => run.On(() => new Vec(random.NextDouble() * run.Stage.Size.X, random.NextDouble() * run.Stage.Size.Y));

    /// <summary>
    /// Press and release go in with a frame between them, so that the game sees the pointer held
    /// down; a tap therefore takes two frames.
    /// </summary>
    void Tap(Vec at)
    {
        Input(input =>
        {
            input.Move(at);
            input.Press();
        });
        Frames(1);
        Input(input => input.Release());
        Frames(1);
    }

    void Drag(Vec from, Vec to, int frames)
    {
        Input(input =>
        {
            input.Move(from);
            input.Press();
        });
        // Counts from 1 to frames inclusive, so the last move lands exactly on the target: with 4
        // frames the pointer is at 0.25, 0.5, 0.75 and then 1 of the way.
        for (var i = 1; i <= frames; i++)
        {
            var point = Vec.Lerp(from, to, (double)i / frames);
            Input(input => input.Move(point));
            Frames(1);
        }
        Input(input => input.Release());
        Frames(1);
    }

    void PressKey(Key key, bool shift = false)
    {
        Input(input => input.PressKey(key, shift));
        Frames(1);
    }

    /// <summary>
    /// Wraps an action for run.On, which wants a result; the 0 is ignored. It steps no frame, so
    /// callers follow it with Frames.
    /// </summary>
    void Input(Action<Input> give) => run.On(() =>
    {
        give(run.Stage.Input);
        return 0;
    });

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            run.Step();
    }
}
