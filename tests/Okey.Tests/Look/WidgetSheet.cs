using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;

namespace Okey.Tests.Look;

/// <summary>Every styled widget on one screen, laid out as the look's own sheet of widgets.</summary>
sealed partial class WidgetSheet : Image
{
    static readonly TextStyle SectionStyle = Fonts.Heavy(24).In(Theme.GoldLight).Left;

    public WidgetSheet() : base(Surfaces.Backdrop)
    {
        this.Fill();
        AddButtons();
        AddSigns();
        AddCounters();
        AddColours();
        AddSettings();
        AddRows();
        AddFrames();
        AddToasts();
        AddType();
        AddTiles();
    }

    /// <summary>The buttons shown under the pointer and pressed, to be put in those states once the sheet is on the stage.</summary>
    public List<GameButton> Hovered { get; } = [];

    public List<GameButton> Pressed { get; } = [];

    public InputBox? Focused { get; private set; }

    /// <summary>Puts the buttons of the hover and pressed columns in their states, as the pointer would.</summary>
    public void HoldStates(Pointer pointer)
    {
        foreach (IPressable button in Hovered.Concat(Pressed))
            button.OnHover(true);
        foreach (IPressable button in Pressed)
            button.OnPress(pointer, true);
        Focused?.Field.Focus();
    }

    void Section(string title, double left, double y, double right)
    {
        var label = Add(new Label(title, SectionStyle).Pivoted(Anchor.Left).Spot(left, y));
        var start = left + label.Width + 18;
        Add(new Solid(Theme.PanelLight).Box(start, y - 1, right - start, 2));
    }

    static Sprite Picture(string folder, string name) => ArtFiles.Art(folder, name);
}
