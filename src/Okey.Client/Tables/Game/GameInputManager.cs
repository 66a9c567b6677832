using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Game;

/// <summary>The five ways by which tiles and drop targets reach the table scene: a drag start, a drop, a failed drop, a double tap and a finished move.</summary>
public sealed class GameInputManager : Singleton<GameInputManager>
{
    /// <summary>The flag tells a failure that the server caused.</summary>
    public Action<bool>? CardDropFailed { get; private set; }

    public Action<CardPanel, IDropRuleValidator>? CardDropped { get; private set; }

    /// <summary>Asked with the tile, its parent before the drag and where it comes from; false refuses the drag.</summary>
    public Func<CardPanel, Node?, CardOrigin, bool>? CardDragged { get; private set; }

    public Action<CardPanel>? CardDoubleTapped { get; private set; }

    public Action? CardMoveComplete { get; private set; }

    public void WakeUp(
        Action<bool> cardDropFailed, Action<CardPanel, IDropRuleValidator> cardDropped, Func<CardPanel, Node?, CardOrigin, bool> cardDragged,
        Action<CardPanel> cardDoubleTapped, Action cardMoveComplete) =>
        (CardDropFailed, CardDropped, CardDragged, CardDoubleTapped, CardMoveComplete) =
            (cardDropFailed, cardDropped, cardDragged, cardDoubleTapped, cardMoveComplete);

    /// <summary>Forgets the five callbacks when the table scene goes; the manager itself stays for the run.</summary>
    public new void Destroy() => (CardDropFailed, CardDropped, CardDragged, CardDoubleTapped, CardMoveComplete) = (null, null, null, null, null);
}
