namespace Okey.Client.Economy.Shop;

// The wallet's counters run to each new value in at most a hundred frames: green and growing up, red and shrinking down.
public sealed partial class ShopPanel
{
    const double ColourTime = 0.5, ScaleStep = 0.0018;
    static readonly Color Rising = new(0, 255, 0);
    static readonly Color redColor = Color.Hex(0xE94A49);

    bool canAnimateCoin, canAnimate;
    long previousCoin = -1, incAmountCoin;
    long previousGem = -1, incAmount;
    Color defaultCoinColor, defaultGemColor;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsClosing || !isInstance)
            return;
        if (Me is { } me)
        {
            if (canAnimateCoin)
                Count(coinText, defaultCoinColor, ref previousCoin, ref incAmountCoin, me.Coin);
            if (canAnimate)
                Count(gemText, defaultGemColor, ref previousGem, ref incAmount, me.Gem);
        }
        TestCampaignExpiry();
    }

    /// <summary>One frame's step; a count below zero stops at zero, and the wallet itself is never written.</summary>
    static void Count(Label text, Color normal, ref long shown, ref long step, long wallet)
    {
        if (shown == wallet)
            return;
        if (step == 0)
        {
            var difference = wallet - shown;
            step = Math.Sign(difference) * (long)Math.Ceiling(Math.Abs(difference) / 100.0);
            ColourTo(text, step > 0 ? Rising : redColor);
        }
        shown += step;
        var scale = text.Scale.X;
        if (step < 0 && scale > 0.5)
            text.Scale = (scale - ScaleStep, scale - ScaleStep);
        else if (step > 0 && scale < 1.5)
            text.Scale = (scale + ScaleStep, scale + ScaleStep);
        if (shown < 0)
            shown = Math.Min(0, wallet);
        if ((step > 0 && shown >= wallet) || (step < 0 && shown <= wallet))
        {
            (shown, step) = (wallet, 0);
            ColourTo(text, normal);
            text.ScaleTo(1, ColourTime, Ease.OutBack);
        }
        text.Text = shown.FormatTR();
    }

    static void ColourTo(Label text, Color colour)
    {
        var from = text.Color;
        text.TweenValue(0, 1, ColourTime, share => text.Color = from.Mix(colour, share));
    }
}
