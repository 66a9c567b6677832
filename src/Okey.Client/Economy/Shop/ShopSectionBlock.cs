namespace Okey.Client.Economy.Shop;

/// <summary>What a block of the products tab and one of the items tab share: a section's heading over its cells, five to a row.</summary>
public abstract class ShopSectionBlock : Column
{
    const int Columns = 5;
    const double CellGap = 23;

    protected ShopSectionBlock(string? header, double width) : base(gap: 20)
    {
        Align = Anchor.TopLeft;
        Add(Header = new ShopSectionHeader(header, width));
        Add(Cells = new Grid(Columns, (ShopCell.Width260, ShopCell.Height380), (CellGap, 28)).Sized(width, Auto));
    }

    protected ShopSectionHeader Header { get; }

    protected Grid Cells { get; }
}
