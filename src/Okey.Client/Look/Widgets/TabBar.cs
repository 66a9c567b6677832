/*
 * Lays out a row of equal tabs with thin seams between them and reports the index of the tab that
 * goes on. Each Tab is a Toggle whose callback carries its index into Choose, which raises Chosen.
 * The arrays tabs and seams run in step: seam i - 1 lies between tabs i - 1 and i.
 */
using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>Tabs on a plate, of which one is chosen and shown in gold. It stretches its tabs to its width.</summary>
public class TabBar : Image
{
    const double Inset = 6;

    readonly Tab[] tabs;
    readonly Solid[] seams;

    public TabBar(IReadOnlyList<string> labels, Action<int>? onChosen = null, int chosen = 0)
        : base(new BoxArt(Theme.Night.WithAlpha(0.72), 26, Theme.Edge.WithAlpha(0.5), 2))
    {
        tabs = [.. labels.Select((text, i) => new Tab(text, on => Choose(i, on)))];
        // One seam fewer than tabs, hence the Skip(1).
        seams = [.. labels.Skip(1).Select(_ => new Solid(Theme.Edge.WithAlpha(0.5)))];
        foreach (var node in tabs.Cast<Node>().Concat(seams))
            Add(node);
        Chosen += onChosen;
        _ = new ToggleGroup(tabs);
        // Chosen quietly, so onChosen does not hear of the starting tab. An index out of range is
        // clamped: 5 with three labels gives tab 2. At least one label is needed, as Math.Clamp
        // throws when its maximum is -1.
        tabs[Math.Clamp(chosen, 0, tabs.Length - 1)].SetQuietly(true);
    }

    public event Action<int>? Chosen;

    /// <summary>
    /// Asked of the tabs themselves, so there is no second record to keep in step; -1 if none is
    /// on.
    /// </summary>
    public int ChosenIndex => Array.FindIndex(tabs, tab => tab.IsOn);

    /// <summary>Shows a tab as chosen without raising <see cref="Chosen"/>.</summary>
    public void Show(int index) => tabs[index].SetQuietly(true);

    protected override void OnLayout()
    {
        var width = (Width - 2 * Inset) / tabs.Length;
        var height = Height - 2 * Inset;
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Box(Inset + i * width, Inset, width, height);
            if (i > 0)
            {
                // Two wide and centred on the border between the tabs; 0.32 above and 0.36 of
                // height leave 0.32 below.
                seams[i - 1].Box(Inset + i * width - 1, Height * 0.32, 2, Height * 0.36);
                // A seam is hidden on either side of the gold face: with tab 1 of four chosen,
                // seams 0 and 1 vanish and seam 2 stays.
                seams[i - 1].Active = !tabs[i].IsOn && !tabs[i - 1].IsOn;
            }
        }
    }

    void Choose(int index, bool on)
    {
        // A tab going off also calls back; only the one going on counts.
        if (on)
            Chosen?.Invoke(index);
    }

    /// <summary>One tab: a lilac label, or a gold face with a dark label while chosen.</summary>
    sealed class Tab : Toggle
    {
        static readonly Sprite Face = new BoxArt(new Gradient(Theme.GoldLight, Theme.Gold), 20, new Gradient(Color.White.WithAlpha(0.5), Theme.BrassDark.WithAlpha(0.6)), 2);

        readonly Image face = new Image(Face).Fill();
        readonly Label label;
        (bool, ButtonState, double)? styled;

        public Tab(string text, Action<bool> onChanged) : base(onChanged)
        {
            Add(face);
            label = Add(new Label(text, Fonts.Rounded(28)).Fill(12, 0, 12, 0));
        }

        protected override void OnStateChanged() => Restyle();

        protected override void OnLayout() => Restyle();

        void Restyle()
        {
            // Height belongs to the key because the font size below follows it.
            if (styled == (IsOn, State, Height))
                return;
            styled = (IsOn, State, Height);
            face.Active = IsOn;
            var colour = IsOn ? Theme.OnGold : State == ButtonState.Hover ? Theme.Ivory : Theme.Lilac;
            // The tab is two insets shorter than the bar, so adding them back sizes the text by
            // the bar: 72 high gives 33.12, never below Fonts.Smallest.
            label.Style = Fonts.Rounded(Math.Max(Fonts.Smallest, 0.46 * (Height + 2 * Inset))).In(colour);
        }
    }
}
