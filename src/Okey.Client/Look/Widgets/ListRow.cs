namespace Okey.Client.Look.Widgets;

/// <summary>A row of a list of players, 88 high: rank, avatar, name and a line below it, and room for a button or a note at the right.</summary>
public class ListRow : Image
{
    public const double RowHeight = 88;
    public const double Gap = 12;
    const double AvatarDiameter = 68;
    const double RankWidth = 56;

    public ListRow(string rank, string name, bool own = false, Sprite? picture = null)
        : base(Surfaces.Row(own))
    {
        Height = RowHeight;
        Add(new Label(rank, Fonts.Heading.In(Theme.GoldLight)).At(Anchor.Left, 2 + RankWidth / 2));
        Avatar = Add(new AvatarFrame(AvatarDiameter, picture).At(Anchor.Left, RankWidth + 6 + AvatarDiameter / 2));
        var textStart = RankWidth + AvatarDiameter + 20;
        PlayerName = Add(new Label(name, Fonts.Name.Left).Pin(Anchor.Left, textStart, 16));
        Detail = Add(new Row(8) { Align = Anchor.Left }.Pin(Anchor.Left, textStart, -18));
    }

    public AvatarFrame Avatar { get; }

    public Label PlayerName { get; }

    /// <summary>The line under the name, such as a coin and an amount.</summary>
    public Row Detail { get; }

    /// <summary>Puts a button or a note against the right end.</summary>
    public T WithTrailing<T>(T node) where T : Node
    {
        Add(node.Pin(Anchor.Right, 16));
        return node;
    }
}
