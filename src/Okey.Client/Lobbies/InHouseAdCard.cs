using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

/// <summary>The home screen's card of the game's own advertisement: its picture, and a button that opens its link.</summary>
public sealed class InHouseAdCard : Node
{
    public const double CardWidth = 416, CardHeight = 220;

    public InHouseAdCard(Action onClick)
    {
        Size = (CardWidth, CardHeight);
        Add(new Button(onClick)
        {
            new Image(Surfaces.Card(featured: true)) { Stretches = true }.Fill(),
            (InHouseAdImage = new Image().Box(14, 14, CardWidth - 28, 118)),
            new GameButton("İNCELE", Hue.Gold, onClick).Box(108, 140, 200, 64),
        }.Fill());
        Active = false;
    }

    public Image InHouseAdImage { get; }

    /// <summary>Shows the card with the advertisement's picture.</summary>
    public void Show(Sprite picture)
    {
        InHouseAdImage.Sprite = picture;
        Active = true;
    }
}
