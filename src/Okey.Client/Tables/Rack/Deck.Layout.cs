using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Rack;

public sealed partial class Deck
{
    /// <summary>The rack's size; its slots lie 110 apart from x 48, the rows at y 18 and 188, measured as in a picture.</summary>
    public const double RackWidth = 1520, RackHeight = 366;

    const double SlotLeft = 48, SlotPitch = 110, TopRow = 18, BottomRow = 188;

    static readonly Sprite BarTrack = new BoxArt(Theme.Night.WithAlpha(0.85), BoxArt.Round, Theme.PanelLight, 2);
    static readonly Sprite BarFill = new BoxArt(new Gradient(Color.Hex(0xDBFF5E), Color.Hex(0x8CCB00)), BoxArt.Round);

    public Deck()
    {
        Size = (RackWidth, RackHeight);
        Add(DeckImage);
        TopCells = [.. Enumerable.Range(0, 13).Select(i => Add(new CardHolderPanel { Index = i, IsTop = true }.Box(SlotLeft + SlotPitch * i, TopRow, 104, 144)))];
        BottomCells = [.. Enumerable.Range(0, 13).Select(i => Add(new CardHolderPanel { Index = i, IsTop = false }.Box(SlotLeft + SlotPitch * i, BottomRow, 104, 144)))];
        foreach (var slot in Slots)
            slot.Initialize(null, this);
        Add(timerPanel);
        Add(timerImage);
        Add(StartGamePanel.Centred().Hidden());
    }

    public IReadOnlyList<CardHolderPanel> TopCells { get; }

    public IReadOnlyList<CardHolderPanel> BottomCells { get; }

    /// <summary>The rack's picture, of the player's rack skin.</summary>
    public Image DeckImage { get; } = new Image { Stretches = true }.Fill();

    /// <summary>The rack skin: the id of the player's rack item.</summary>
    public int BoardTheme { get; private set; } = PlainRack;

    /// <summary>Another player's rack skin, shown instead of the player's own while set.</summary>
    public int? ShownTheme
    {
        get;
        set
        {
            field = value;
            UpdateUI();
        }
    }

    /// <summary>The turn bar above the rack, shown only while it is the player's move.</summary>
    public Image timerPanel { get; } = new Image(BarTrack) { Stretches = true }.Box(44, -36, 1432, 30).Hidden();

    public Image timerImage { get; } = new Image(BarFill) { Stretches = true, FillFrom = FillFrom.Left }.Box(48, -32, 1424, 22).Hidden();

    public GameButton StartGamePanel { get; } = new GameButton("OYUNU BAŞLAT", Hue.Green).Sized(420, 112);

    /// <summary>A second start button elsewhere on the table, when the table has one.</summary>
    public Node? SecondStartGameButton { get; set; }

    public Action? StartGameClicked { get; set; }

    /// <summary>The plain rack that every player owns.</summary>
    const int PlainRack = 1;

    public void ShowStart()
    {
        StartGamePanel.Active = true;
        SecondStartGameButton?.Active = true;
    }

    public void HideStart()
    {
        StartGamePanel.Active = false;
        SecondStartGameButton?.Active = false;
    }

    public void OnStartClicked()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        StartGameClicked?.Invoke();
        HideStart();
    }

    /// <summary>The player's rack and tile skins, after the profile has changed.</summary>
    public void UpdateUI()
    {
        BoardTheme = ShownTheme ?? Stage.TryGet<IPlayerState>()?.MyProfile?.Cue?.Id ?? PlainRack;
        DeckImage.Sprite = AssetBundleManager.Instance?.GetSprite("item_large_" + BoardTheme.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var tile in GetHand())
            tile.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartGamePanel.Clicked += OnStartClicked;
        UpdateUI();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateUI();
    }

    void ShowRack() => Active = true;
}
