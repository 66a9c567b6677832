using Okey.Client.Look.Art;

namespace Okey.Client.Look;

/// <summary>The backgrounds that widgets and screens stand on. An image of one of them holds its content as children.</summary>
public static class Surfaces
{
    /// <summary>Night at 72% with a faint gold rim; round ended unless given a radius.</summary>
    public static Sprite Plate(double radius = BoxArt.Round) =>
        new BoxArt(Theme.Night.WithAlpha(0.72), radius, Theme.GoldLight.WithAlpha(0.3), 2);

    public static Sprite Card(bool featured = false, double radius = 28) => new CardArt(featured, radius);

    /// <summary>A pop-up's panel; with a header of 80 to 104 when given one.</summary>
    public static Sprite Panel(double headerHeight = 0, double radius = 36) => new PanelArt(headerHeight, radius);

    /// <summary>A text field's box: a well, rimmed in turquoise while it has the keyboard.</summary>
    public static Sprite Field(bool focused = false, double radius = 16) => focused
        ? new BoxArt(Theme.Well, radius, Theme.Turquoise, 3)
        : new BoxArt(Theme.Well, radius, Theme.PanelLight, 2);

    /// <summary>The box of a closed drop-down list, a little lighter under the pointer.</summary>
    public static Sprite Choice(bool lit = false, double radius = 16) =>
        new BoxArt(new Gradient(Theme.Violet, Theme.PanelLight).Mix(Color.White, lit ? 0.08 : 0), radius, Theme.Edge, 2);

    /// <summary>A row of a list; the player's own is lighter and rimmed in gold.</summary>
    public static Sprite Row(bool own = false, double radius = 20) => own
        ? new BoxArt(Theme.PanelLight, radius, Theme.Gold, 2)
        : new BoxArt(Theme.Panel, radius, Theme.PanelLight, 2);

    /// <summary>A disc of a button's hue, as behind a toast's sign or under a badge's number.</summary>
    public static Sprite Disc(Hue hue) => new BoxArt(hue.Face, BoxArt.Round);

    /// <summary>A full screen's backdrop, plum at the top to night at the foot; square cornered, so it hides what lies behind it.</summary>
    public static Sprite Backdrop { get; } = new BoxArt(new Gradient(Theme.Plum, Theme.Night), 0);

    /// <summary>The band across the top of a screen, 120 high, over a brass line.</summary>
    public static Sprite Header => new HeaderArt();

    /// <summary>The lobby's sky at dusk, faintly starred; the skyline stands on it where each screen puts it.</summary>
    public static Sprite EveningSky => new SkyArt();

    /// <summary>What lies between a pop-up and the screen behind it.</summary>
    public static Color Dimmer => Theme.Shade.WithAlpha(0.72);
}
