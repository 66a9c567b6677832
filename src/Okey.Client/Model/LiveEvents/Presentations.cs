/*
 * Reads the payload itself as the array of cards, without a key around it.
 */
namespace Okey.Client.Model.LiveEvents;

/// <summary>The announcement cards.</summary>
public sealed class Presentations
{
    public Presentations() { }

    public Presentations(JsonToken token) => Data = token.List(each => new Presentation(each));

    public List<Presentation> Data = [];
}
