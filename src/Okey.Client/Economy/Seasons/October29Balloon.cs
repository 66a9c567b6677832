using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>A rising balloon with gold inside: the bigger and nearer it looks, the less it holds. A tap pops it for its gold.</summary>
public sealed class October29Balloon : Node
{
    static readonly Sprite Art = ArtFiles.Art("seasons", "balloon");

    /// <summary>By tier: gold, scale, alpha, and the rise time's share of the tier.</summary>
    static readonly (int Least, int Most, double Scale, double Alpha)[] Tiers =
        [(50, 99, 1.4, 0.9), (100, 199, 1.0, 0.7), (200, 299, 0.6, 0.5)];

    readonly Image picture;
    readonly Label CoinText;
    bool _canClick, _canStartAnimate = true;

    public October29Balloon()
    {
        Size = (100, 200);
        picture = Add(new Image(Art).Fill());
        Add(new Button(OnClick).Fill());
        CoinText = Add(new Label(Fonts.Counter.In(Theme.GoldLight).Outlined(Theme.Night)).Centred().Hidden());
        Active = false;
    }

    public int Coin { get; private set; }

    public bool CanClick => _canClick;

    /// <summary>Sends it up from below the screen, on a gentle sway, to vanish above the top with its gold unless tapped.</summary>
    public void Launch()
    {
        if (!_canStartAnimate)
            return;
        var tier = Chance.Whole(3, 5);
        var (least, most, scale, alpha) = Tiers[tier - 3];
        Coin = Chance.Whole(least, most);
        var side = Chance.Whole(0, 1) == 1 ? 4 : -4;
        var x = 300 + Chance.Whole(0, 1399);
        ScreenPosition = (x, -Math.Floor(Screen.Height / 2));
        (Scale, Alpha) = ((scale, scale), alpha);
        this.MoveY(1.5 * Screen.Height, tier * 1.8).Then(Destroy);
        this.RotateTo(side, 0.5).PingPong();
        this.MoveX(x + Chance.Whole(1, 4) * side, 0.5).PingPong();
        _canClick = true;
        Active = true;
    }

    /// <summary>Neither tappable nor launched again: its game has stopped.</summary>
    public void Stop() => (_canClick, _canStartAnimate) = (false, false);

    public void OnClick()
    {
        if (!_canClick)
            return;
        _canClick = false;
        MiniGameDataManager.Instance?.ClaimCoin(Coin);
        this.StopTweens();
        (Scale, Alpha, Rotation) = (Vec.One, 1, 0);
        picture.Active = false;
        SeasonCoins.Burst(Screen.Canvas, ScreenPosition, 3, sideways: false);
        SeasonCoins.ShowAmount(CoinText, Coin);
        After(1.7, Destroy);
    }
}
