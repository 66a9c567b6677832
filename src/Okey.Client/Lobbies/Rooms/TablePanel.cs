/*
 * Fills the card from a Table and passes the player's taps on to the scene manager. SetData may be
 * called again for a new table or a newer state of the same one: it clears the seats and buttons
 * first, then shows what the table calls for. A tap on a sit button or the watch button runs
 * Leave, which locks the card's buttons, and then asks SceneManager to sit or join; the next
 * SetData makes them usable again.
 */
using System.Globalization;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Rooms;

/// <summary>One table of the room on a card: its bet and pot, who sits where, a sit button on each free seat of a waiting table and a button to watch.</summary>
public sealed partial class TablePanel : Node
{
    const string Stake = "<color=#C0FF5BFF>{0}</color>";

    public TablePanel() => Build();

    public Table? data { get; private set; }

    public int id { get; private set; }

    public int roomId { get; private set; }

    public GameStatus status { get; private set; }

    public int vault { get; private set; }

    public Pot? pot { get; private set; }

    public string seat0Id { get; private set; } = "";

    public string seat1Id { get; private set; } = "";

    public string seat2Id { get; private set; } = "";

    public string seat3Id { get; private set; } = "";

    /// <summary>
    /// The index is the seat number used by Table.TableSeats and SitTable, so this order must agree
    /// with SitButtons and EmptySeats.
    /// </summary>
    PlayerProfile[] Seats => [North, West, South, East];

    GameButton[] SitButtons => [NorthSitButton, WestSitButton, SouthSitButton, EastSitButton];

    public void SetData(Table table)
    {
        data = table;
        // Undoes the disabling done by Leave, or by SetAsCanNotJoinable, so a caller that wants
        // the button off must say so after SetData.
        JoinTableButton.Interactable = true;
        (id, vault, status, roomId, pot) = (table.Id, table.Vault, table.Status, table.RoomId, table.Pot);
        // A null list counts as four free seats, but a list that is present must have at least
        // four entries, or the indexing throws.
        var seats = table.TableSeats;
        (seat0Id, seat1Id, seat2Id, seat3Id) = (seats?[0]?.Id ?? "", seats?[1]?.Id ?? "", seats?[2]?.Id ?? "", seats?[3]?.Id ?? "");

        BetText.Text = PotText.Text = "";
        foreach (var seat in Seats)
        {
            seat.SetData(null);
            seat.Active = false;
        }
        // The seat loop below only turns on the buttons of free seats, so one left over from
        // earlier data would stay beside a seated player without this.
        foreach (var button in SitButtons)
            button.Active = false;

        TitleText.Text = "MASA " + table.Id.ToString(CultureInfo.InvariantCulture);
        BetText.Text = "GİRİŞ: " + string.Format(CultureInfo.InvariantCulture, Stake, table.Bet.FormatTR());
        PotText.Text = "ÇANAK: " + string.Format(CultureInfo.InvariantCulture, Stake, table.Pot.Value.FormatTR());
        var waiting = table.Status == GameStatus.NotStarted;
        foreach (var seat in (int[])[3, 1, 0, 2])
        {
            if (seats?[seat] is { } player)
                Seats[seat].SetData(player.Profile);
            else
                SitButtons[seat].Active = waiting;
            // A free seat shows its sit button while the game has not started and this disc once
            // it has; a taken seat shows neither.
            EmptySeats[seat].Active = seats?[seat] is null && !waiting;
        }

        var vip = table.IsVip;
        TableImage.Sprite = vip ? VipTableImage : NormalTableImage;
        Background.Sprite = vip ? VipCard : NormalCard;
        Decorations.Active = vip;
        // At a VIP table each seat gets the VIP look; elsewhere only a seat whose player is VIP
        // does.
        for (var seat = 0; seat < 4; seat++)
            Seats[seat].SetVip(vip || seats?[seat]?.Profile.isVip == true);
    }

    public void SetAlpha(float alpha) => Alpha = alpha;

    public void SetAsJoinable() => JoinTableButton.Interactable = true;

    public void SetAsCanNotJoinable() => JoinTableButton.Interactable = false;

    void SitTable(int seat)
    {
        if (data is not { } table)
            return;
        Leave();
        // Puts the player's own profile in the seat at once, before the scene manager is asked;
        // without a player state it passes null.
        Seats[seat].SetData(Stage.TryGet<IPlayerState>()?.MyProfile);
        SceneManager.Instance?.SitTable(table.Id, seat);
    }

    void JoinTable()
    {
        if (data is not { } table)
            return;
        Leave();
        SceneManager.Instance?.JoinTable(table.Id);
    }

    // The scene is about to change: nothing more on this card may be tapped.
    void Leave()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        NotificationCenter.Instance?.PostNotification(this, NotificationType.ShowOverlay);
        foreach (var button in SitButtons)
            button.Active = false;
        // Stays off until SetData or SetAsJoinable turns it on again.
        JoinTableButton.Interactable = false;
    }
}
