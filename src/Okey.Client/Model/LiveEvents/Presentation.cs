/*
 * Reads one card in its field initializers, straight from the constructor's token. The
 * parameterless constructor sends JsonToken.Empty through the same reads, so a new key needs
 * adding in one place.
 */
namespace Okey.Client.Model.LiveEvents;

/// <summary>One announcement card.</summary>
public sealed class Presentation(JsonToken token)
{
    public Presentation() : this(JsonToken.Empty) { }

    public int Id = token["id"].Int();
    public string? Description = token["description"].Text();
    public string? MiniDescription = token["mini_description"].Text();
    public string? ImgUrl = token["img_url"].Text();
    public string? IconUrl = token["icon_url"].Text();
    public string? Title = token["title"].Text();
    public string? RedirectUrl = token["redirect_url"].Text();
    public string? ActionText = token["action_text"].Text();
}
