using Okey.Client.Look;

namespace Okey.Client.Tables.Seats;

/// <summary>The button on an empty seat that lets a watcher sit there.</summary>
public sealed class SitPanel() : SeatButton("OTUR", Hue.Green, "sit", sounds: false);
