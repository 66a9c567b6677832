using System.Globalization;

namespace Okey.Client.Lobbies.Rooms;

/// <summary>One room's tab: its title and player count, a VIP look, and a lock when the player's gold does not fit the room.</summary>
public sealed partial class RoomTabButton : Toggle
{
    public const string NamePrefix = "room";

    public RoomTabButton() => Build();

    public Room? roomData { get; private set; }

    /// <summary>Whether it shows the lock; a locked tab can still be chosen, and the server decides.</summary>
    public bool IsLocked => Lock.Active;

    /// <summary>The room whose id its name carries, as the bar made it.</summary>
    public int RoomIdFromName => int.TryParse(Name.AsSpan(NamePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : -1;

    public void SetRoomData(Room room)
    {
        roomData = room;
        RoomNameText.Text = room.Title.ToUpperTR();
        DisplayUserCount();
        var me = Stage.TryGet<IPlayerState>()?.MyProfile;
        var coin = me?.Coin ?? 0;
        // Too rich for a capped room, or no more than its bet: the look only, since the server has the last word.
        Lock.Active = (room.CoinCap > 0 && coin >= room.CoinCap) || coin <= room.MinBet;
        Restyle();
    }

    public void HideSeperator() => Seperator.Active = false;

    public void DisplayUserCount() => UserCountText.Text = roomData is { UserCount: > 0 } room ? room.UserCount.FormatTR() + " Oyuncu" : "Boş";

    public string GetTitle() => roomData?.Title ?? "";

    public double GetWidth() => Width * Scale.X;

    public double GetHeight() => Height * Scale.Y;

    public void SetWidth(float width) => Width = width;

    protected override void OnStateChanged() => Restyle();
}
