using Okey.Client.Server.Launch;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Seats;

/// <summary>A seat at the table: its player's picture, name, gold and level, the turn's ring, the going-double sign and the item in
/// front of it; an empty seat offers a place to sit or someone to invite. It holds no game logic: the table fills it.</summary>
public sealed partial class PlayerGamePanel : Node
{
    public PlayerGamePanel(PlayerLocation location)
    {
        Location = location;
        Name = "PlayerGamePanel" + location;
        Build();
        NoPlayerPanel.Active = PlayerPanel.Active = false;
        SitPanel.Active = InvitePanel.Active = true;
        ToggleGoingDouble(false);
    }

    public PlayerLocation Location { get; }

    /// <summary>The player shown; none for an empty seat.</summary>
    public Player? player { get; private set; }

    /// <summary>Where this seat throws its tiles.</summary>
    public SidePanel? Next { get; set; }

    /// <summary>This seat's left pile, where it draws from.</summary>
    public SidePanel? Prev { get; set; }

    /// <summary>The gift spot's button was pressed.</summary>
    public Action? GiftClicked { get; set; }

    public Player? GetPlayer() => player;

    public string? GetPlayerId() => player?.Id;

    /// <summary>Fills a seat other than the player's own, for a viewer who sits or watches.</summary>
    public void SetData(Player? pl, int seat, GameStatus gameStatus, PlayerTableStatus state, Action<int>? onSitClicked, Action<int>? onInviteClicked)
    {
        ShowCoins(gameStatus != GameStatus.Inplay);
        if (pl is not null)
        {
            SetVIP(pl);
            var same = player is not null && player.Id == pl.Id;
            if (!same)
            {
                player = pl;
                ToggleGoingDouble(pl.GoingDouble);
            }
            ShowPreview(gameStatus, state);
            RefreshGift(pl.Profile, skipsBots: true);
            if (same)
                return;
            SitPanel.Active = NoPlayerPanel.Active = InvitePanel.Active = false;
            PlayerPanel.Active = true;
            Avatar.SetAsMiniProfile();
            Avatar.SetAvatar(pl.Profile, false, false);
            UpdateUI(pl.Profile);
            ToggleGoingDouble(pl.GoingDouble);
            return;
        }
        PlayerPanel.Active = PlayerDeck.Active = GiftPanel.Active = false;
        GiftPanel.Reset();
        switch (gameStatus)
        {
            case GameStatus.NotStarted or GameStatus.Ended:
                switch (state)
                {
                    case PlayerTableStatus.Seated:
                        InvitePanel.SetData(seat, onInviteClicked);
                        SitPanel.Active = NoPlayerPanel.Active = false;
                        break;
                    case PlayerTableStatus.Watching:
                        SitPanel.SetData(seat, onSitClicked);
                        NoPlayerPanel.Active = InvitePanel.Active = false;
                        break;
                    default:
                        throw new ArgumentOutOfRangeException(nameof(state), state, "No such table status.");
                }
                break;
            case GameStatus.Inplay:
                NoPlayerPanel.Active = true;
                InvitePanel.Active = SitPanel.Active = false;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(gameStatus), gameStatus, "No such game status.");
        }
        player = null;
    }

    /// <summary>Fills the player's own seat beside the rack.</summary>
    public void SetMe(Player? pl, int seat)
    {
        SitPanel.Active = NoPlayerPanel.Active = InvitePanel.Active = false;
        if (pl is null)
        {
            PlayerPanel.Active = GiftPanel.Active = false;
            GiftPanel.Reset();
            player = null;
            return;
        }
        SetVIP(pl);
        PlayerPanel.Active = true;
        if (player is not null && player.Id == pl.Id)
        {
            RefreshGift(pl.Profile, skipsBots: false);
            return;
        }
        player = pl;
        RefreshGift(pl.Profile, skipsBots: false);
        Avatar.SetAvatar(pl.Profile, true, false);
        UpdateUI(pl.Profile);
    }

    public void SetVIP(Player pl)
    {
        var vip = pl.Profile.isVip;
        TimerVIP.Active = vip;
        Timer.Active = !vip;
        VIPAvatar.Active = vip;
    }

    /// <summary>Only a seat that has the sign shows it; the name then moves clear of it.</summary>
    public void ToggleGoingDouble(bool isShown)
    {
        DoubleSign.Active = isShown;
        InsetName(NameInsetFor(isShown));
    }

    public bool IsGoingDoubleShown => DoubleSign.Active;

    /// <summary>The whole name, upper-cased the Turkish way, the level and the gold.</summary>
    public void UpdateUI(Profile? profile)
    {
        if (profile is null)
            return;
        PlayerName.Text = profile.Name.ToUpperTR();
        Level.Text = profile.Level.FormatTR();
        Coin.Text = profile.Coin.FormatTR();
    }

    /// <summary>A small copy of the seat's rack skin and tile theme; computer players all show the game's first ones.</summary>
    public void SetDeck()
    {
        if (player?.Profile is not { } profile || AssetBundleManager.Instance is not { } bundle)
            return;
        var (rack, tiles) = profile.IsBot ? (PlainRack, CardPanel.PlainTheme) : (profile.Cue?.Id ?? PlainRack, profile.Card?.Id ?? CardPanel.PlainTheme);
        deckImage.Sprite = bundle.GetSprite("item_large_" + rack.ToString(Turkish.Format));
        for (var colour = 1; colour <= 4; colour++)
            PlayerCards[colour - 1].Sprite = bundle.GetSprite($"brick_{colour}_{colour}_{tiles}");
        PlayerCards[4].Sprite = bundle.GetSprite("joker_" + tiles);
        PlayerDeck.Active = true;
    }

    // What every player owns: a profile that names no skin shows these.
    const int PlainRack = 1;

    void ShowPreview(GameStatus gameStatus, PlayerTableStatus state)
    {
        if (gameStatus == GameStatus.Inplay && state == PlayerTableStatus.Watching)
            SetDeck();
        else
            PlayerDeck.Active = false;
    }

    void RefreshGift(Profile profile, bool skipsBots)
    {
        if (skipsBots && profile.IsBot)
        {
            GiftPanel.Active = false;
            return;
        }
        GiftPanel.Active = true;
        GiftPanel.SetItem(profile.SelectedItem is { IsPresentable: true } item ? item : null);
    }

    void SendGift() => GiftClicked?.Invoke();

    protected override void OnStart()
    {
        base.OnStart();
        totalTime = ConfigManager.Instance?.turnTimeInSec ?? totalTime;
    }
}
