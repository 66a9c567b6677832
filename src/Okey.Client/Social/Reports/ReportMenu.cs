using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Reports;

/// <summary>The full profile's small menu of a menu button: the report and block entries, fading in under the button and gone at a tap elsewhere.</summary>
public sealed class ReportMenu : Node
{
    const double EntryHeight = 72, EntryWidth = 320;

    static readonly Sprite ListBox = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), 20, Theme.Edge, 2, Shadow.Card);

    Tween? tweenId;

    /// <param name="entries">Each entry's caption and what it does; the menu closes after it.</param>
    public ReportMenu(params (string Caption, Action Act)[] entries)
    {
        Size = (88, 88);
        MenuButton = Add(new RoundButton(ArtFiles.Glyph("menu"), Hue.Plum, () => ShowOrHide()).Fill());
        Container = Add(new Column { Sprite = ListBox, Stretches = true, Padding = (0, 8) }.Pivoted(Anchor.TopRight).At(Anchor.BottomRight, 0, -8).Hidden());
        foreach (var (caption, act) in entries)
        {
            Container.Add(new Button(() =>
            {
                Hide();
                act();
            }).Sized(EntryWidth, EntryHeight).With(new Label(caption, Fonts.Body.Left).Fill(24, 0, 24, 0)));
        }
    }

    public RoundButton MenuButton { get; }

    public Column Container { get; }

    public bool isVisible { get; private set; }

    public void ShowOrHide()
    {
        isVisible = !isVisible;
        if (isVisible)
            Open();
        else
            Fade();
    }

    public void Show()
    {
        isVisible = true;
        Open();
    }

    public void Hide()
    {
        isVisible = false;
        Fade();
    }

    // The entries hang outside the button's own rectangle: a press on them is not one outside the menu.
    protected override void OnAnyPress(Vec point)
    {
        base.OnAnyPress(point);
        if (isVisible && !Contains(point) && !Container.Contains(point))
            Hide();
    }

    void Open()
    {
        tweenId?.Cancel();
        Container.Alpha = 0;
        Container.Active = true;
        tweenId = Container.FadeTo(1, 0.3);
    }

    void Fade()
    {
        tweenId?.Cancel();
        tweenId = Container.FadeTo(0, 0.15).Then(() => Container.Active = isVisible);
    }
}
