namespace Okey.Client.Model.LiveEvents;

/// <summary>One announcement card.</summary>
public sealed class Presentation(JsonToken token)
{
    public Presentation() : this(JsonToken.Empty) { }

    public int Id { get; set; } = token["id"].Int();
    public string? Description { get; set; } = token["description"].Text();
    public string? MiniDescription { get; set; } = token["mini_description"].Text();
    public string? ImgUrl { get; set; } = token["img_url"].Text();
    public string? IconUrl { get; set; } = token["icon_url"].Text();
    public string? Title { get; set; } = token["title"].Text();
    public string? RedirectUrl { get; set; } = token["redirect_url"].Text();
    public string? ActionText { get; set; } = token["action_text"].Text();
}
