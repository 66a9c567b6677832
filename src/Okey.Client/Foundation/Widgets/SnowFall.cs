using Okey.Client.Look;

namespace Okey.Client.Foundation.Widgets;

/// <summary>Snowflakes born along a line, each drifting down and turning until it has fallen past the bottom of the screen.</summary>
public sealed class SnowFall : Node
{
    const double BirthInterval = 0.12;
    static readonly Sprite Flake = ArtFiles.Art("seasons", "snowflake");

    protected override void OnStart()
    {
        base.OnStart();
        Every(BirthInterval, Fall);
    }

    void Fall()
    {
        var side = Chance.Between(16, 40);
        var flake = Add(new Image(Flake).Sized(side).Faded(Chance.Between(0.5, 0.95)).At(Anchor.BottomLeft, Chance.Between(0, Width)));
        // Small flakes are far away: they fall slower.
        var seconds = (Screen.Height + 2 * side) / (side * 3.5);
        flake.SlideTo((flake.X + Chance.Between(-160, 160), -Screen.Height - 2 * side - Y), seconds).Then(flake.Destroy);
        flake.RotateTo(Chance.Between(-270, 270), seconds);
    }
}
