namespace Okey.Client.Model.Friends;

/// <summary>An invitation to another player's table.</summary>
public sealed class TableInvitation(JsonToken token)
{
    public int Bet { get; set; } = token["bet"].Int();
    public Profile Sender { get; set; } = new(token["sender"]);
}
