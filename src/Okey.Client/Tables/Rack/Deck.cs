using System.Globalization;
using Okey.Client.Tables.Arranging;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Rack;

/// <summary>The player's own rack: 26 slots in two rows, the hand laid or restored in them, the tile taken last, the turn bar and the owner's start button.</summary>
public sealed partial class Deck : Node
{
    const double DealLockSeconds = 2, RestoreLockSeconds = 0.5, DealStep = 0.1, DealFall = 100, DealSeconds = 0.2;

    readonly HandArranger arranger = new();

    /// <summary>The last hand laid.</summary>
    public Card[]? hand { get; private set; }

    /// <summary>A hand is laid.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>While set, the arrange buttons do nothing and the table's hand-count check waits.</summary>
    public bool isLocked { get; private set; }

    public CardOrigin cardDragOrigin => CardOrigin.Deck;

    /// <summary>The tile taken last while the player holds fifteen; it glows until it is thrown or the turn passes.</summary>
    public CardPanel? LastCardTaken
    {
        get;
        set
        {
            field?.IsGlowing = false;
            field = value;
            field?.IsGlowing = true;
        }
    }

    /// <summary>The slot by its number: 0 to 12 the top row, 13 to 25 the bottom one.</summary>
    public CardHolderPanel SlotAt(int number) => number < 13 ? TopCells[number] : BottomCells[number - 13];

    public IEnumerable<CardHolderPanel> Slots => TopCells.Concat(BottomCells);

    /// <summary>Lays a fresh hand: the first thirteen along the top, the rest from the bottom's left, each falling into place in turn.</summary>
    public void SetData(Card[] h)
    {
        Lock();
        ClearData();
        if (h.Length == 0)
            return;
        (IsInitialized, hand) = (true, h);
        for (var k = 0; k < h.Length; k++)
        {
            var tile = Lay(h[k], SlotAt(k));
            Deal(tile, k);
        }
        if (h.Length == 15)
            LastCardTaken = TopCells[0].CardPanel;
        ShowRack();
        After(DealLockSeconds, Unlock);
    }

    /// <summary>Lays the server's hand in the slots that the kept layout gave its tiles; tiles the hand no longer has are dropped, new ones take the free slots.</summary>
    public void SetData(List<Card>? lastHand, Card[] h)
    {
        if (lastHand is not { Count: > 0 })
        {
            SetData(h);
            return;
        }
        Lock();
        ClearData();
        if (h.Length == 0)
            return;
        (IsInitialized, hand) = (true, h);
        Log.Info("Last hand count: " + lastHand.Count.ToString(CultureInfo.InvariantCulture));
        Log.Info("Server hand count: " + h.Length.ToString(CultureInfo.InvariantCulture));
        var left = h.ToList();
        foreach (var kept in lastHand)
        {
            if (kept.Index is < 0 or > 25 || SlotAt(kept.Index).CardPanel is not null || left.FindIndex(kept.Equals) is not (>= 0 and var found))
                continue;
            Lay(kept, SlotAt(kept.Index));
            left.RemoveAt(found);
        }
        foreach (var tile in left)
        {
            if (Slots.FirstOrDefault(slot => slot.CardPanel is null) is { } free)
                Lay(tile, free);
        }
        if (h.Length == 15)
            LastCardTaken = GetHand().FirstOrDefault(tile => h[0].Equals(tile.card));
        ShowRack();
        After(RestoreLockSeconds, Unlock);
    }

    public void ClearData()
    {
        LastCardTaken?.Destroy();
        LastCardTaken = null;
        isTimerActive = false;
        HideTimer();
        hand = null;
        ClearDeck();
        IsInitialized = false;
        ResetOrder();
    }

    public void ClearDeck()
    {
        foreach (var slot in Slots)
            slot.ClearData();
    }

    /// <summary>Forgets the kept arrangements, since the hand has changed.</summary>
    public void ResetOrder() => arranger.ResetOrder();

    public void Lock() => isLocked = true;

    public void Unlock() => isLocked = false;

    /// <summary>The tile taken last flies onto the pile, as the server threw it.</summary>
    public void ThrowToSide(SidePanel side, Action? done)
    {
        var thrown = LastCardTaken;
        LastCardTaken = null;
        thrown?.MoveToSide(side, done);
    }

    /// <summary>The first free slot going down the columns: top 0, bottom 0, top 1, bottom 1 and so on.</summary>
    public CardHolderPanel? GetEmptyCardHolder()
    {
        for (var i = 0; i < 13; i++)
        {
            if (TopCells[i].CardPanel is null)
                return TopCells[i];
            if (BottomCells[i].CardPanel is null)
                return BottomCells[i];
        }
        return null;
    }

    public CardPanel? FindCard(Card card) => GetHand().FirstOrDefault(tile => card.Equals(tile.card));

    /// <summary>The tiles of the top row left to right, then of the bottom row, each carrying its slot number.</summary>
    public List<Card> GetHandData()
    {
        List<Card> cards = [];
        foreach (var slot in Slots)
        {
            if (slot.CardPanel?.GetCard() is { } card)
            {
                card.Index = slot.Number;
                cards.Add(card);
            }
        }
        return cards;
    }

    public List<CardPanel> GetHand() => [.. Slots.Select(slot => slot.CardPanel).OfType<CardPanel>()];

    public int GetHandCount() => Slots.Count(slot => slot.CardPanel is not null);

    /// <summary>Runs of tiles side by side in a row, each closed by a gap, the finishing tile or the row's end; the top row's groups first.</summary>
    public Card[][] GetHandPairs(CardPanel? thrownCard)
    {
        List<Card[]> groups = [];
        foreach (var row in (IReadOnlyList<CardHolderPanel>[])[TopCells, BottomCells])
        {
            List<Card> group = [];
            foreach (var slot in row)
            {
                if (slot.CardPanel is { } tile && tile != thrownCard && tile.GetCard() is { } card)
                {
                    group.Add(card);
                    continue;
                }
                Close(group, groups);
            }
            Close(group, groups);
        }
        return [.. groups];
    }

    /// <summary>Kept for callers that ask; the table never relies on it.</summary>
    public bool ValidateDeck() => false;

    static void Close(List<Card> group, List<Card[]> groups)
    {
        if (group.Count > 0)
            groups.Add([.. group]);
        group.Clear();
    }

    CardPanel Lay(Card card, CardHolderPanel slot)
    {
        var tile = slot.Add(new CardPanel().Centred());
        tile.Initialize(card, true, cardDragOrigin, true, false, -1);
        return tile;
    }

    void Deal(CardPanel tile, int position)
    {
        var image = tile.CardImage;
        (image.Alpha, image.Y) = (0, DealFall);
        var delay = DealStep * position;
        image.FadeTo(1, DealSeconds).Delay(delay);
        image.SlideY(0, DealSeconds, Ease.OutBack).Delay(delay);
    }
}
