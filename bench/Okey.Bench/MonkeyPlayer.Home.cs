using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Bench;

// The way home, as a player finds it: the back key, the close buttons and the alerts' buttons, one at a time, and a guest
// registered where the game asks who plays. The home screen counts as reached once its quick play button can be tapped.
sealed partial class MonkeyPlayer
{
    // Game seconds in which the home screen must be reached.
    const double HomeSeconds = 120;

    readonly List<string> moves = [];
    int answered;

    void TryHome()
    {
        var end = run.On(() => run.Stage.Seconds) + HomeSeconds;
        var before = run.On(() => run.Log.Count);
        moves.Clear();
        while (!AtHome())
        {
            if (run.On(() => run.Stage.Seconds) >= end)
            {
                figures.Stuck++;
                Note($"stuck: the home screen cannot be reached again ({Condition()}), after " + string.Join(", ", moves.TakeLast(6)));
                Trace("the game's log before the way home: " + run.On(() => string.Join(" | ", run.Log.Take(before).TakeLast(60))));
                Trace("the game's log: " + run.On(() => string.Join(" | ", run.Log.TakeLast(30))));
                StartAgain();
                return;
            }
            Guarded(TowardsHome);
        }
    }

    // What a stuck screen may be waiting for: the server, or a pop-up that holds the scene's back key.
    string Condition() => run.On(() => (WSAPI.Instance?.IsConnected == true ? "connected" : "not connected")
        + (SceneManager.Instance?.IsSceneActive == true ? ", the scene's back key free" : ", the scene's back key held")
        + (SceneManager.Instance?.IsCovered == true ? ", a layer counted over the scene" : "") + ", " + InFront());

    // What a tap on the home screen's play button would reach instead, told by the screens it lies in.
    string InFront()
    {
        var stage = run.Stage;
        if (stage.Canvas.Descendants().OfType<GameButton>().FirstOrDefault(button => button.IsShowing && button.Text == "HEMEN OYNA") is not { } play)
            return "no play button on show";
        if (stage.Input.HitTest(play.ScreenRect.Centre) is not { } hit)
            return "nothing under the play button";
        var chain = new List<string>();
        for (Node? node = hit; node is not null && node != stage.Canvas; node = node.Parent)
            if (node.GetType().Namespace?.StartsWith("Okey.Client", StringComparison.Ordinal) == true || node is Panel)
                chain.Add(node is Panel panel ? "panel " + panel.Title.Text : node.GetType().Name);
        return "in front of the play button: " + (chain.Count > 0 ? string.Join(" < ", chain.Distinct()) : hit.GetType().Name);
    }

    bool AtHome() => run.Scene == SceneManager.MainScene && run.On(() =>
    {
        var stage = run.Stage;
        if (stage.SceneName != SceneManager.MainScene)
            return false;
        var play = stage.Canvas.Descendants().OfType<GameButton>().FirstOrDefault(button => button.IsShowing && button.Text == "HEMEN OYNA");
        return play is not null && CanTap(play);
    });

    /// <summary>One move towards home, and a moment for it to take effect.</summary>
    void TowardsHome()
    {
        LoggedInYet();
        if (run.Scene == SceneManager.RegisterLoginScene && NameField() is { } field && run.On(() => CanTap(field)))
        {
            moves.Add("a name typed");
            Trace("home: a name typed");
            TypeAName(field);
        }
        else if (ButtonToPress() is var (button, label))
        {
            moves.Add(label);
            Trace("home: " + label);
            Tap(button);
        }
        else if (moves.Count > 0 && moves[^1] == "back" && Beside() is { } point)
        {
            moves.Add("a tap beside");
            Trace("home: a tap beside");
            Tap(point);
        }
        else
        {
            moves.Add("back");
            Trace("home: back");
            PressKey(Key.Back);
        }
        Frames(30);
    }

