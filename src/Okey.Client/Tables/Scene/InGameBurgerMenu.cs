/*
 * Toggles a small menu body under a round button, and passes the player's choice to callbacks that
 * its owner sets. Both menu choices go through Pick, which closes the body before it invokes the
 * callback. The last model given to SetButtonsState is kept in gvm, so that opening and closing
 * can work out the stand button's state again.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

/// <summary>The table's menu at the top left: stand up to watch, or leave the table.</summary>
public sealed class InGameBurgerMenu : Node
{
    Job? fade;

    public InGameBurgerMenu()
    {
        // The menu's button and body together: a press anywhere else closes it.
        this.Box(32, 28, 400, 360);
        MenuButton = Add(new RoundButton(ArtFiles.Glyph("menu"), Hue.Plum, ShowOrHide).Box(0, 0, 88, 88));
        Container = Add(new Node
        {
            new Image(Surfaces.Panel()) { Stretches = true }.Fill(),
            (StandButton = new GameButton("MASADAN KALK", Hue.Teal, () => Pick(StandTableClicked), ArtFiles.Glyph("stand"))).Box(24, 24, 352, 96),
            new GameButton("MASADAN ÇIK", Hue.Red, () => Pick(LeaveTableClicked), ArtFiles.Glyph("exit")).Box(24, 136, 352, 96),
        }.Box(0, 104, 400, 256).Blocking().Hidden());
        // The menu button lies inside this node's box, so pressing it is no outside press: it
        // would otherwise close the menu here and open it again through ShowOrHide.
        PressedOutside += () =>
        {
            if (isVisible)
                Hide();
        };
    }

    public Node Container { get; }
    public RoundButton MenuButton { get; }
    public GameButton StandButton { get; private set; } = null!;
    public bool isVisible { get; private set; }
    public Action? StandTableClicked { get; set; }
    public Action? LeaveTableClicked { get; set; }
    public GameViewModel? gvm { get; private set; }

    public void ShowOrHide()
    {
        if (isVisible)
            Hide();
        else
            ShowMenu();
    }

    public void ShowMenu()
    {
        isVisible = true;
        // A fade-out still running would switch the container off at its end, under the menu just
        // opened.
        fade?.Cancel();
        Container.Alpha = 0;
        Container.Active = true;
        fade = Container.FadeTo(1, 0.3);
        SetButtonsState(gvm);
    }

    public void Hide()
    {
        // Cleared at once, though the container stays active for the 0.15 second fade; a press in
        // that time therefore opens the menu again.
        isVisible = false;
        fade?.Cancel();
        fade = Container.FadeTo(0, 0.15).Then(() => Container.Active = false);
        SetButtonsState(gvm);
    }

    /// <summary>Only a player on a seat can stand up.</summary>
    public void SetButtonsState(GameViewModel? model)
    {
        gvm = model;
        // A seat of -1, or no model yet, leaves the button dimmed and dead.
        var seated = model is not null && model.MySeat != -1;
        StandButton.Interactable = seated;
        StandButton.Alpha = seated ? 1 : 0.3;
    }

    void Pick(Action? clicked)
    {
        Hide();
        clicked?.Invoke();
    }
}
