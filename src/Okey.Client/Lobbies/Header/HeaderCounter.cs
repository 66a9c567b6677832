using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Header;

/// <summary>An amount of the header that counts toward each new value in about a hundred frames, green while it rises and red while it falls.</summary>
/// <remarks>It only shows: whatever it counts, it never writes back into the player's wallet.</remarks>
public abstract class HeaderCounter : ZLVBaseBehaviour
{
    public const int StepsToTarget = 100;
    const double ColourTime = 0.5, ScaleStep = 0.0018, Smallest = 0.5, Largest = 1.5;

    static readonly Color Rise = new(0, 255, 0);

    readonly Counter plate;
    Color defaultTextColor = Color.White;
    Color redColor;

    /// <param name="withPlus">Whether it has a green plus, whose clicks the subclass hears.</param>
    protected HeaderCounter(Sprite picture, double width, bool withPlus)
    {
        // The plus is heard through its event, which the subclass joins once it exists.
        plate = Add(new Counter(picture, "", width, withPlus ? static () => { } : null).Fill());
        Size = plate.Size;
    }

    /// <summary>The amount on show; -1 until the first value.</summary>
    public long Shown { get; protected set; } = -1;

    /// <summary>Where the count is heading.</summary>
    public virtual long Target { get; protected set; }

    /// <summary>Whether the first value is on show, after which changes are counted.</summary>
    public bool canAnimate { get; protected set; }

    /// <summary>The step of the running count; 0 while none runs.</summary>
    public long incAmount { get; private set; }

    public Label Text => plate.Value;

    /// <summary>The picture at the counter's left end.</summary>
    public Image Picture => plate.Picture;

    public RoundButton? Plus => plate.Plus;

    protected override void OnStart()
    {
        base.OnStart();
        defaultTextColor = Text.Tint;
        redColor = "#e94a49ff".ToColor();
    }

    /// <summary>Shows the first value at once; from then on every change is counted.</summary>
    protected void ShowFirst(long value)
    {
        Shown = Math.Max(0, value);
        Text.Text = Amounts.Fit(Shown);
        canAnimate = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var target = Math.Max(0, Target);
        if (!canAnimate || Shown == target)
            return;
        // Reckoned in a wider type: a count across a 64-bit fortune would otherwise wrap round.
        var distance = (Int128)target - Shown;
        if (incAmount == 0)
        {
            incAmount = (long)(Int128.Sign(distance) * ((Int128.Abs(distance) + StepsToTarget - 1) / StepsToTarget));
            Text.TintTo(incAmount > 0 ? Rise : redColor, ColourTime);
        }
        var next = (Int128)Shown + incAmount;
        Shown = (long)Int128.Clamp(next, long.MinValue, long.MaxValue);
        Grow(incAmount > 0 ? ScaleStep : -ScaleStep);
        if ((incAmount > 0 && next >= target) || (incAmount < 0 && next <= target))
        {
            Shown = target;
            incAmount = 0;
            Text.TintTo(defaultTextColor, ColourTime);
            Text.ScaleTo(1, ColourTime, Ease.OutBack);
        }
        Text.Text = Amounts.Fit(Shown);
    }

    void Grow(double step)
    {
        var x = Text.Scale.X;
        if ((step < 0 && x > Smallest) || (step > 0 && x < Largest))
            Text.Scale = (x + step, Text.Scale.Y + step);
    }
}
