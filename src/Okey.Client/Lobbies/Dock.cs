using Okey.Client.Look;
using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Lobbies;

/// <summary>The band along the home screen's foot that holds its round buttons, one to a slot; a slot without one stays empty.</summary>
public sealed class Dock : Node
{
    public const double DockHeight = 144;
    const double FirstCentre = 260, Spacing = 280, DiscCentreFromTop = 16;

    readonly Node row;

    public Dock(IReadOnlyList<DockButton?> slots)
    {
        Add(new Image(new DockArt()) { Stretches = true }.Fill());
        // The band runs the screen's width; its slots keep to the middle of a wider screen.
        row = Add(new Node().Sized(Screen.ReferenceWidth, DockHeight).Pin(Anchor.Top));
        for (var i = 1; i < 6; i++)
            row.Add(new Solid(Theme.Edge.WithAlpha(0.25)).Box(FirstCentre + Spacing * (i - 0.5) - 1, 36, 2, 92));
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } button)
                row.Add(button.Box(FirstCentre + Spacing * i - DockButton.ButtonWidth / 2, DiscCentreFromTop - DockButton.DiscDiameter / 2, DockButton.ButtonWidth, DockButton.ButtonHeight));
        }
    }

    /// <summary>The button whose name reads this, if the dock has it.</summary>
    public DockButton? Slot(string name) => row.Children.OfType<DockButton>().FirstOrDefault(button => button.Label.Text == name);

    /// <summary>Panel to night, under a line of brass.</summary>
    sealed record DockArt : Sprite
    {
        const float BrassLine = 3;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            using var band = Paints.Brush(box, new Gradient(Theme.Panel, Theme.Night));
            canvas.DrawRect(box, band);
            var line = new SKRect(box.Left, box.Top, box.Right, box.Top + BrassLine);
            using var brass = Paints.Brush(line, Theme.Brass);
            canvas.DrawRect(line, brass);
        }
    }
}
