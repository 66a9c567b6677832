/*
 * Moves the gold and gem counters towards the profile's values each frame, and looks for ended
 * campaigns on the same beat. Nothing runs in a closing shop or in a second one that never became
 * the instance.
 */
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Shop;

// The wallet's counters count to each new value as the header's do; the wallet itself is never written.
public sealed partial class ShopPanel
{
    /// <summary>
    /// Both stay off until SetupLayout has written the first values.
    /// </summary>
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

    static void Count(Label text, Color normal, ref long shown, ref long step, long wallet)
    {
        if (shown == wallet)
            return;
        // Frame changes shown and step through their references, so the text is written after it.
        AmountCount.Frame(text, normal, ref shown, ref step, wallet);
        text.Text = shown.FormatTR();
    }
}
