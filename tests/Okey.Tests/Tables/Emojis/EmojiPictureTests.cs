/*
 * Looks at the faces as pixels. One test lays out every face and both emoji bars on the felt and
 * saves a screenshot for the eye. The other draws each face at rest from its parts, then its whole
 * picture in the same place, and compares the two captures.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Tables.Emojis;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.Engine;
using Okey.Tests.Look;
using static Okey.Client.Foundation.TZConstants;
using static Okey.Client.Tables.Emojis.AnimatedEmoji;

namespace Okey.Tests.Tables.Emojis;

public sealed class EmojiPictureTests : IDisposable
{
    const double Scale = 1.5;
    /// <summary>
    /// The kinds that the first row of the screenshot, filled from EmojiType, does not reach; they
    /// are drawn directly as AnimatedEmoji.
    /// </summary>
    static readonly EmojiTypes[] PrivateOnly =
        [EmojiTypes.PC_CRY, EmojiTypes.PC_MOCK, EmojiTypes.PC_KISS, EmojiTypes.PC_COOL, EmojiTypes.PC_ANGRY];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllElevenFacesPlayOnTheFelt()
    {
        var felt = game.Show(new Solid(Theme.Felt).Fill());
        // Six columns 288 apart run from 240 to 1680, which leaves 240 on either side of a width
        // of 1920. The row of five starts at 384 and ends at 1536, so it is centred too.
        for (var i = 0; i < 6; i++)
        {
            var panel = felt.Add(new EmojiPanel((EmojiType)i).Spot(240 + 288 * i, 240));
            panel.Scale = (Scale, Scale);
            panel.Show(EmojiPanel.Forever);
            felt.Add(Caption(((EmojiType)i).ToString(), 240 + 288 * i, 410));
        }
        for (var i = 0; i < PrivateOnly.Length; i++)
        {
            var face = felt.Add(new AnimatedEmoji(PrivateOnly[i], States.ANIMATED).Spot(384 + 288 * i, 590));
            face.Scale = (Scale, Scale);
            felt.Add(Caption(PrivateOnly[i].ToString(), 384 + 288 * i, 760));
        }
        felt.Add(new EmojiChatPanel(isPrivate: false).Pin(Anchor.Bottom, insetX: -380, insetY: 40));
        felt.Add(new EmojiChatPanel(isPrivate: true).Pin(Anchor.Bottom, insetX: 380, insetY: 40));
        // The faces are caught in the middle of their movement.
        game.Host.Wait(1.3);

        Screenshots.Save(game.Host.Capture(), "EmojiPanel");
    }

    public static TheoryData<EmojiTypes> Kinds => new(Enum.GetValues<EmojiTypes>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtRestTheFacesPartsMakeUpItsWholePicture(EmojiTypes type)
    {
        const int Side = 256;
        var felt = game.Show(new Solid(Theme.Felt).Fill());
        // Created without the animated state, the face stands at rest. Doubled in scale, it has to
        // cover the same square as the picture of 256 below.
        var face = felt.Add(new AnimatedEmoji(type).Centred());
        face.Scale = (2, 2);
        game.Host.Step();
        var fromParts = game.Host.Capture();
        // The face has to go before the picture is drawn, or the second capture would show both.
        face.Destroy();
        felt.Add(new Image(ArtFiles.Svg("faces/" + Faces.Looks[type].Picture)).Sized(Side).Centred());
        game.Host.Step();
        var whole = game.Host.Capture();

        var (left, top, difference) = ((1920 - Side) / 2, (1080 - Side) / 2, 0L);
        // The compared square reaches 8 pixels beyond the picture on each side, so that a part
        // sticking out is counted as well.
        for (var y = top - 8; y < top + Side + 8; y++)
        {
            for (var x = left - 8; x < left + Side + 8; x++)
            {
                var (a, b) = (fromParts.PixelAt(x, y), whole.PixelAt(x, y));
                difference += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            }
        }
        // Less than a level in a hundred on average: only the smoothed edges where two parts meet may differ.
        Assert.InRange(difference / (3.0 * (Side + 16) * (Side + 16)), 0, 2.55);
    }

    static Label Caption(string text, double x, double y) => new Label(text, Fonts.Note.In(Theme.Ivory)).Spot(x, y);
}