    // A pop-up that puts itself away at a tap beside it, as the community's filter and the gift picker do: the middle of the
    // widest margin that the frontmost panel leaves on the screen.
    Vec? Beside() => run.On<Vec?>(() =>
    {
        var screen = new Rect(run.Stage.Size);
        if (run.Stage.Canvas.Descendants().OfType<Panel>().LastOrDefault(panel => panel.IsShowing && screen.Contains(panel.ScreenRect.Centre)) is not { } front)
            return null;
        var box = front.ScreenRect;
        (double Room, Vec At)[] margins =
        [
            (box.Left - screen.Left, new Vec((screen.Left + box.Left) / 2, screen.Centre.Y)),
            (screen.Right - box.Right, new Vec((box.Right + screen.Right) / 2, screen.Centre.Y)),
            (box.Bottom - screen.Bottom, new Vec(screen.Centre.X, (screen.Bottom + box.Bottom) / 2)),
            (screen.Top - box.Top, new Vec(screen.Centre.X, (box.Top + screen.Top) / 2)),
        ];
        var widest = margins.MaxBy(margin => margin.Room);
        return widest.Room > 20 ? widest.At : null;
    });

    // The stand-in's answer, then an alert's buttons in turn, then the register scene's guest, then the frontmost close button.
    (Vec At, string Label)? ButtonToPress() => run.On<(Vec, string)?>(() =>
    {
        var stage = run.Stage;
        if (stage.Overlay.Find<Okey.StandIns.StandInDialog>() is { IsShowing: true } dialog)
            return (dialog.Cancel.ScreenRect.Centre, "the stand-in's " + dialog.Cancel.Text);
        // An alert that a screen opened later covers is left until that screen has gone.
        if (stage.Canvas.Find<AlertWindow>() is { IsShowing: true } alert
            && alert.Descendants().OfType<GameButton>().Where(each => each.IsShowing && CanTap(each)).ToList() is { Count: > 0 } answers)
        {
            // Quitting is no way home: the game is told no, and whatever else the alert offers is tried in turn.
            var answer = alert.header?.Text == "OYUNU KAPAT" ? answers.FirstOrDefault(each => each.Text == "HAYIR") : answers[answered++ % answers.Count];
            if (answer is not null)
                return (answer.ScreenRect.Centre, "the alert's " + answer.Text);
        }
        // The last in the tree is the one in front.
        var closes = stage.Canvas.Descendants().OfType<Button>().Where(each => each.IsShowing && Closes(each)).Reverse();
        var buttons = stage.Canvas.Descendants().OfType<GameButton>().Where(each => each.IsShowing && each.Text == "MİSAFİR OLARAK OYNA")
            .Cast<Button>().Concat(closes);
        return buttons.FirstOrDefault(each => CanTap(each)) is { } button
            ? (button.ScreenRect.Centre, button is GameButton labelled ? labelled.Text : "a close button") : null;
    });

    // A round button that shows the cross or the arrow back (its glyph is the last of its pictures), or a button that says it
    // puts the screen away.
    static bool Closes(Button button) => button switch
    {
        RoundButton round => round.Children.OfType<Image>().LastOrDefault()?.Sprite is { } glyph
            && (glyph == ArtFiles.Glyph("close") || glyph == ArtFiles.Glyph("back")),
        // A reward that must be taken before its pop-up will go is that pop-up's way on.
        GameButton labelled => labelled.Text is "TAMAM" or "KAPAT" or "VAZGEÇ" or "İPTAL" or "GERİ" or "MASADAN ÇIK" or "ÖDÜLÜ AL",
        _ => false,
    };

    TextField? NameField() => run.On(() => run.Stage.Canvas.Find<NickInputPanel>() is { IsShowing: true } panel
        ? panel.Descendants().OfType<TextField>().FirstOrDefault(field => field.IsShowing) : null);

    void TypeAName(TextField field)
    {
        Tap(run.On(() => field.ScreenRect.Centre));
        PressKey(Key.SelectAll);
        var name = GuestName();
        Input(input => input.Type(name));
        Frames(1);
        run.ServerWaits = true;
        PressKey(Key.Done);
    }
}
