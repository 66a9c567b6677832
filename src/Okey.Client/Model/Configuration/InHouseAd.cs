namespace Okey.Client.Model.Configuration;

/// <summary>One of the game's own advertisements.</summary>
public sealed class InHouseAd(JsonToken token)
{
    public string? ImgUrl { get; set; } = token["img_url"].Text();
    public string? Link { get; set; } = token["link"].Text();

    /// <summary>The picture, once the home screen has loaded it.</summary>
    public Sprite? adSprite { get; set; }
}
