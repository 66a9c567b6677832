namespace Okey.Client.Social.Community;

/// <summary>A row of the community list: four player tiles side by side.</summary>
public sealed class CommunityListCell : ZLVBaseBehaviour
{
    const double Gap = 12;

    readonly CommunitySingleCell[] tiles = new CommunitySingleCell[4];

    public CommunityListCell()
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i] = Add(new CommunitySingleCell().Between((i / 4.0, 0), ((i + 1) / 4.0, 1), Gap, Gap, Gap, Gap));
            tile.DidTapCell = DidTapSingleCell;
        }
    }

    /// <summary>Raised with the tapped player's place in the list on show.</summary>
    public Action<int>? DidTapProfile { get; set; }

    public Profile?[] CommunityProfiles { get; private set; } = new Profile?[4];

    public int Row { get; private set; }

    public IReadOnlyList<CommunitySingleCell> Tiles => tiles;

    public void SetData(Profile?[] data, int row, bool desiredVelocity)
    {
        (CommunityProfiles, Row) = (data, row);
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].SetData(i < data.Length ? data[i] : null, i, desiredVelocity);
    }

    void DidTapSingleCell(int column) => DidTapProfile?.Invoke(column + Row * 4);
}
