using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

/// <summary>A seat at the table: its player's avatar, name and gold, the ring of the turn's time, and the piles it throws onto and draws from.</summary>
public sealed class TableSeat : Node
{
    public const double AvatarDiameter = 128;

    readonly ZLVAvatarLoader avatar = new(ZLVAvatarLoader.AvatarType.InGameAvatar);
    readonly TimerRing ring = new(AvatarDiameter);
    readonly Label name = new(Fonts.Rounded(30).In(Theme.Ivory));
    readonly Label gold = new(Fonts.SmallAmount.In(Theme.GoldLight));
    readonly Image plate = new(Surfaces.Plate(24)) { Stretches = true };
    readonly GameButton sit;
    double turnEnds, turnLength = 30;

    /// <param name="plateBelow">Whether the name plate sits under the avatar, as at the sides, or beside it, as at the top.</param>
    public TableSeat(bool plateBelow, Action? onSit = null)
    {
        Size = plateBelow ? (208, 240) : (384, 160);
        var centre = plateBelow ? (X: 104.0, Y: 80.0) : (X: 80.0, Y: 80.0);
        Add(ring.Box(centre.X - ring.Width / 2, centre.Y - ring.Height / 2, ring.Width, ring.Height));
        Add(avatar.Box(centre.X - AvatarDiameter / 2, centre.Y - AvatarDiameter / 2, AvatarDiameter, AvatarDiameter));
        Add(plateBelow ? plate.Box(0, 158, 208, 84) : plate.Box(140, 36, 244, 88));
        Add(plateBelow ? name.Box(8, 162, 192, 40) : name.Box(150, 40, 224, 40));
        Add(plateBelow ? gold.Box(8, 200, 192, 32) : gold.Box(150, 82, 224, 32));
        sit = Add(new GameButton("OTUR", Hue.Green, onSit).Box(centre.X - 80, centre.Y - 40, 160, 80));
        SetPlayer(null, false);
    }

    /// <summary>Where this seat throws its tiles.</summary>
    public SidePanel? Next { get; set; }

    /// <summary>This seat's left pile, where it may draw from.</summary>
    public SidePanel? Prev { get; set; }

    public Player? Player { get; private set; }

    /// <summary>Shows the seat's player, or an empty seat that the player may sit on when he is watching.</summary>
    public void SetPlayer(Player? player, bool canSit)
    {
        Player = player;
        avatar.Active = plate.Active = name.Active = gold.Active = ring.Active = player is not null;
        sit.Active = player is null && canSit;
        if (player is null)
            return;
        avatar.SetAvatar(player.Profile);
        name.Text = (player.Profile.Name ?? "").ToUpperTR();
        gold.Text = player.Coin.FormatTR();
    }

    /// <summary>Runs the ring while it is this seat's turn in a game in play, timed from the turn's start on the server's clock.</summary>
    public void UpdateTimer(GameViewModel gvm, double totalTime)
    {
        turnLength = totalTime;
        var running = Player is not null && gvm.Status == GameStatus.Inplay && gvm.Table.Turn == Player.Seat;
        var offset = SettingsManager.Instance?.timestampDelta ?? 0;
        turnEnds = running ? Time.Now + totalTime - (Turkish.LocalSeconds(Time.Clock) - (gvm.Table.UpdatedAt + offset)) : 0;
        ring.Remaining = running ? 1 : 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (turnEnds > 0)
            ring.Remaining = Math.Max(0.001, (turnEnds - Time.Now) / turnLength);
    }
}
