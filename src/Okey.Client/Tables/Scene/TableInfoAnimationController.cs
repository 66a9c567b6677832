/*
 * Narrows a clipping mask around the strip to nothing while its two buttons slide together, and
 * widens it again on the next press. Place sets either state at once, and Move animates to it from
 * wherever the parts stand. A press clears _canClick, which comes back only when the mask's tween
 * ends or Place runs. Stop must come before each Move, or old and new tweens would pull at the
 * same nodes.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Scene;

/// <summary>Folds the strip of the table's stakes away to its two buttons, and opens it again, at the player's wish.</summary>
public sealed class TableInfoAnimationController : Node
{
    public const double MoveSeconds = 0.3, ButtonDiameter = 56;
    const double ClosedScale = 0.8;

    readonly Node mask = new Node().Clipping();
    /// <summary>
    /// The tweens of the current move, kept so that Stop can cancel them together.
    /// </summary>
    readonly List<Tween> tweens = [];
    bool _canClick = true;
    Job? _delayedCallId;

    /// <param name="tableInfo">The strip, which moves into this node's mask.</param>
    public TableInfoAnimationController(Node tableInfo)
    {
        TableInfo = tableInfo;
        Name = nameof(TableInfoAnimationController);
        Add(mask.Centred());
        mask.Add(TableInfo.Centred());
        OpenButton = Add(new RoundButton(ArtFiles.Glyph("info"), Hue.Teal, ShowOrHideTableInfo, ButtonDiameter));
        OpenButton2 = Add(new RoundButton(ArtFiles.Glyph("info"), Hue.Teal, ShowOrHideTableInfo, ButtonDiameter));
    }

    public Node TableInfo { get; }
    public RoundButton OpenButton { get; }
    public RoundButton OpenButton2 { get; }
    public bool _isClosed { get; private set; }

    /// <summary>The tip that shows the buttons, the first few times.</summary>
    public HintsPanel HintPanelTableInfo { get; } = new();

    double OpenWidth => Width;

    // Open, the buttons stand at the strip's two ends; closed, side by side where its middle was.
    Vec OpenButtonLeftPos => (-Width / 2 - ButtonDiameter / 2 - 8, 0);
    /// <summary>
    /// Offsets run from this node's centre. With a width of 400 the open buttons stand at -236 and
    /// 236, 8 clear of the strip's ends; closed they stand at -32 and 32, which leaves 8 between
    /// two discs of 56.
    /// </summary>
    Vec OpenButtonRightPos => (-ButtonDiameter / 2 - 4, 0);
    Vec OpenButton2LeftPos => (ButtonDiameter / 2 + 4, 0);
    Vec OpenButton2RightPos => (Width / 2 + ButtonDiameter / 2 + 8, 0);

    protected override void OnStart()
    {
        base.OnStart();
        // The open positions depend on Width, which the constructor does not set, so the first
        // placing waits until here.
        Place(open: true);
        if (HintsManager.Instance is { ShouldSeeTableInfoTip: true } hints)
        {
            GameSceneController.PlaceTip(HintPanelTableInfo, "MASA BİLGİSİ", "Masa bilgisini görmek veya gizlemek için butonu kullanabilirsin.",
                HintLocation.BottomLeft, OpenButton.ScreenPosition + (0, ButtonDiameter / 2 + 4));
            hints.ShouldSeeTableInfoTip = true;
        }
    }

    /// <summary>Whether the buttons show: only while a game is in play. Without them the strip stays open.</summary>
    public void ShowOpenButtons(bool shown)
    {
        OpenButton.Active = OpenButton2.Active = shown;
        // A folded strip without buttons could not be opened by the player, so it snaps open with
        // no animation.
        if (!shown && _isClosed)
        {
            Stop();
            _isClosed = false;
            Place(open: true);
        }
    }

    public void ShowOrHideTableInfo()
    {
        if (!_canClick)
            return;
        // Blocks further presses until the move is done: about 0.4 seconds for closing, its 0.1
        // delay included, and 0.3 for opening.
        _canClick = false;
        if (!_isClosed)
        {
            HideTableInfo(0.1);
            return;
        }
        if (HintsManager.Instance is { } hints)
            hints.ShouldSeeTableInfoTip = true;
        HintPanelTableInfo.Hide();
        Open();
    }

    void Open()
    {
        _isClosed = false;
        Stop();
        Move(open: true);
    }

    void HideTableInfo(double after)
    {
        _delayedCallId?.Cancel();
        _delayedCallId = After(after, () =>
        {
            // The state turns only when the delay has run out, so until then _isClosed still reads
            // false.
            _isClosed = true;
            Stop();
            Move(open: false);
            OpenButton.Active = OpenButton2.Active = true;
        });
    }

    void Move(bool open)
    {
        // Starts from the mask's present width, so a move that was cut short goes on without a
        // jump. This tween alone gives the clicks back.
        tweens.Add(mask.TweenValue(mask.Width, open ? OpenWidth : 0, MoveSeconds, width => mask.Sized(width, Height)).Then(() => _canClick = true));
        tweens.Add(TableInfo.ScaleTo(open ? 1 : ClosedScale, MoveSeconds));
        tweens.Add(OpenButton.SlideTo(open ? OpenButtonLeftPos : OpenButtonRightPos, MoveSeconds));
        tweens.Add(OpenButton2.SlideTo(open ? OpenButton2RightPos : OpenButton2LeftPos, MoveSeconds));
    }

    void Place(bool open)
    {
        mask.Sized(open ? OpenWidth : 0, Height).Centred();
        TableInfo.Scale = open ? Vec.One : (ClosedScale, ClosedScale);
        OpenButton.Centred(open ? OpenButtonLeftPos.X : OpenButtonRightPos.X);
        OpenButton2.Centred(open ? OpenButton2RightPos.X : OpenButton2LeftPos.X);
        // No tween runs here to give the clicks back, and Stop may have cancelled the one that
        // would have.
        _canClick = true;
    }

    void Stop()
    {
        foreach (var tween in tweens)
            tween.Cancel();
        tweens.Clear();
    }
}
