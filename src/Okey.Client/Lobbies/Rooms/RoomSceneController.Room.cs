/*
 * Handles the server's messages about the joined room, its tables and the lobby. JoinedRoom
 * empties the row and asks for the lobby; the first LobbyReceived after it builds the cards from
 * currentRoom, and GetLobby then keeps the lobby coming. The seat and table events first change
 * currentRoom's own tables and then pass the table to the carousel, so that the model and the
 * cards agree.
 */
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Lobbies.Rooms;

// The joined room and the lobby: the cards come from the room as joined and stay live through its events; the lobby, asked
// again 15 s after each answer, refreshes the tabs.
public sealed partial class RoomSceneController
{
    const double LobbyInterval = 15;

    void JoinedRoom(Notification notification)
    {
        if (notification.Data is not Room room)
            return;
        carousel.ResetCarousel();
        // Makes the next lobby answer build the cards anew; without it the row would stay empty
        // after the reset.
        areTablesCreated = false;
        currentRoom = room;
        _minJugValue = ConfigManager.Instance?.GetMinJugValueByRoomId(room.Id) ?? 1000;
        Socket?.Lobby();
        OfferRating();
        // Compared before previousRoom is overwritten: joining the same room again, as after a
        // lost connection, keeps the banner.
        if (previousRoom is { } previous && previous.Id != room.Id)
            DestroyBanners();
        previousRoom = currentRoom;
        TellWhyTheTableWasLeft();
    }

    void LobbyReceived(Notification notification)
    {
        // A lobby that arrives before any room is joined is ignored, and starts no refresh.
        if (currentRoom is not { } room || notification.Data is not Lobby received)
            return;
        lobby = received;
        tabbar ??= TabContainer.Add(new ScrollableTabBar().Fill());
        tabbar.SetCurrentRoom(room);
        tabbar.SetData(received.Rooms);
        if (!areTablesCreated)
        {
            carousel.CreateTables(room.Tables);
            areTablesCreated = true;
        }
        NoTablesText.Active = carousel.TablePanels.Count == 0;
        GetLobby();
        hideOverylay();
    }

    /// <summary>One refresh waits at a time; a lobby dropped while the socket is down ends the chain until the next join.</summary>
    void GetLobby()
    {
        // An answer that comes while a refresh is waiting, such as the one asked for by a join,
        // must not start a second chain.
        if (isLobbyGetterExecuting)
            return;
        isLobbyGetterExecuting = true;
        After(LobbyInterval, () =>
        {
            Socket?.Lobby();
            isLobbyGetterExecuting = false;
        });
    }

    /// <summary>
    /// Gives null for a room other than the joined one, so late events of a room already left
    /// change nothing.
    /// </summary>
    Table? TableOfRoom(int roomId, int tableId) =>
        currentRoom is { } room && room.Id == roomId ? room.Tables?.FirstOrDefault(table => table.Id == tableId) : null;

    void RoomPlayerSit(Notification notification)
    {
        // The seat is used as an index, so it is checked to be 0 to 3 first.
        if (notification.Data is RoomPlayerSitData sit && sit.Player is { Seat: >= 0 and <= 3 } player && TableOfRoom(sit.RoomId, sit.TableId) is { } table)
        {
            (table.TableSeats ??= new TableSeats())[player.Seat] = player;
            carousel.UpdateTable(table);
        }
        hideOverylay();
    }

    void RoomPlayerStand(Notification notification)
    {
        if (notification.Data is not RoomPlayerStandData stand || stand.Player is not { Seat: >= 0 and <= 3 } player
            || TableOfRoom(stand.RoomId, stand.TableId) is not { } table)
            return;
        table.TableSeats?[player.Seat] = null;
        carousel.UpdateTable(table);
    }

    void RoomTableChanged(Notification notification)
    {
        if (notification.Data is not Table received || currentRoom?.Tables is not { } tables || received.RoomId != currentRoom.Id)
            return;
        var index = Array.FindIndex(tables, table => table.Id == received.Id);
        if (index < 0)
            return;
        // The array takes the new table too, because later sit and stand events look their table
        // up there.
        tables[index] = received;
        carousel.UpdateTable(received);
    }

    void GoToTable(Notification notification)
    {
        if (notification.Data is Table table)
            SceneManager.Instance?.GotoTable(table.RoomId, table.Id);
    }
}
