using Okey.Client.Look;

namespace Okey.Client.Social.Community;

/// <summary>The row after a full page, shown while the next page is on its way.</summary>
public sealed class CommunityListFooterCell : Node
{
    const double SpinsASecond = 1.2;

    readonly Image spinner;

    public CommunityListFooterCell() =>
        spinner = Add(new Image(ArtFiles.Glyph("spinner")) { Tint = Theme.GoldLight }.Sized(56).Centred());

    protected override void OnUpdate()
    {
        base.OnUpdate();
        spinner.Rotation = (spinner.Rotation - 360 * SpinsASecond * Time.Delta) % 360;
    }
}
