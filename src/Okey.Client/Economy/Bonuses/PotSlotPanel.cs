using Okey.Client.Look.Sprites;

namespace Okey.Client.Economy.Bonuses;

/// <summary>The seventh day's reel: it spins through the possible rewards, slows to a creep and stops on the one the server chose.</summary>
public sealed partial class PotSlotPanel : Node
{
    const double Spacing = 200, Window = 20, Bottom = -250, StartSpeed = 10000, Creep = 200;

    List<ItemPossibilites> _allItems = [];
    bool lastMove, isDecided, _active;

    public PotSlotPanel() => Build();

    public Sprite CoinSprite { get; init; } = SpriteCatalogue.CoinSprite;

    public Sprite GemSprite { get; init; } = SpriteCatalogue.GemSprite;

    /// <summary>The symbols, in the order of the possibilities.</summary>
    public List<Node> SlotItems { get; } = [];

    /// <summary>Units a second.</summary>
    public double speed { get; private set; }

    public int WonPot { get; private set; }

    public int TurnCount { get; private set; }

    public int CurrentTurn { get; private set; }

    public SevenDayPupop? Popup { get; private set; }

    public bool IsDecided => isDecided;

    /// <summary>
    /// Starts the reel towards possibility <paramref name="index"/>. A reel with nothing on it, or an index that names none of
    /// its symbols, could never stop: the reward is shown at once instead.
    /// </summary>
    public void ActivateSlot(int index, SevenDayPupop popup)
    {
        (WonPot, Popup) = (index, popup);
        if (index < 0 || index >= SlotItems.Count)
        {
            isDecided = true;
            popup.ShowRewardPanel();
            return;
        }
        _active = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (speed, TurnCount) = (StartSpeed, 1);
        var days = Stage.TryGet<IPlayerState>()?.MyProfile?.SevenDayData?.states_data?.state_rewards;
        _allItems = days is { Count: > 6 } ? days[6].item_possibilities : [];
        var side = Screen.Height / 5;
        for (var i = 0; i < _allItems.Count; i++)
        {
            var symbol = Area.Add(new Image(PictureOf(_allItems[i])).Sized(side, side).Centred(0, -Spacing + Spacing * i));
            SlotItems.Add(symbol);
        }
        Mystery.Active = SlotItems.Count == 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (lastMove)
        {
            if (!isDecided)
            {
                isDecided = true;
                Popup?.ShowRewardPanel();
            }
            return;
        }
        if (!_active)
            return;
        var delta = Time.Delta;
        for (var i = 0; i < SlotItems.Count; i++)
        {
            var symbol = SlotItems[i];
            if (speed == Creep && IsCentred(SlotItems[WonPot]) && TurnCount == CurrentTurn)
            {
                lastMove = true;
                break;
            }
            symbol.Y -= speed * delta;
            if (IsCentred(symbol))
                TitleText.Text = NameOf(_allItems[i]);
            if (symbol.Y <= Bottom)
            {
                symbol.Y = SlotItems[i == 0 ? SlotItems.Count - 1 : i - 1].Y + Spacing;
                if (i == WonPot && speed == Creep)
                    CurrentTurn++;
            }
        }
        // Halves its speed every second or so, until it creeps.
        speed = Math.Max(speed + (0 - speed) * 0.5 * delta, Creep);
    }

    static bool IsCentred(Node symbol) => symbol.Y is > -Window and < Window;

    Sprite? PictureOf(ItemPossibilites possibility) => possibility.type switch
    {
        "coin" => CoinSprite,
        "gem" => GemSprite,
        "item" => AssetBundleManager.Instance?.GetSprite("item_" + possibility.item?.Id),
        _ => null,
    };

    static string NameOf(ItemPossibilites possibility) => possibility.type switch
    {
        "coin" => possibility.amount.ToString(Turkish.Format) + " ALTIN",
        "gem" => possibility.amount.ToString(Turkish.Format) + " ELMAS",
        "item" => possibility.count.ToString(Turkish.Format) + " " + possibility.item?.Title,
        _ => "",
    };
}
