using Okey.Engine.Drawing;

namespace Okey.StandIns;

/// <summary>What a stand-in's dialog asks: its title, its sentence, its accept button, and whom or what it is about.</summary>
/// <param name="Picture">Shown above the caption: the portrait of the person who signs in, or else the white sign of what is asked.</param>
sealed record StandInRequest(string Title, string Text, string AcceptText, Sprite Picture, string Caption, bool IsPortrait);
