namespace Okey.Client.Tables.Seats;

/// <summary>Where a seat's parts lie within it, measured as in a picture from its top left: the avatar's centre, the name plate, the gift spot and the rack preview.</summary>
public readonly record struct SeatShape(Vec Size, Vec Avatar, double Diameter, (double Left, double Top, double Width, double Height) Plate,
    Vec Gift, Vec Preview, Vec Balloon)
{
    /// <summary>The top and bottom seats: the plate beside the avatar, the gift spot before it and the rack preview after the plate.</summary>
    public static SeatShape Beside(bool bottom) => new((640, 160), (156, 80), 128, (168, 36, 256, 88), (32, 80), (536, 80),
        bottom ? (136, -4) : (176, 164));

    /// <summary>The side seats: the plate under the avatar and the gift spot towards the table's middle.</summary>
    public static SeatShape Below(bool right) => right
        ? new((260, 320), (156, 80), 128, (52, 162, 208, 84), (32, 80), (156, 284), (136, -4))
        : new((260, 320), (104, 80), 128, (0, 162, 208, 84), (228, 80), (104, 284), (124, -4));

    /// <summary>The player's own seat beside the rack: one tall plate with the avatar at its top and the gift spot above it.</summary>
    public static SeatShape Own { get; } = new((168, 328), (84, 88), 112, (0, 0, 168, 328), (84, -48), (84, 0), (64, -92));

    public static SeatShape Of(PlayerLocation location) => location switch
    {
        PlayerLocation.North => Beside(bottom: false),
        PlayerLocation.South => Beside(bottom: true),
        PlayerLocation.West => Below(right: false),
        PlayerLocation.East => Below(right: true),
        PlayerLocation.Me => Own,
        _ => throw new ArgumentOutOfRangeException(nameof(location), location, "No such seat."),
    };
}
