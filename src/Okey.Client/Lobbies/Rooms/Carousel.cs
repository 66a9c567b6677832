/*
 * Holds one card for each table of a room and places them all in every frame. CreateTables fills
 * the row, then StartRow lays it out and switches it on through startWelcomeScreen; from then on
 * OnUpdate runs Snap, adds the offset of a drag and derives each card's place, scale and alpha
 * from _screenPosition and MiddleIndex. UpdateTable redraws a single card in between. CreateTables
 * only appends, so ResetCarousel has to come before it is called again.
 */
namespace Okey.Client.Lobbies.Rooms;

/// <summary>The row of the room's table cards, moved a card at a time by swipes or arrows: the middle card full size, the others smaller and faded.</summary>
public sealed partial class Carousel : Node, IDraggable
{
    const double Wide = 950, SnapTime = 0.333, ReenableDelay = 0.4, ScaleRate = 10, BottomShare = 0.15;

    readonly List<TablePanel> tablePanels = [];
    Job? _enableDelayId;

    public Carousel()
    {
        TakesHits = true;
        window = Add(new Node().Fill());
    }

    /// <summary>Where the cards lie; its height chooses their scale.</summary>
    public Node window { get; }

    public IReadOnlyList<TablePanel> TablePanels => tablePanels;

    public double _wide { get; private set; } = Wide;

    public int spaceBetweenProfileImages { get; private set; } = 20;

    public double _maxScale { get; private set; } = 1;

    public double _minScale { get; private set; } = 0.79;

    public bool startWelcomeScreen { get; private set; }

    public int pageCount { get; private set; } = 1;

    /// <summary>
    /// Direction of the last step, which tells whether pageCount is the middle index or one past
    /// it. A reset empties it, and StartRow then puts "right" back.
    /// </summary>
    public string side { get; private set; } = "right";

    public double _screenPosition { get; private set; }

    public int swipeThrustHold { get; set; } = 4;

    double Pitch => _wide + spaceBetweenProfileImages;

    /// <summary>The card in the middle, which the row snaps to.</summary>
    public int MiddleIndex => side == "left" ? pageCount : pageCount - 1;

    public TablePanel? MiddleCard => MiddleIndex >= 0 && MiddleIndex < tablePanels.Count ? tablePanels[MiddleIndex] : null;

    public void CreateTables(Table[]? tables)
    {
        // Laid out first, because the height read next decides the scales: 1.0 and 0.79 from 600
        // up, 0.9 and 0.69 below.
        window.LayOut();
        _maxScale = window.Height >= 600 ? 1.0 : 0.9;
        _minScale = _maxScale - 0.21;
        _canSwipe = false;
        foreach (var table in tables ?? [])
        {
            var card = window.Add(new TablePanel().Centred());
            card.SetData(table);
            card.SetAsCanNotJoinable();
            tablePanels.Add(card);
        }
        StartRow();
    }

    public void UpdateTable(Table? t)
    {
        // An update for a table without a card is dropped; no card is added for it.
        if (IsDestroyed || t is null || tablePanels.Find(card => card.id == t.Id) is not { } card)
            return;
        card.SetData(t);
    }

    public void ResetCarousel()
    {
        startWelcomeScreen = false;
        // A pending job would otherwise open the cards of the next row, since it walks whatever
        // the list holds when it runs.
        _enableDelayId?.Cancel();
        (_lastScreenPosition, _lerpTimer, _lerpPage, _dragAmount, _screenPosition, _mousePositionStartX, _mousePositionEndX) = (0, 0, 0, 0, 0, 0, 0);
        pageCount = 1;
        _canSwipe = false;
        side = "";
        foreach (var card in tablePanels)
            card.Destroy();
        tablePanels.Clear();
    }

    void StartRow()
    {
        (_wide, spaceBetweenProfileImages) = (Wide, 60);
        for (var i = 0; i < tablePanels.Count; i++)
        {
            // The pitch is now 950 + 60 = 1010, so card 2 starts at 2020 and comes to the middle
            // when _screenPosition reaches -2020.
            tablePanels[i].Position = (Pitch * i, 0);
            tablePanels[i].Scale = (i == 0 ? _maxScale : _minScale, i == 0 ? _maxScale : _minScale);
            tablePanels[i].SetAsJoinable();
        }
        if (side == "")
            side = "right";
        startWelcomeScreen = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!startWelcomeScreen)
            return;
        // Snap goes before the drag, so that a finger put down during a snap has the last word on
        // the row's position.
        Snap();
        if (_canSwipe)
            _screenPosition = _lastScreenPosition + _dragAmount;
        // At 60 frames a second a card closes a sixth of the gap to its target scale per frame;
        // the clamp keeps a frame longer than 0.1 s from overshooting.
        var step = Math.Clamp(ScaleRate * Stage.Delta, 0, 1);
        for (var i = 0; i < tablePanels.Count; i++)
        {
            var card = tablePanels[i];
            var middle = i == MiddleIndex;
            var target = middle ? _maxScale : _minScale;
            card.Position = (_screenPosition + Pitch * i, 0);
            var scale = card.Scale.X + (target - card.Scale.X) * step;
            card.Scale = (scale, scale);
            card.SetAlpha(middle ? 1 : 0.5f);
        }
    }
}
