/*
 * Checks how pointer input reaches nodes: drags and drops, clicks, button looks, clipping,
 * toggles, sliders and presses outside a node. A test builds a scene through TestGame, whose Show
 * adds the node and steps a frame, because ScreenRect has to be laid out before a test can aim at
 * it. The headless host then plays presses, moves and releases, and the test reads node state or a
 * log. A node shown later lies above one shown earlier, and several tests rest on that order. Zone
 * and Tile, at the end, are the drop target and the dragged node, and they write to one shared
 * log.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Engine;

public sealed class PointerTests
{
    /// <summary>
    /// Whether the tile lets hits through while dragged, what lies at the release point, and the
    /// log expected. The drop comes before the end of the drag, and a drag that finds no target
    /// still logs its end.
    /// </summary>
    public static TheoryData<bool, string, string> Drops => new()
    {
        { true, "zone", "drop zone, end" },
        { true, "nowhere", "end" },
        { false, "zone", "end" },
        { true, "zone under a passing veil", "drop zone, end" },
        { true, "zone under a blocking veil", "end" },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void ADragEndsInADropOnTheTargetUnderThePointerOnlyWhereHitsPassThrough(bool tilePasses, string over, string expected)
    {
        using var game = new TestGame();
        var log = new List<string>();
        var zone = new Zone(log).Box(1200, 400, 300, 300);
        var tile = new Tile(log, tilePasses).Box(200, 400, 100, 140);
        game.Show(new Node { zone, tile }.Fill());
        // The veil is shown after the zone and has the same box, so it is what the pointer meets
        // first there. It takes hits in both cases, and PassesHits alone decides whether the zone
        // below is still found.
        if (over.Contains("veil", StringComparison.Ordinal))
        {
            var veil = new Solid(Color.Black.WithAlpha(0.3)).Box(1200, 400, 300, 300);
            veil.TakesHits = true;
            veil.PassesHits = over.Contains("passing", StringComparison.Ordinal);
            game.Show(veil);
        }

        var target = over == "nowhere" ? new Vec(900, 900) : zone.ScreenRect.Centre;
        game.Host.Drag(tile.ScreenRect.Centre, target);

        Assert.Equal(expected, string.Join(", ", log));
        // The tile follows the pointer whether or not a drop came of it, so this holds for the
        // rows without a target too.
        Assert.Equal(target.X, tile.ScreenPosition.X, 6);
    }

    /// <summary>
    /// The button is 200 wide and centred, so its edge is 100 from the press. A wander of 8 or 60
    /// is released on the button and clicks it, while one of 400 is released outside and does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(60, true)]
    [InlineData(400, false)]
    public void APressAndReleaseOnTheSameButtonClicksItEvenAfterAShortWander(double wander, bool clicks)
    {
        using var game = new TestGame();
        var clicked = 0;
        var button = game.Show(new Button(() => clicked++).Sized(200, 100).Centred());

        game.Host.Drag(Screen.Centre, Screen.Centre + (wander, 0));

        Assert.Equal(clicks ? 1 : 0, clicked);
        Assert.Equal(clicks ? ButtonState.Hover : ButtonState.Normal, button.State);
    }

    /// <summary>
    /// The button behind fills the screen and adds 10 where the front one adds 1, so the total
    /// tells who was clicked. The first press and release gives 1; a click leaking through the
    /// disabled button would make it 11.
    /// </summary>
    [Fact]
    public void AButtonLooksHoveredPressedAndDisabledAndADisabledOneSwallowsClicks()
    {
        using var game = new TestGame();
        var clicked = 0;
        var behind = game.Show(new Button(() => clicked += 10).Fill());
        var button = game.Show(new Button(() => clicked++).Sized(200, 100).Centred());
        var states = new List<ButtonState>();

        game.Host.MoveTo(Screen.Centre);
        states.Add(button.State);
        game.Host.Press(Screen.Centre);
        states.Add(button.State);
        game.Host.Release();
        states.Add(button.State);
        game.Host.MoveTo((10, 10));
        states.Add(button.State);
        button.Interactable = false;
        states.Add(button.State);
        game.Host.Click(Screen.Centre);

        Assert.Equal([ButtonState.Hover, ButtonState.Pressed, ButtonState.Hover, ButtonState.Normal, ButtonState.Disabled], states);
        Assert.Equal(1, clicked);
        // The pointer had moved over the button behind at (10, 10). It is Normal again because the
        // disabled button in front now takes the pointer.
        Assert.Equal(ButtonState.Normal, behind.State);
    }

    /// <summary>
    /// Measured from the centre of the screen, the parent spans -150 to 150 and the button, shifted
    /// by -100, spans -300 to 100. A click at -200 is on the button but outside the parent, so it
    /// misses; 50 is inside both.
    /// </summary>
    [Theory]
    [InlineData(-200, false)]
    [InlineData(50, true)]
    public void WhatAClippingParentCutsOffCannotBeHit(double x, bool clicks)
    {
        using var game = new TestGame();
        var clicked = false;
        game.Show(new Node { new Button(() => clicked = true).Sized(400, 100).Centred(-100) }.Sized(300, 300).Centred().Clipping());

        game.Host.Click(Screen.Centre + (x, 0));

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void InAGroupOneToggleIsOnAndClickingItAgainKeepsItOn()
    {
        using var game = new TestGame();
        var changes = new List<string>();
        var toggles = Enumerable.Range(0, 3).Select(i => new Toggle(on => changes.Add($"{i} {on}")).Box(100 + 300 * i, 100, 200, 100)).ToArray();
        // The group needs no variable, since it acts through the toggles it was given.
        _ = new ToggleGroup(toggles);
        game.Show(new Node { toggles[0], toggles[1], toggles[2] }.Fill());
        toggles[0].IsOn = true;

        game.Host.Click(toggles[2].ScreenRect.Centre);
        game.Host.Click(toggles[2].ScreenRect.Centre);

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        // Setting IsOn from code is reported like a click. The toggle that loses its place reports
        // before the new one does, and the second click on toggle 2 changes nothing and so reports
        // nothing.
        Assert.Equal(["0 True", "0 False", "2 True"], changes);
    }

    [Fact]
    public void ASliderFollowsAPressAndADragAlongItsWidth()
    {
        using var game = new TestGame();
        var slider = game.Show(new Slider().Sized(800, 40).Centred());
        var left = slider.ScreenRect.Left;

        game.Host.Click((left + 200, Screen.Centre.Y));
        var pressed = slider.Value;
        // The drag ends 30 above the middle of a slider only 40 tall, so it leaves the node. The
        // value still follows x: 600 of 800 is 0.75.
        game.Host.Drag((left + 200, Screen.Centre.Y), (left + 600, Screen.Centre.Y + 30));
        var dragged = slider.Value;
        // Far past the right end the value is held at 1 instead of growing to 2.5.
        game.Host.Drag((left + 600, Screen.Centre.Y), (left + 2000, Screen.Centre.Y));

        Assert.Equal((0.25, 0.75, 1.0), (pressed, dragged, slider.Value));
    }

    /// <summary>
    /// Two steps give three stops, at the values 0, 0.5 and 1. The press at 100 of 800 is 0.25 of a
    /// step and rounds to the 0 already held, so it is silent; 390 is 0.975 and gives 1, and 790 is
    /// 1.975 and gives 2. Setting Step from code is heard as well.
    /// </summary>
    [Fact]
    public void ASliderOfWholeNumbersStopsOnlyAtThemAndTellsEachChangeOnce()
    {
        using var game = new TestGame();
        var slider = game.Show(new Slider { Steps = 2 }.Sized(800, 40).Centred());
        var heard = new List<int>();
        slider.Changed += _ => heard.Add(slider.Step);
        var left = slider.ScreenRect.Left;

        game.Host.Drag((left + 100, Screen.Centre.Y), (left + 390, Screen.Centre.Y));
        var dragged = (slider.Step, slider.Value);
        game.Host.Drag((left + 390, Screen.Centre.Y), (left + 790, Screen.Centre.Y));
        slider.Step = 0;

        Assert.Equal((1, 0.5), dragged);
        Assert.Equal([1, 2, 0], heard);
    }

    /// <summary>
    /// The panel reaches 200 sideways and 150 up and down from the centre, so 400 and -300 lie
    /// outside it. There the full-screen button takes the press, and the panel hears of it all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(400, 0, true)]
    [InlineData(0, -300, true)]
    public void APressOutsideANodeIsHeardByItWhateverTakesThePress(double x, double y, bool outside)
    {
        using var game = new TestGame();
        var heard = 0;
        game.Show(new Button().Fill());
        var panel = game.Show(new Node().Sized(400, 300).Centred());
        panel.PressedOutside += () => heard++;

        game.Host.Click(Screen.Centre + (x, y));

        Assert.Equal(outside ? 1 : 0, heard);
    }

    sealed class Zone(List<string> log) : Node, IDropTarget
    {
        void IDropTarget.OnDrop(Pointer pointer) => log.Add($"drop {Name.ToLowerInvariant()}");
    }

    /// <summary>Follows the pointer while dragged and, if asked, lets the pointer through to what lies below.</summary>
    sealed class Tile(List<string> log, bool passes) : Node, IDraggable
    {
        bool IDraggable.OnDragStart(Pointer pointer)
        {
            PassesHits = passes;
            return true;
        }

        void IDraggable.OnDrag(Pointer pointer) => ScreenPosition = pointer.Position;

        void IDraggable.OnDragEnd(Pointer pointer)
        {
            PassesHits = false;
            log.Add("end");
        }
    }
}
