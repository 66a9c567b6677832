/*
 * Sizes the emoji bar to its buttons and draws each button's face as a still picture. Build reads
 * EmojiBtns, so the constructor must fill that first.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Tables.Emojis;

public sealed partial class EmojiChatPanel
{
    const double Side = 96;
    const double Gap = 16;
    const double Padding = 20;

    void Build()
    {
        // The last button has no gap after it: five buttons would take 5 * 112 - 16 + 40 = 584 by
        // 136.
        Size = (EmojiBtns.Count * (Side + Gap) - Gap + 2 * Padding, Side + 2 * Padding);
        Add(new Image(Surfaces.Plate(radius: 32)) { Stretches = true }.Fill());
        Add(new Row(Gap).Centred().With(EmojiBtns));
    }

    /// <summary>A face at rest that grows a little under the pointer and gives way when pressed.</summary>
    sealed class FaceButton : Button
    {
        public FaceButton(AnimatedEmoji.EmojiTypes face)
        {
            Name = face.ToString();
            Size = (Side, Side);
            Add(new Image(ArtFiles.Svg("faces/" + Faces.Looks[face].Picture)).Fill());
        }

        protected override void OnStateChanged()
        {
            var scale = State switch { ButtonState.Hover => 1.08, ButtonState.Pressed => 0.92, _ => 1 };
            Scale = (scale, scale);
        }
    }
}
