using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Community;

/// <summary>The row after a full page, shown while the next page is on its way.</summary>
public sealed class CommunityListFooterCell : Node
{
    public CommunityListFooterCell() => Add(new Spinner().Sized(56).Centred());
}
