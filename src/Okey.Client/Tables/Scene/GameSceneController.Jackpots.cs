using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The jackpots at the table: the two side badges, and the celebrations of the player's own breaks, which wait for the game's end to be seen.
public sealed partial class GameSceneController
{
    const double BadgeTop = 560;

    /// <summary>The jug's badge at the left edge.</summary>
    public TableCruseJugPanel Jug { get; private set; } = null!;

    /// <summary>The cruse's badge at the right edge.</summary>
    public TableCruseJugPanel Cruse { get; private set; } = null!;

    /// <summary>The queue of break celebrations of this visit to the table.</summary>
    public GameOverAnimationManager GameOverAnimations { get; private set; } = null!;

    void InitJackpots()
    {
        // On the canvas itself, so that the celebration stands over the toasts and the tips too.
        GameOverAnimations = new GameOverAnimationManager { Parent = Stage.Canvas };
        if (Jug is null)
        {
            // Beside the menu, under it, the chat and the loading background, over the felt and the piles.
            var scene = Menu.Parent!;
            Jug = scene.Add(new TableCruseJugPanel(JackPotType.JUG).Pin(Anchor.TopLeft, 0, BadgeTop));
            Cruse = scene.Add(new TableCruseJugPanel(JackPotType.CRUSE).Pin(Anchor.TopRight, 0, BadgeTop));
            Jug.SiblingIndex = Cruse.SiblingIndex = Menu.SiblingIndex;
        }
        subscribeToNotificationWithSelector(NotificationType.CruseJugDataReady, CruseJugDataReady);
        Jug.Active = Cruse.Active = false;
        gm.OnJugBroken = jug => GameOverAnimations.PlayJugBrokenAnimation(jug.Value);
        gm.OnCruseBroken = value => GameOverAnimations.PlayCruseBrokenAnimation(value);
        CruseJugManager.Instance?.GetCruseJugData();
    }

    public void CruseJugDataReady(Notification notification)
    {
        if (notification.Data is not CruseJugData snapshot)
            return;
        if (snapshot.Jug is { } jug)
            Jug.SetData(jug.Value, jug.RoomName);
        if (snapshot.Cruse is { } cruse)
            Cruse.SetData(cruse.Value, "");
    }

    /// <summary>The badges show while a game is being played at the table; coming into view, those that have an amount slide in for a while.</summary>
    void ShowJackpotBadges(GameViewModel gvm)
    {
        if (gvm.Status != GameStatus.Inplay)
            return;
        foreach (var badge in (TableCruseJugPanel[])[Jug, Cruse])
        {
            if (badge.Active)
                continue;
            badge.Active = true;
            if (badge.isInitialized)
                badge.Show();
        }
    }

    /// <summary>The game-end panel is about to show: no celebration over it.</summary>
    void HoldBreakOverlays()
    {
        GameOverAnimations.SetCanNotAnimate();
    }

    /// <summary>The game-end panel has closed: nothing waits to pop up over the table, and the celebrations that waited show, one at a time.</summary>
    public void OnGameEndClosed()
    {
        if (gm.gvm.GetPlayerCount() > 1 && IsSeated(gm.gvm))
            CancelPopups();
        GameOverAnimations.SetCanAnimate();
    }
}
