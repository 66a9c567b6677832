using Okey.Client.Look;

namespace Okey.Client.Tables.Seats;

/// <summary>The button on an empty seat that lets a seated player invite someone to it.</summary>
public sealed class InvitePanel() : SeatButton("DAVET", Hue.Teal, "person-add", sounds: true);
