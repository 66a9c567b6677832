/*
 * Lets the player pick one of five sorts from a list that fades in and out under a caption. A
 * tapped row goes through SelectItem, which stores the choice and toggles the list, while the
 * filter panel calls SetupLayout alone to show a sort without touching the list. Picking a sort
 * sends nothing: the panel reads lastSelectedSortType when the player searches.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Community;

/// <summary>The community filter's choice of sort: a caption that opens the five sorts below it.</summary>
public sealed class CommunityFilterDropDown : ZLVBaseBehaviour
{
    const double RowHeight = 72, FadeOut = 0.2, FadeIn = 0.4;

    readonly Label DrowDownText;

    public CommunityFilterDropDown(double width = 440)
    {
        Size = (width, 64);
        Add(new Image(Surfaces.Choice()) { Stretches = true }.Fill());
        DrowDownText = Add(new Label(Fonts.Body.In(Theme.Ivory)).Pin(Anchor.Left, 22));
        Add(new Image(ArtFiles.Glyph("down")) { Tint = Theme.GoldLight }.Sized(32).Pin(Anchor.Right, 20));
        Add(new Button(ShowList).Fill());
        Container = Add(new Image(Surfaces.Panel(radius: 20)) { Stretches = true }.Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -8)
            .Sized(width, 5 * RowHeight + 16).Hidden());
        for (var sort = 0; sort < 5; sort++)
        {
            // Each row needs its own copy: the lambdas would otherwise share the loop variable,
            // and a tap on any row would select 5.
            var choice = sort;
            Container.Add(new Button(() => SelectItem(choice)).Box(8, 8 + sort * RowHeight, width - 16, RowHeight)
                .With(new Label(CommunityListCriteria.CaptionOf(sort), Fonts.Body.In(Theme.Ivory)).Pin(Anchor.Left, 18)));
        }
    }

    /// <summary>The list of the five sorts, shown under the caption while open.</summary>
    public Node Container { get; }

    public CommunityCriteriaSortType lastSelectedSortType { get; private set; } = CommunityCriteriaSortType.Login;

    public string Caption => DrowDownText.Text;

    /// <summary>
    /// An index outside 0 to 4 blanks the caption but is still stored as the sort.
    /// </summary>
    public void SetupLayout(int index)
    {
        DrowDownText.Text = CommunityListCriteria.CaptionOf(index);
        lastSelectedSortType = (CommunityCriteriaSortType)index;
    }

    public void SelectItem(int index)
    {
        SetupLayout(index);
        ToggleList();
    }

    public void ShowList() => ToggleList();

    /// <summary>
    /// Active stays true until the fade-out ends, so a tap during that fade closes the list again
    /// rather than reopening it.
    /// </summary>
    public void ToggleList()
    {
        Container.StopTweens();
        if (Container.Active)
        {
            Container.FadeTo(0, FadeOut).Then(() => Container.Active = false);
            return;
        }
        Container.Alpha = 0;
        Container.Active = true;
        Container.FadeTo(1, FadeIn);
    }

    public CommunityCriteriaSortType GetSortType() => lastSelectedSortType;
}
