/*
 * Stores pictures that players send and serves them from the uploads folder. Both upload routes
 * authenticate the session and go through Save, which checks the picture and returns its path;
 * only the avatar route has a waiting time and changes the account.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;
using SkiaSharp;

namespace Okey.LocalServer.Accounts;

/// <summary>Takes players' photos and shared screenshots, and serves them back.</summary>
sealed class Uploads(World world)
{
    public const int AvatarPeriod = 86_400;

    const string Folder = "uploads";

    public void Register(Routes routes)
    {
        routes.Post("update_avatar", UpdateAvatar);
        routes.Post("upload_image", call => Accepted(Save(world.Sessions.Authenticate(call), call)));
        routes.Pictures(Folder, name => world.Read(() => world.Store.LoadPicture(name)));
    }

    JsonObject UpdateAvatar(HttpCall call)
    {
        var account = world.Sessions.Authenticate(call);
        if (world.Now < account.AvatarUploadedAt + AvatarPeriod)
            return new JsonObject { ["error"] = "not_yet" };
        // Save throws on a bad image, so a failed upload leaves the old avatar and does not start
        // the waiting time.
        account.Avatar = Save(account, call);
        account.AvatarUploadedAt = world.Now;
        return Accepted(account.Avatar);
    }

    JsonObject Accepted(string path) => new() { ["error"] = "", ["url"] = world.Url(path) };

    /// <summary>The name follows the content, because clients cache pictures by address.</summary>
    string Save(Account owner, HttpCall call)
    {
        // DecodeBounds reads the dimensions without decoding the pixels; data it does not
        // recognise gives an empty size.
        if (call.File is not { Length: > 0 } bytes || SKBitmap.DecodeBounds(bytes).IsEmpty)
            throw new Refusal("invalid_image");
        // Eight bytes of the hash make 16 hexadecimal digits, so the same owner sending the same
        // bytes gets the same name.
        var name = $"{owner.Id}-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 8)}.jpg";
        world.Store.SavePicture(name, owner.Id, bytes);
        return $"{Folder}/{name}";
    }
}
