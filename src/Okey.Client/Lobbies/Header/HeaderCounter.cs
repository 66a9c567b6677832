using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Header;

/// <summary>An amount of the header that counts toward each new value in about a hundred frames, green while it rises and red while it falls.</summary>
/// <remarks>It only shows: whatever it counts, it never writes back into the player's wallet.</remarks>
public abstract class HeaderCounter : ZLVBaseBehaviour
{
    readonly Counter plate;
    Color defaultTextColor = Color.White;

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
        if (!canAnimate)
            return;
        var (shown, step) = (Shown, incAmount);
        AmountCount.Frame(Text, defaultTextColor, ref shown, ref step, Math.Max(0, Target));
        if ((shown, step) == (Shown, incAmount))
            return;
        (Shown, incAmount) = (shown, step);
        Text.Text = Amounts.Fit(Shown);
    }
}
