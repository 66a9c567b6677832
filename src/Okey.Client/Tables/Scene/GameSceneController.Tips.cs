using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The one-time tips of the table: going double, the thrown tiles, a room without a pot, and the watcher's next table.
public sealed partial class GameSceneController
{
    // Beside the go-double button, narrow enough to leave the top seat's gift spot free.
    public HintsPanel GoDoubleHint { get; } = new(320);
    public HintsPanel DisplayThrownCardsHint { get; } = new();
    public HintsPanel PotNotAvailableHint { get; } = new();
    public HintsPanel NextTableHint { get; } = new();

    /// <summary>Fills a tip and puts the tip of its arrow on a point of the screen; the hints' queue shows it in its turn.</summary>
    public static void PlaceTip(HintsPanel tip, string header, string text, HintLocation location, Vec arrowTip)
    {
        if (tip.Parent is null)
            Stage.Current.Canvas.Add(tip);
        tip.SetData(header, text, location);
        // The arrow leaves a side at a share of its length, from the top or the left: the tip's pivot goes on that point.
        var pivot = location switch
        {
            HintLocation.TopLeft => new Vec(0.15, 1),
            HintLocation.TopCenter => new Vec(0.5, 1),
            HintLocation.TopRight => new Vec(0.85, 1),
            HintLocation.BottomLeft => new Vec(0.15, 0),
            HintLocation.BottomCenter => new Vec(0.5, 0),
            HintLocation.BottomRight => new Vec(0.85, 0),
            HintLocation.LeftTop => new Vec(0, 0.8),
            HintLocation.LeftCenter => new Vec(0, 0.5),
            HintLocation.LeftBottom => new Vec(0, 0.2),
            HintLocation.RightTop => new Vec(1, 0.8),
            HintLocation.RightCenter => new Vec(1, 0.5),
            _ => new Vec(1, 0.2),
        };
        tip.Pivoted(pivot);
        tip.ScreenPosition = arrowTip;
    }

    void ShowStartTips(GameViewModel gvm)
    {
        if (!IsSeated(gvm) || HintsManager.Instance is not { } hints)
            return;
        if (hints.ShouldSeeGoDoubleTip)
        {
            // Beside the button rather than under it, where the menu opens.
            PlaceTip(GoDoubleHint, "ÇİFTE GİT", "Sol üst köşedeki butonu kullanarak çifte gidebilirsin.", HintLocation.LeftTop,
                (GoDoubleButton.ScreenRect.Right + 4, GoDoubleButton.ScreenRect.Centre.Y));
            hints.ShouldSeeGoDoubleTip = false;
        }
        if (gvm.Table.Pot.Type == PotType.NA && hints.ShouldSeePotNATip)
        {
            var strip = Middle.TableInfo.ScreenRect;
            PlaceTip(PotNotAvailableHint, "ÇANAK KAPALI", "Bu odada, çanak, çömlek ve küp kırılamaz.", HintLocation.BottomLeft,
                (strip.Centre.X + 40, strip.Top + 4));
            hints.ShouldSeePotNATip = true;
        }
    }

    /// <summary>A hand's tips are over with the hand: none of them may stay over the menu or the seats.</summary>
    void HideTips()
    {
        foreach (var tip in new[] { GoDoubleHint, DisplayThrownCardsHint, PotNotAvailableHint })
            tip.Hide();
        HintsManager.Instance?.Clean();
    }

    void ShowThrownCardsTip()
    {
        if (HintsManager.Instance is not { ShouldSeeDisplayingThrownCardsTip: true } hints)
            return;
        var button = NorthEast.ShowCardsButton.ScreenRect;
        PlaceTip(DisplayThrownCardsHint, "TAŞLARI GÖR", "Taşların yanındaki butonlara basarak önceden atılmış taşları görebilirsin.", HintLocation.TopRight,
            (button.Centre.X, button.Bottom - 6));
        hints.ShouldSeeDisplayingThrownCardsTip = false;
    }

    // The next-table button is shown again whenever someone sits or the table resets; its tip counts once for each time it comes.
    bool nextTableTipPlaced;

    void ShowNextTableTip()
    {
        if (nextTableTipPlaced || HintsManager.Instance is not { ShouldSeeNextTableTip: true } hints)
            return;
        nextTableTipPlaced = true;
        var button = NextTableButton.ScreenRect;
        PlaceTip(NextTableHint, "YENİ MASA BUL", "Masa değiştirmek için tıkla.", HintLocation.BottomRight, (button.Centre.X + 60, button.Top + 8));
        hints.ShouldSeeNextTableTip = true;
    }
}
