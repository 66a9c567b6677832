namespace Okey.Client.Look.Widgets;

/// <summary>The gold wheel that turns while something is on its way.</summary>
public sealed class Spinner : Image
{
    const double DegreesASecond = 1.2 * 360;

    public Spinner() : base(ArtFiles.Glyph("spinner")) => Tint = Theme.GoldLight;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Rotation = (Rotation - DegreesASecond * Time.Delta) % 360;
    }
}
