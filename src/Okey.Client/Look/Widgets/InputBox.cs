namespace Okey.Client.Look.Widgets;

/// <summary>A text field in its well, 64 high, whose rim turns turquoise while it has the keyboard.</summary>
public class InputBox : Image
{
    const double Padding = 22;

    public InputBox(string placeholder = "", TextStyle? style = null)
        : base(Surfaces.Field())
    {
        Height = 64;
        Field = Add(new TextField(style ?? Fonts.Body, Theme.Muted, Theme.Turquoise, (Padding, 0)).Fill());
        Field.Placeholder = placeholder;
        Field.FocusChanged += focused => Sprite = Surfaces.Field(focused);
    }

    public TextField Field { get; }
}
