/*
 * Posts pictures to the server's two upload addresses and checks who may do so and how often. The
 * first test follows an avatar from the upload through the profile to the served image, then runs
 * into the cool-down and lifts it. The second tries wrong keys and bytes that are no picture, and
 * ends with an upload that succeeds. Both send the user id and session key as form fields beside
 * the file.
 */
using System.Net;
using SkiaSharp;

namespace Okey.Tests.LocalServer;

public sealed class UploadTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A plain square of 64 by 64 pixels, the width the served avatar is checked against.
    /// </summary>
    static byte[] Photo(SKColor colour)
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(colour);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 80);
        return jpeg.ToArray();
    }

    [Fact]
    public async Task APhotoBecomesTheAvatarOnceADayUnlessTheCoolDownIsBought()
    {
        var client = await server.Join();
        (string, string)[] owner = [("user_id", client.Id), ("sk", client.SessionKey)];

        var (status, answer) = await server.Upload("update_avatar", "avatar", Photo(SKColors.Red), owner);
        Assert.Equal((HttpStatusCode.OK, ""), (status, (string?)answer!["error"]));
        var url = (string)answer["url"]!;
        Assert.Equal(url, (string?)(await client.Ask("my_profile"))["profile"]!["avatar_url"]);
        using (var served = SKBitmap.Decode(await server.Http.GetByteArrayAsync(url)))
            Assert.Equal(64, served.Width);

        // The fake clock has not moved since the first upload, so this one falls within the
        // cool-down. The refusal comes in the answer's error field, where success gives an empty
        // string.
        Assert.Equal("not_yet", (string?)(await server.Upload("update_avatar", "avatar", Photo(SKColors.Blue), owner)).Answer!["error"]);
        await client.Ask("reset_avatar_upload");
        Assert.Equal("", (string?)(await server.Upload("update_avatar", "avatar", Photo(SKColors.Blue), owner)).Answer!["error"]);
    }

    [Fact]
    public async Task UploadsNeedTheOwnersSessionKeyAndAPicture()
    {
        var client = await server.Join();
        var other = await server.Join("Ece");
        (string, string)[] owner = [("user_id", client.Id), ("sk", client.SessionKey)];
        (string, string)[] stranger = [("user_id", client.Id), ("sk", other.SessionKey), ("image_name", "x")];
        (string, string)[] keyless = [("user_id", client.Id), ("sk", ""), ("image_name", "x")];

        // The key is a real one of a logged-in player, but not of the player named in user_id.
        Assert.Equal(HttpStatusCode.Forbidden, (await server.Upload("update_avatar", "avatar", Photo(SKColors.Red), stranger)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await server.Upload("upload_image", "image", Photo(SKColors.Red), keyless)).Status);
        var garbage = await server.Upload("update_avatar", "avatar", "not a picture"u8.ToArray(), owner);
        Assert.Equal("invalid_image", (string?)garbage.Answer!["error"]);

        var shared = await server.Upload("upload_image", "image", Photo(SKColors.Green), [.. owner, ("image_name", "x")]);
        // Fetching the returned address shows that the picture was stored and is served.
        Assert.Equal(HttpStatusCode.OK, (await server.Http.GetAsync((string)shared.Answer!["url"]!)).StatusCode);
    }
}
