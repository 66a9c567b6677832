using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

/// <summary>A panel of the announcements: it comes down from above the screen over a backdrop that fades in, and goes up again.</summary>
/// <remarks>While one is open the scene's back key waits; the key closes the topmost panel only.</remarks>
public abstract class NewsPanel : ZLVBaseBehaviour
{
    readonly Node BgCG, Content;
    bool closing;

    protected NewsPanel(Vec size)
    {
        this.Fill();
        BgCG = Add(new Solid(Surfaces.Dimmer).Fill().Blocking().Faded(0));
        Content = Add(new Node().Sized(size.X, size.Y));
        Body = Content.Add(new Panel("", size, Close, headerHeight: 104).Fill());
    }

    protected Panel Body { get; }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Content.StopTweens();
        Content.MoveY(Math.Floor(Screen.Height * 2), 0.3, Ease.InBack).Then(() =>
        {
            PopUpManager.Instance?.IAmDisappeared();
            BgCG.FadeTo(0, 0.2).Then(() =>
            {
                if (!Stage.Canvas.Descendants().OfType<NewsPanel>().Any(panel => panel != this && !panel.closing))
                    SceneManager.Instance?.IsSceneActive = true;
                Destroy();
            });
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        SceneManager.Instance?.IsSceneActive = false;
        Content.ScreenPosition = (Math.Floor(Screen.Width / 2), Math.Floor(Screen.Height * 2));
        // A panel closed while its backdrop still fades in stays on its way out: coming down then would take its exit over.
        BgCG.FadeTo(1, 0.3).Then(() =>
        {
            if (!closing)
                Content.MoveY(Math.Floor(Screen.Height / 2), 0.5, Ease.OutBack);
        });
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (Stage.Canvas.Descendants().OfType<NewsPanel>().LastOrDefault() == this)
            Close();
    }
}
