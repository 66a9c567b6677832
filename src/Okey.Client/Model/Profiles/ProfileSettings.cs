/*
 * Reads the settings in property initializers, with JsonToken.Empty as the source for the
 * parameterless constructor. Neither text goes through TransformString, so an "undefined" from the
 * server would stay as it is.
 */
namespace Okey.Client.Model.Profiles;

/// <summary>The own player's settings as the server keeps them.</summary>
public sealed class ProfileSettings(JsonToken token)
{
    public ProfileSettings() : this(JsonToken.Empty) { }

    public string? TestGroup { get; set; } = token["test_group"].Text();
    public string? ChatConfig { get; set; } = token["chat_config"].Text();
    public bool IsPrivate { get; set; } = token["is_private"].Flag();
    public int NicknameUpdatedAt { get; set; } = token["nickname_updated_at"].Int();
    public int AvatarUploadedAt { get; set; } = token["avatar_uploaded_at"].Int();
}
