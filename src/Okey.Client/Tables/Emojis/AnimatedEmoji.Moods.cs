/*
 * Plays the angry, cool, bored, happy and satanic faces. Animate calls one choreography, which
 * sets its parts going together; from there each motion keeps itself alive, by a loop or ping-pong
 * on the tween or by a callback that calls its own method again. Missing parts are skipped, and
 * the motions that depend on them do not start.
 */
namespace Okey.Client.Tables.Emojis;

public sealed partial class AnimatedEmoji
{
    static readonly Color AngryEyes = new(255, 94, 94);

    void PlayAngryAnimation()
    {
        Shake();
        if (Eyes is { } eyes)
        {
            eyes.Tint = Color.White;
            eyes.TintTo(AngryEyes, 1);
        }
        Twitch();
        if (Mouth is { } mouth)
            mouth.RiseBy(11, 0.5).Then(() => mouth.RotateTo(4, 1).Loop());
    }

    void PlayPcAngryAnimation()
    {
        Shake();
        Twitch();
        if (Mouth is { } mouth)
            mouth.RiseBy(4, 0.5).Then(() => mouth.ScaleY(0.8, 0.6).PingPong());
    }

    // Towards its own height less seven, not its x less seven: a body at the origin shakes between 0 and -7.
    void Shake() => Body?.SlideX(Body.Y - 7, 0.1, Ease.InBounce).Loop();

    void Twitch()
    {
        if (EyeBrows is { } brows)
            brows.RiseBy(-1, 0.5).Then(() => brows.RiseBy(-1, 0.3).Loop());
    }

    void PlayCoolAnimation()
    {
        // Without eyes there is no tween to hang the next pass on, so the mouth fills once and the
        // face rests.
        if (Eyes is not { } eyes)
        {
            FillCoolMouth();
            return;
        }
        // Up and back once.
        eyes.SlideY(10, 0.2).PingPong(1).Then(() =>
        {
            FillCoolMouth();
            After(2, PlayCoolAnimation);
        });
    }

    void FillCoolMouth()
    {
        // The eyes come back here on every pass, but the mouth fills from 0.4 only on the first.
        if (_isCoolMouthAnimated || Mouth is not { } mouth)
            return;
        _isCoolMouthAnimated = true;
        mouth.FillAmount = 0.4;
        mouth.FillTo(1, 0.2);
    }

    void PlayBoredAnimation()
    {
        // Brows and mouth stay in step because both cycles last 2.4 seconds: two slides of 0.2 and
        // two delays of 1.
        Breathe(EyeBrows, 36, 25.6);
        Breathe(Mouth, -3.3, -15);
        Snore();
    }

    static void Breathe(EmojiPart? part, double first, double second) =>
        part?.SlideY(first, 0.2).Delay(1).Then(() => part.SlideY(second, 0.2).Delay(1).Then(() => Breathe(part, first, second)));

    void Snore()
    {
        EmojiPart?[] letters = [Extra1, Extra2, Extra3];
        double[] delays = [0.2, 0.5, 0.9];
        Tween? last = null;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i] is not { } letter)
                continue;
            letter.Alpha = 0;
            // The delays rise, so the last letter present is also the last to finish: with Extra3
            // at 0.9 + 0.6 = 1.5 seconds, and the next snore 1.4 later. With no letters, last
            // stays null and nothing repeats.
            last = letter.FadeTo(1, 0.6).Delay(delays[i]);
        }
        last?.Then(() => After(1.4, Snore));
    }

    void PlayHappyAnimation()
    {
        Body?.SlideY(8, 0.2).PingPong();
        if (Header is { } hat)
        {
            hat.RiseBy(16, 0.22).PingPong();
            Swing(hat);
        }
        Mouth?.ScaleY(0.7, 0.12).PingPong();
        if (Tears1 is { } tears)
            Weep(tears);
    }

    /// <summary>
    /// The angles are absolute, so the hat does not drift however often it swings.
    /// </summary>
    static void Swing(EmojiPart hat) => hat.RotateTo(28, 0.22).Then(() => hat.RotateTo(-20, 0.22).Then(() => Swing(hat)));

    static void Weep(EmojiPart tears)
    {
        (tears.FillAmount, tears.Alpha) = (0, 0);
        tears.After(0.1, () => tears.TweenValue(0, 1, 0.4, share =>
        {
            tears.FillAmount = share;
            // Opaque until the share passes 0.6, then thinning: 0.8 at a share of 0.8, and 0.6
            // when the tear is full.
            tears.Alpha = Math.Min(1, 1.6 - share);
        }).Then(() => Weep(tears)));
    }

    void PlaySatanAnimation()
    {
        if (Body is { } body)
        {
            body.FillAmount = 0.87;
            body.FillTo(1, 0.6, Ease.InSine);
        }
        Mouth?.ScaleY(0.7, 0.1).PingPong();
    }
}
