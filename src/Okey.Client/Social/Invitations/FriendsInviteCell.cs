namespace Okey.Client.Social.Invitations;

/// <summary>A row of the invite list: three friends side by side.</summary>
public sealed class FriendsInviteCell : ZLVBaseBehaviour
{
    const double Gap = 10;

    readonly InvitableFriendCell[] cells = new InvitableFriendCell[3];

    public FriendsInviteCell()
    {
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = Add(new InvitableFriendCell().Between((i / 3.0, 0), ((i + 1) / 3.0, 1), Gap, Gap, Gap, Gap));
            cells[i].DidTapCell = DidTapCell;
        }
    }

    /// <summary>Raised with the new state and the friend's place in the list on show.</summary>
    public Action<bool, int>? DidSelectFriend { get; set; }

    public int Row { get; private set; }

    public IReadOnlyList<InvitableFriendCell> Cells => cells;

    public void SetData(FacebookInvitableFriend?[] data, int row)
    {
        Row = row;
        for (var i = 0; i < cells.Length; i++)
            cells[i].SetData(i < data.Length ? data[i] : null, i);
    }

    void DidTapCell(bool isSelected, int column) => DidSelectFriend?.Invoke(isSelected, column + Row * 3);
}
