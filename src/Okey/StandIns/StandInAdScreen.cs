/*
 * Shows one advert as a panel over the whole stage and reports once, through the callback given to
 * Show, whether a video was watched to its end. The update loop adds up the time shown, which
 * drives the progress bar and decides IsWatched. The button and the back key both end in Close,
 * and nothing closes the screen by itself when the time runs out.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.StandIns;

/// <summary>An advert of the advertising service's stand-in, over the whole game: a video that runs for a few seconds, a full-screen advert, or the offerwall.</summary>
sealed class StandInAdScreen : Node
{
    public const double VideoSeconds = 5, InterstitialSeconds = 2;

    readonly Kind kind;
    readonly Action<bool> closed;
    SceneBackHold backKey;
    readonly ProgressBar progress;
    readonly GameButton close;
    double shown;
    bool done;

    StandInAdScreen(Kind kind, Action<bool> closed)
    {
        (this.kind, this.closed) = (kind, closed);
        // Held from here until Close releases it, so each way of ending the screen has to go
        // through Close.
        backKey.Take();
        this.Fill();
        Add(new Solid(Theme.Shade.WithAlpha(0.92)).Fill().Blocking());
        var panel = Add(new Panel(Title, (1000, 640), headerHeight: 104).Centred());
        panel.With(
            new Tag("TEMSİLİ REKLAM", Hue.Teal).Spot(500, 150),
            new Image(ArtFiles.Art("objects", kind == Kind.Offerwall ? "offers" : "video")).Sized(160).Spot(500, 270),
            new Label(Text, Fonts.Body.Wrapped) { MaxWidth = 860 }.Spot(500, 400),
            progress = new ProgressBar().Box(120, 450, 760, 32));
        close = panel.Add(new GameButton(kind == Kind.Video ? "ATLA" : "KAPAT", Hue.Plum, Close).Box(330, 510, 340, 96));
        // The offerwall has no running time, so its bar is switched off.
        progress.Active = kind != Kind.Offerwall;
    }

    public enum Kind
    {
        Video,
        Interstitial,
        Offerwall,
    }

    /// <summary>Whether the video has run to its end.</summary>
    public bool IsWatched => kind == Kind.Video && shown >= VideoSeconds;

    string Title => kind switch
    {
        Kind.Video => "ÖDÜLLÜ VİDEO",
        Kind.Interstitial => "REKLAM",
        _ => "GÖREV DUVARI",
    };

    string Text => kind switch
    {
        Kind.Video => "Reklam servisi yerine gösterilir. Sonuna kadar izlersen ödülünü alırsın; erken atlarsan ödül yok.",
        Kind.Interstitial => "Reklam servisi yerine gösterilen tam ekran bir reklam.",
        _ => "Reklam servisinin görevleri burada listelenirdi. Bu temsili duvarda görev yok.",
    };

    /// <param name="closed">Told whether the video was watched to its end.</param>
    public static void Show(Stage stage, Kind kind, Action<bool> closed) => stage.Overlay.Add(new StandInAdScreen(kind, closed));

    protected override void OnUpdate()
    {
        base.OnUpdate();
        shown += Time.Delta;
        // The offerwall falls in with the interstitial's length here, which does no harm as its
        // bar is inactive.
        var length = kind == Kind.Video ? VideoSeconds : InterstitialSeconds;
        // Capped because time goes on adding up while the screen stays open: a video gives 0.5 at
        // 2.5 seconds and stays at 1 from 5 seconds on.
        progress.Value = Math.Min(1, shown / length);
        // From here on closing earns the reward, so the button stops offering to skip.
        if (kind == Kind.Video && IsWatched)
            close.Text = "KAPAT";
    }

    protected override void OnBack() => Close();

    void Close()
    {
        // The button and the back key can both arrive here; the flag keeps the callback to a
        // single call.
        if (done)
            return;
        done = true;
        backKey.Release();
        Destroy();
        // Called last, when the back key is free and the screen is destroyed, so the callback may
        // open another screen. A video closed at 3 seconds gives false, as does any advert of
        // another kind.
        closed(IsWatched);
    }
}
