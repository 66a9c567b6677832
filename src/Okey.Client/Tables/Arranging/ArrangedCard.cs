using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>A tile of an arranged hand: a fresh record to show, its new slot, and the slot from which it glides there.</summary>
/// <remarks>A tile with no old place to come from has its new slot as <paramref name="FromSlot"/>, and just settles.</remarks>
public sealed record ArrangedCard(Card Card, int Slot, int FromSlot);
