namespace Okey.Client.Look.Widgets;

/// <summary>The closed box of a drop-down list: its caption and a gold chevron, on violet. Opening the list is its owner's.</summary>
public class DropBox : Button
{
    const double Padding = 22;
    const double Chevron = 40;

    readonly Image box = new Image(Surfaces.Choice()).Fill();
    readonly Image chevron = new Image(ArtFiles.Glyph("down")) { Tint = Theme.GoldLight };

    public DropBox(string caption, Action? onClick = null) : base(onClick)
    {
        Height = 64;
        Add(box);
        Caption = Add(new Label(caption, Fonts.Body.Left).Fill(Padding, 0, Padding + Chevron + 8, 0));
        Add(chevron.Sized(Chevron).Pin(Anchor.Right, Padding - 6));
    }

    public Label Caption { get; }

    protected override void OnStateChanged()
    {
        box.Sprite = Surfaces.Choice(lit: State is ButtonState.Hover or ButtonState.Pressed);
        box.Tint = State == ButtonState.Disabled ? Theme.Disabled : Color.White;
    }
}
