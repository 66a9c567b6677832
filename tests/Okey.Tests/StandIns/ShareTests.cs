using System.Text;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Profiles;
using Okey.Client.Server;
using Okey.Client.Server.Social;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.StandIns;

public sealed class ShareTests : IDisposable
{
    readonly Link link = new();
    readonly RecordingNetwork network = new();

    public void Dispose()
    {
        link.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// The shared picture is 960 wide and keeps the screen's proportions: 2400 by 1080 gives 960 *
    /// 1080 / 2400 = 432, and 1280 by 720 gives 540.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 960, 540)]
    [InlineData(2400, 1080, 960, 432)]
    [InlineData(1280, 720, 960, 540)]
    public async Task AShareUploadsTheScreenAsAJpegAndOffersThePost(int width, int height, int sharedWidth, int sharedHeight)
    {
        var id = await SignIn();
        link.Game.Stage.Resize(width, height);
        var overlay = Share(FBWallPostType.GameWon, new() { ["gold"] = "1.500" });
        link.Until(() => link.Game.Host.Dialog() is not null);

        Assert.True(overlay.IsDestroyed);
        var form = Assert.Single(network.Forms);
        Assert.Equal(id + "-29-12-2026-10:00-GameWon", Encoding.UTF8.GetString(form["image_name"]));
        // These two bytes open every JPEG file.
        Assert.Equal([0xFF, 0xD8], form["image"][..2]);
        var shared = Picture.Decode(form["image"])!;
        Assert.Equal((sharedWidth, sharedHeight), (shared.Width, shared.Height));

        var words = link.Game.Host.Dialog()!.Descendants().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Deniz Oyunu Kazandı", words);
        Assert.Contains("Deniz oyunu kazanıp 1.500 altını kazandı", words);
        Assert.True(link.Socket.IsFacebookPause);
    }

    [Fact]
    public async Task AFailedUploadTakesItsOverlayDownAndOffersNothing()
    {
        await SignIn();
        link.Server.Control.Refuse("upload_image");
        var overlay = Share(FBWallPostType.LevelUp, new() { ["level"] = "12" });
        link.Until(() => overlay.IsDestroyed);
        // Gives a wrongly offered dialog half a second to appear before its absence is checked.
        link.Game.Host.Wait(0.5);

        // The refused upload is recorded too, because the form is queued before it is sent.
        Assert.Single(network.Forms);
        Assert.Null(link.Game.Host.Dialog());
        Assert.Null(link.Game.Stage.Canvas.Find<SceneActivityIndicator>());
        Assert.False(link.Socket.IsFacebookPause);
    }

    /// <summary>A guest logged in on the socket and signed in to the stand-in network, as the game-end panel finds a player.</summary>
    async Task<string> SignIn()
    {
        StandInsOf.Provide(link.Game.Host);
        link.Game.Stage.Provide<Okey.Client.Server.INetwork>(network);
        SettingsManager.Instance!.WakeUp();
        var (_, login) = await link.LogIn();
        link.Game.Stage.MakeCurrent();
        link.StandIns.MyProfile = new Profile { Id = login.Id, Name = "Deniz" };
        FacebookManager.Instance!.LoginFacebookAndGetProfile(_ => { }, failure => Assert.Fail(failure));
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        // The login dialog has to be gone, or the sharing test would take it for the offered post.
        link.Until(() => link.Game.Host.Dialog() is null);
        return login.Id!;
    }

    /// <summary>Starts a share from a node of the scene and gives the activity overlay it puts up.</summary>
    SceneActivityIndicator Share(FBWallPostType postType, Dictionary<string, string> extraData)
    {
        link.Game.Stage.Canvas.Add(new Image(Okey.Client.Look.Surfaces.EveningSky).Fill());
        var caller = link.Game.Stage.Canvas.Add(new Node());
        // The share runs in steps on a node of the canvas, so the overlay appears only after some
        // frames and has to be awaited.
        caller.Run(FacebookManager.Instance!.ShareScreen(postType, extraData));
        link.Until(() => link.Game.Stage.Canvas.Find<SceneActivityIndicator>() is not null);
        return link.Game.Stage.Canvas.Find<SceneActivityIndicator>()!;
    }
}
