using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>A tile of an arranged hand: a fresh record to show, its new slot, and the slot from which it glides there.</summary>
public sealed record ArrangedCard(Card Card, int Slot, int FromSlot);
