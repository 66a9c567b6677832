namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The full-screen celebration of a jackpot that the player broke: the amount won, faded away by a tap once it has come in.</summary>
public abstract partial class BreakAnimation : ZLVBaseBehaviour
{
    const double FadeOut = 0.3;

    protected BreakAnimation(string title, string picture)
    {
        this.Fill();
        Build(title, picture);
    }

    /// <summary>Whether a tap closes it; not before its content has come in.</summary>
    public bool canClose { get; private set; }

    /// <summary>Run once, when it has faded out.</summary>
    public Action? OnClosed { get; set; }

    public void SetCoin(long coins) => CoinText.Text = coins.FormatTR();

    public void LetItClose() => canClose = true;

    public void Close()
    {
        if (!canClose)
            return;
        canClose = false;
        this.FadeTo(0, FadeOut).Then(() =>
        {
            OnClosed?.Invoke();
            Destroy();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Enter(LetItClose);
    }

    // Above whatever opens after it, toasts and pop-ups too.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Parent is { } parent && SiblingIndex != parent.Children.Count - 1)
            BringToFront();
    }
}

/// <summary>The jug the player broke.</summary>
public sealed class JugBreakAnimation() : BreakAnimation("ÇÖMLEĞİ KIRDIN!", "jug-broken");

/// <summary>The cruse the player broke.</summary>
public sealed class CruseBreakAnimation() : BreakAnimation("KÜPÜ KIRDIN!", "cruse-broken");
