using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The table's one-time and counted tips, each pointing at what it speaks of.
public sealed partial class GameSceneController
{
    HintsPanel? nextTableTip;

    static HintsManager? Hints => HintsManager.Instance;

    /// <summary>At a game's start: how to go double, and that this room's pots cannot be broken.</summary>
    void ShowStartTips(GameViewModel gvm)
    {
        if (!IsSeated(gvm) || Hints is not { } hints)
            return;
        if (hints.ShouldSeeGoDoubleTip)
        {
            // The button stands beside the menu, not in it, so the tip points at the button itself, in one line above the toasts.
            var button = GoDoubleButton.ScreenRect;
            Tip("ÇİFTE GİT", "Sol üst köşedeki butonu kullanarak çifte gidebilirsin.", HintLocation.LeftTop, button.Right + 16, 16, width: 700);
            hints.ShouldSeeGoDoubleTip = false;
        }
        if (gvm.Table.Pot.Type == PotType.NA && hints.ShouldSeePotNATip)
        {
            var pot = Middle.PotText.ScreenRect;
            Tip("ÇANAK KAPALI", "Bu odada, çanak, çömlek ve küp kırılamaz.", HintLocation.TopLeft, pot.Left, Screen.Height - pot.Bottom + 12);
            hints.ShouldSeePotNATip = true;
        }
    }

    /// <summary>Once, after the player first goes double: the buttons beside the piles show what was thrown.</summary>
    void ShowThrownTilesTip()
    {
        if (Hints is not { ShouldSeeDisplayingThrownCardsTip: true } hints)
            return;
        var button = SouthEast.ShowCardsButton.ScreenRect;
        Tip("TAŞLARI GÖR", "Taşların yanındaki butonlara basarak önceden atılmış taşları görebilirsin.", HintLocation.RightTop,
            button.Left - 12 - 416, Screen.Height - button.Top - 8);
        hints.ShouldSeeDisplayingThrownCardsTip = false;
    }

    /// <summary>Over the watcher's next-table button, while its count allows.</summary>
    void ShowNextTableTip()
    {
        if (Hints is not { ShouldSeeNextTableTip: true } hints || nextTableTip is { IsDestroyed: false })
            return;
        var button = NextTableButton.ScreenRect;
        nextTableTip = Tip("YENİ MASA BUL", "Masa değiştirmek için tıkla.", HintLocation.BottomRight, button.Right - 416, 0, above: button);
        hints.ShouldSeeNextTableTip = true;
    }

    void HideNextTableTip()
    {
        nextTableTip?.Hide();
        nextTableTip = null;
    }

    // Placed by its top left corner, or with its bottom just above a control.
    HintsPanel Tip(string header, string description, HintLocation location, double left, double top, Rect? above = null, double width = 416)
    {
        var tip = Add(new HintsPanel(width));
        tip.SetData(header, description, location);
        var y = above is { } control ? Screen.Height - control.Top - 12 - tip.Height : top;
        tip.Pivoted(Anchor.TopLeft).Spot(left, y);
        return tip;
    }
}
