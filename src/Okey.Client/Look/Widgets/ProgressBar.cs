using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A round bar, 32 high, filled in turquoise from the left, with its label on top.</summary>
public class ProgressBar : Image
{
    const double Inset = 3;

    static readonly Sprite Track = new BoxArt(Theme.Well, BoxArt.Round, Theme.PanelLight, 2);
    static readonly Sprite Fill = new BarFillArt();

    readonly Image fill = new Image(Fill) { Stretches = true, Pivot = Anchor.Left };
    readonly Label label;

    public ProgressBar(string text = "", double value = 0) : base(Track)
    {
        Height = 32;
        Value = value;
        Add(fill);
        label = Add(new Label(text, Fonts.SmallAmount.Outlined(Theme.Night)).Fill(12, -8, 12, -8));
    }

    /// <summary>From 0 to 1.</summary>
    public double Value { get; set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void OnLayout()
    {
        var room = Width - 2 * Inset;
        var height = Height - 2 * Inset;
        var value = double.IsNaN(Value) ? 0 : Math.Clamp(Value, 0, 1);
        fill.Active = value > 0;
        // Whole units, so that a bar that fills slowly is painted anew only when it has grown by one.
        fill.Size = (Math.Round(Math.Max(height, room * value)), height);
        fill.Pin(Anchor.Left, Inset);
    }

    /// <summary>The fill: turquoise deepening downwards, glossed white on its upper half.</summary>
    sealed record BarFillArt : Sprite
    {
        public override void Paint(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect box)
        {
            using var shape = Paints.Round(box, BoxArt.Round);
            Paints.Fill(canvas, shape, new Gradient(Theme.Turquoise, Theme.TurquoiseDark));
            var top = new SkiaSharp.SKRect(box.Left + box.Height / 4, box.Top + 2, box.Right - box.Height / 4, box.MidY);
            using var gloss = Paints.Round(top, BoxArt.Round);
            Paints.Fill(canvas, gloss, new Gradient(Color.White.WithAlpha(0.25), Color.White.WithAlpha(0.08)));
        }
    }
}
