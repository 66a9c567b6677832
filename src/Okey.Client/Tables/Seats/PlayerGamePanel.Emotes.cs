using Okey.Client.Tables.Chat;
using Okey.Client.Tables.Emojis;
using Okey.Client.Tables.GameEnd;

namespace Okey.Client.Tables.Seats;

// What a seat's player says to the table: emojis that swing out of the seat, and chat balloons over it.
public sealed partial class PlayerGamePanel
{
    public const double EmoteSeconds = 4, EmoteScale = 1.2;

    /// <summary>The centre of the seat's avatar on the screen, from which its emojis and balloons come.</summary>
    public Vec AvatarCentre => Avatar.ScreenPosition;

    /// <summary>Shows an emoji that the seat's player sent: over the seat, or, while the game-end panel is up, over the panel.</summary>
    /// <returns>The pop-up made, which the table replaces when the next one comes.</returns>
    public Node ShowEmote(EmojiType emoteType, bool isGe)
    {
        var (x, y) = AvatarCentre;
        if (isGe)
        {
            var (ax, ay) = Stage.Canvas.Find<GameEndPanel>()?.WinnerAvatar.ScreenPosition ?? Vec.Zero;
            var flying = Stage.Canvas.Add(new GameEndEmoji());
            flying.ScreenPosition = (ax + 150, ay + 150);
            flying.Scale = (EmoteScale, EmoteScale);
            flying.Show(emoteType);
            flying.MoveToPosition(ax + 150, ay + 250);
            return flying;
        }
        var (start, middle, end) = EmotePath(Location, x, y);
        var emoji = Stage.Canvas.Add(new EmojiPanel(emoteType));
        emoji.ScreenPosition = start;
        emoji.Scale = (EmoteScale, EmoteScale);
        emoji.Show(EmoteSeconds);
        emoji.MoveToPosition(start, middle, end);
        return emoji;
    }

    /// <summary>An emoji swings out of the seat along a curve, towards the table's middle.</summary>
    public static (Vec Start, Vec Middle, Vec End) EmotePath(PlayerLocation loc, double x, double y) => loc switch
    {
        PlayerLocation.North => ((x, y + 100), (x - 100, y), (x, y - 40)),
        PlayerLocation.West => ((x - 100, y), (x, y + 100), (x + 100, y)),
        PlayerLocation.South or PlayerLocation.Me => ((x, y - 100), (x - 100, y), (x, y + 40)),
        PlayerLocation.East => ((x + 100, y), (x, y + 100), (x - 100, y)),
        _ => throw new ArgumentOutOfRangeException(nameof(loc), loc, "No such seat."),
    };

    /// <summary>Shows what the seat's player wrote in a balloon over the seat, turned so that it stays on the screen.</summary>
    public ChatBalloon ShowChatBalloon(ChatMsg message)
    {
        var balloon = Stage.Canvas.Add(new ChatBalloon());
        balloon.ScreenPosition = balloonSpot.ScreenPosition;
        balloon.SetMessage(message);
        switch (Location)
        {
            case PlayerLocation.North:
                balloon.ToDown();
                break;
            case PlayerLocation.East or PlayerLocation.South or PlayerLocation.Me:
                balloon.ToLeft();
                break;
        }
        return balloon;
    }
}
