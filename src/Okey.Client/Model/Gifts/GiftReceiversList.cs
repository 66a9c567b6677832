namespace Okey.Client.Model.Gifts;

/// <summary>The players to whom a gift of gold can be sent.</summary>
public sealed class GiftReceiversList : BaseModel
{
    public GiftReceiversList() { }

    public GiftReceiversList(JsonToken token) => Receivers = token["receivers"].List(each => new GiftReceiverData(each));

    public List<GiftReceiverData> Receivers = [];
}
