using System.Globalization;
using Okey.Client.Platform.Social;

namespace Okey.Client.Server.Social;

// A share first puts the screenshot on the game server, whose address for it the post then carries.
public sealed partial class FacebookManager
{
    const string _gameWonTemplate = "{0} oyunu kazanıp {1} altını kazandı";
    const string _leaderboardRewardTemplate = "{0} lig sıralamasında {1}. olup {2} elmas kazandı";
    const string _levelupTemplate = "{0} {1}. seviyeye ulaştı";
    const double SharedWidth = 960, SharedHeight = 540;

    /// <summary>The game's page that every post links to: a setting of the build.</summary>
    public string ShareLink { get; set; } = "";

    /// <summary>Where the game server serves shared screenshots, ending in "/": a setting of the build.</summary>
    public string PictureBaseAddress { get; set; } = "";

    /// <summary>Shares the screen as the next frame shows it; the caller runs it on its own node, having hidden what should not be seen.</summary>
    /// <param name="extraData">The amounts that the post's text names: "gold", "level", "rank" and "gem".</param>
    public IEnumerable<double> ShareScreen(FBWallPostType postType, IReadOnlyDictionary<string, string> extraData)
    {
        var localNow = Time.Clock.GetUtcNow().ToOffset(Turkish.UtcOffset);
        var fileName = string.Create(CultureInfo.InvariantCulture, $"{OwnId}-{localNow:dd-MM-yyyy-HH:mm}-{postType}");
        yield return 0;

        var screen = Stage.Renderer.Capture();
        var scale = Math.Min(SharedHeight / screen.Height, SharedWidth / screen.Width);
        var shared = screen.Scaled((int)(scale * screen.Width), (int)(scale * screen.Height));
        PostToWall(fileName, shared.ToJpeg(), postType, extraData);
    }

    /// <summary>Uploads the picture and then offers the post. The activity overlay stands until the upload has answered, either way.</summary>
    public void PostToWall(string fileName, byte[] fileBytes, FBWallPostType postType, IReadOnlyDictionary<string, string> extraData)
    {
        var overlay = Stage.Canvas.Add(new SceneActivityIndicator().Fill());
        HTTPAPI.Instance?.UploadImage(fileName, fileBytes, OwnId, SettingsManager.Instance?.sessionKey ?? "", _ =>
        {
            overlay.Destroy();
            Share(fileName, postType, extraData);
        }, error =>
        {
            overlay.Destroy();
            Log.Info("Share upload failed: " + error);
        });
    }

    static string OwnId => Stage.Current.TryGet<IPlayerState>()?.MyProfile?.Id ?? "";

    void Share(string fileName, FBWallPostType postType, IReadOnlyDictionary<string, string> extraData)
    {
        if (!SocialNetwork.IsInitialized || !SocialNetwork.IsLoggedIn)
            return;
        // The dialog takes the player out of the game, and that pause must not drop the socket.
        if (WSAPI.Instance is { } socket)
            socket.IsFacebookPause = true;
        var (title, description) = Texts(Stage.TryGet<IPlayerState>()?.MyProfile?.Name ?? "", postType, extraData);
        SocialNetwork.FeedShare("", ShareLink, title, "", description, PictureBaseAddress + "tmpimg/" + fileName + ".jpg", "", HandleShareResult);
    }

    static (string Title, string Description) Texts(string name, FBWallPostType postType, IReadOnlyDictionary<string, string> extraData)
    {
        string Extra(string key) => extraData.GetValueOrDefault(key) ?? "";
        string Fill(string template, params object[] values) => string.Format(Turkish.Format, template, values);
        return postType switch
        {
            FBWallPostType.GameWon => (Fill("{0} Oyunu Kazandı", name), Fill(_gameWonTemplate, name, Extra("gold"))),
            FBWallPostType.PotWon => (Fill("{0} Okey Atarak Bitti", name), Fill(_gameWonTemplate, name, Extra("gold"))),
            FBWallPostType.LevelUp => (Fill("{0} Seviye Yükseldi", name), Fill(_levelupTemplate, name, Extra("level"))),
            FBWallPostType.LeaderboardReward => (Fill("{0} İlk 3'e Girdi", name), Fill(_leaderboardRewardTemplate, name, Extra("rank"), Extra("gem"))),
            _ => ("", ""),
        };
    }

    // Whether the player posted or not changes nothing in the game.
    static void HandleShareResult(DialogResult result)
    {
    }
}
