using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

/// <summary>The heading over a block of the shop: its name in gold, and a faint line to the block's right end.</summary>
public sealed class ShopSectionHeader : Node
{
    const double Height48 = 48;

    public ShopSectionHeader(string? text, double width)
    {
        Size = (width, Height48);
        headerText = Add(new Label(text ?? "", Fonts.Rounded(36).In(Theme.GoldLight).Outlined(Theme.TitleOutline).Left).Box(0, 0, width * 0.6, Height48));
        var lineStart = Math.Min(headerText.Block.Size.X + 24, width * 0.6);
        Add(new Solid(Theme.Edge.WithAlpha(0.4)).Box(lineStart, Height48 / 2 - 1, width - lineStart, 2));
    }

    public Label headerText { get; }
}
