/*
 * Turns the data list into Avatar objects; the result may be null.
 */
namespace Okey.Client.Model.Account;

/// <summary>The stock avatars.</summary>
public sealed class AvatarData(JsonToken token)
{
    public List<Avatar>? data { get; set; } = token["data"].ListIfPresent(each => new Avatar(each));
}
