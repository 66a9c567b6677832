using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Alerts;

public sealed partial class AlertWindow
{
    const string CancelLabel = "VAZGEÇ";

    static Sprite GemsPicture => ArtFiles.Art("objects", "gems-2");

    static Sprite FriendsPicture => ArtFiles.Art("objects", "friends");

    /// <summary>The picture of an alert that has none of its own.</summary>
    static Sprite NoticePicture => new AlertEmblem(ArtFiles.Glyph("info"));

    static Choice Yes(string label, Action? action) => new(label, Hue.Green, action);

    static Choice No(string label, Action? action) => new(label, Hue.Plum, action);

    /// <summary>A cancel button, which the panel's close button stands for too.</summary>
    static Choice Cancel(Action? action) => new(CancelLabel, Hue.Plum, action, Cancels: true);

    static Choice SocialNetwork(string label, Action? action) => new(label, Hue.Teal, action);

    static Choice Gems(int requiredGem, Action? action) => new(requiredGem.FormatTR(), Hue.Green, action, ArtFiles.Art("objects", "gem"));

    /// <summary>One button of an alert: its words, its colour and what it does before the alert closes.</summary>
    sealed record Choice(string Label, Hue Hue, Action? Action, Sprite? Glyph = null, bool Cancels = false);
}
