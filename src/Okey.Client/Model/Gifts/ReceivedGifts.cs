namespace Okey.Client.Model.Gifts;

/// <summary>The gifts of gold that wait to be collected.</summary>
public sealed class ReceivedGifts : BaseModel
{
    public ReceivedGifts() { }

    public ReceivedGifts(JsonToken token) => ReceivedGiftsList = token["senders"].List(each => new ReceivedGift(each));

    public List<ReceivedGift> ReceivedGiftsList { get; set; } = [];
}
