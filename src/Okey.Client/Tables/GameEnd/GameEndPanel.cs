using System.Globalization;
using Okey.Client.Model.GameEvents;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.GameEnd;

/// <summary>The result of a hand won, over the table: the winner, the finishing tile, the winning groups on the winner's rack, the vault and the pot, emojis and a share.</summary>
public sealed partial class GameEndPanel : Node
{
    public const double OpenSeconds = 0.35, CloseSeconds = 0.25, EmojiCoolDownSeconds = 1, LineDegreesPerSecond = -11;

    const string vaultFormat = "KASA: <color=#BAFE00FF>{0}</color>";
    const string potFormat = "ÇANAK: <color=#BAFE00FF>{0}</color>";
    const int NameLength = 12;

    // The plain rack that every player owns, for a winner whose profile names none.
    const int PlainRack = 1;

    Job? opening, closing, emojiRest;
    SceneBackHold backKey;

    public GameEndPanel()
    {
        Name = nameof(GameEndPanel);
        ContentPanel = new("", (PanelWidth, PanelHeight), Close);
        Build();
        Active = false;
    }

    /// <summary>The pot was broken and its animation has not run yet.</summary>
    public bool isPotBroken { get; private set; }

    /// <summary>The winner is the player.</summary>
    public bool isMe { get; private set; }

    public GameOverData? gameOverData { get; private set; }

    /// <summary>Run once the panel has closed; the table scene sets it.</summary>
    public Action? Closed { get; set; }

    public bool isEmojiEnabled { get; private set; } = true;

    public bool isClosing { get; private set; }

    /// <summary>The closing animation is pending.</summary>
    public bool isVarnik { get; private set; }

    /// <summary>Opens the panel on a hand won; a hand that nobody finished leaves it as it is.</summary>
    public void SetData(GameOverData god)
    {
        var me = Stage.TryGet<IPlayerState>()?.MyProfile;
        ShareButton.Active = god.Player.IsMe(me);
        EmojiPanel.Active = true;
        if (god.Result == -1)
            return;
        (gameOverData, isClosing) = (god, false);
        WinnerDeck.ClearData();
        WinnerAvatar.SetAvatar(null);
        isMe = me is not null && god.Player.Profile.Id == me.Id;
        if (!isMe)
            ShareButton.Active = false;
        backKey.Take();
        CloseButton.Interactable = true;

        Active = true;
        WinnerDeck.ShownTheme = god.Player.Profile.Cue?.Id ?? PlainRack;
        // A close in the middle of the last hand's pot flight leaves its figures part-way; each hand starts them afresh.
        foreach (var moving in (Node[])[WinnerAvatar, WinnerGirl, WinnerPotAnimated])
            moving.StopTweens();
        (WinnerAvatar.Scale, WinnerGirl.Scale, PotHintPanel.Active, PotHintPanel.Alpha, isVarnik) = ((1, 1), (1, 1), false, 0, false);
        Play(open: true);

        var name = god.Player.Profile.Name.ToUpperTR();
        name = name.Length > NameLength ? name[..NameLength] : name;
        WinText.Text = (isMe, god.PotTaken) switch
        {
            (true, true) => "TEBRİKLER, ÇANAĞI KIRDIN!",
            (true, false) => "TEBRİKLER, SEN KAZANDIN!",
            (false, true) => name + " ÇANAĞI KIRDI!",
            (false, false) => name + " KAZANDI!",
        };
        WinnerAvatar.SetAvatar(god.Player.Profile);
        CoinText.Text = god.Player.Coin.FormatTR();
        VaultText.Text = Format(vaultFormat, god.Vault.FormatTR());
        PotText.Text = Format(potFormat, god.Pot.Value.FormatTR());
        var tiles = god.Player.Profile.Card?.Id ?? CardPanel.PlainTheme;
        ThrownCard.Initialize(god.Card, false, CardOrigin.Deck, false, false, tiles);

        isPotBroken = god.PotTaken;
        var pot = PotSprites[Math.Clamp((int)god.Pot.Type, 0, PotSprites.Count - 1)];
        (WinnerPot.Sprite, WinnerPotAnimated.Sprite) = (pot, pot);
        WinnerGirl.Active = !god.PotTaken;
        WinnerPot.Active = god.PotTaken;
        WinnerPotAnimated.Active = false;
        LayHand(god.PairedHand ?? [], tiles);
    }

    /// <summary>Starts the closing animation, again from its start when one is running; <see cref="Closed"/> runs once, at its end.</summary>
    public void Close()
    {
        isClosing = true;
        WinnerPotAnimated.Active = false;
        isVarnik = true;
        if (Active)
            Play(open: false);
    }

    /// <summary>The end of the closing animation.</summary>
    public void Varnik()
    {
        if (!isVarnik)
            return;
        isVarnik = false;
        CloseButton.Interactable = false;
        Closed?.Invoke();
        backKey.Release();
        Active = false;
    }

    protected override void OnStart()
    {
        PotHintPanel.SlideBy((10, 0), 1).PingPong();
        for (var i = 0; i < EmojiBtns.Count; i++)
        {
            var type = (EmojiType)i;
            EmojiBtns[i].Clicked += () => OnEmojiClicked(type);
        }
    }

    protected override void OnEnable()
    {
        emojiRest?.Cancel();
        isEmojiEnabled = true;
    }

    protected override void OnBack() => Close();

    protected override void OnUpdate() => RotatingLine.Rotation += LineDegreesPerSecond * Time.Delta;

    void Play(bool open)
    {
        opening?.Cancel();
        closing?.Cancel();
        if (open)
        {
            (ContentPanel.Scale, Alpha) = ((0.8, 0.8), 0);
            this.FadeTo(1, OpenSeconds);
            opening = ContentPanel.ScaleTo(1, OpenSeconds, Ease.OutBack).Then(SetupPotAnimation);
        }
        else
        {
            (ContentPanel.Scale, Alpha) = ((1, 1), 1);
            ContentPanel.ScaleTo(0.8, CloseSeconds, Ease.InBack);
            closing = this.FadeTo(0, CloseSeconds).Then(Varnik);
        }
    }

    void LayHand(Card[][] groups, int tiles)
    {
        var slots = WinningHandLayout.Place([.. groups.Select(group => group.Length)]);
        for (var g = 0; g < groups.Length; g++)
        {
            for (var t = 0; t < slots[g].Length; t++)
            {
                var slot = WinnerDeck.SlotAt(slots[g][t]);
                var tile = slot.Add(new CardPanel().Centred());
                tile.Initialize(groups[g][t], false, CardOrigin.Deck, false, false, tiles);
            }
        }
    }

    static string Format(string format, string value) => string.Format(CultureInfo.InvariantCulture, format, value);

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }
}
