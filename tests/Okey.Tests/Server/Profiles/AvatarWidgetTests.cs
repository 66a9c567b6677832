/*
 * Drives the avatar widget on a real stage against the local server and watches its Picture,
 * IsWaiting and IsShowingFullImage. SetAvatar starts a load, and the answer arrives only while
 * Until or Wait lets the game run, so the state right after a call can be checked before the
 * answer. The photo tests also write to the data folder and to the stored upload time, which
 * together decide between the kept file and the server's copy. Logging in comes first where a test
 * needs the player's own record.
 */
using Okey.Client.Foundation;
using Okey.Client.Look.Art;
using Okey.Client.Server.Avatars;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using ProfileRecord = Okey.Client.Model.Profiles.Profile;

namespace Okey.Tests.Server.Profiles;

/// <summary>The round player picture against the local server: what it downloads, what it keeps, and what a tap opens.</summary>
public sealed class AvatarWidgetTests : IDisposable
{
    readonly ProfileJourney journey = new();

    public void Dispose() => journey.Dispose();

    ZLVAvatarLoader Widget(bool withFullImage = false) =>
        journey.Link.Game.Stage.Canvas.Add(new ZLVAvatarLoader(withFullImage: withFullImage).Sized(250, 150).Centred());

    /// <summary>
    /// Null both when nothing is shown and when what is shown is not a Picture, so tests can wait
    /// on it alone.
    /// </summary>
    static Picture? Shown(ZLVAvatarLoader widget) => widget.Picture as Picture;

    [Fact]
    public async Task ShowsTheServersPictureOnceAndDropsAnAnswerForAPlayerNoLongerShown()
    {
        var me = await journey.LogIn();
        var widget = Widget();
        widget.SetAvatar(me);
        Assert.True(widget.IsWaiting);
        journey.Link.Until(() => Shown(widget) is not null);
        Assert.False(widget.IsWaiting);
        var first = Shown(widget);

        // The same player again asks for nothing, even with a changed address.
        widget.SetAvatar(new ProfileRecord { Id = me.Id, AvatarURL = me.AvatarURL + "?changed" });
        // Checked without running a frame: the picture must not even be cleared for a moment when
        // the id is unchanged.
        Assert.Same(first, Shown(widget));

        // A player set while an answer for another is on its way shows only the later one.
        var other = new ProfileRecord { Id = "someone-else", AvatarURL = journey.Link.Http.GetURL("avatar/4/avatar-03.png") };
        widget.SetAvatar(other);
        widget.SetAvatar(new ProfileRecord { Id = "third", AvatarURL = journey.Link.Http.GetURL("avatar/4/avatar-05.png") });
        // The id changes at once with SetAvatar and the old picture may still be there, so the end
        // of waiting is needed as well.
        journey.Link.Until(() => Shown(widget) is not null && widget.Profile!.Id == "third" && !widget.IsWaiting);
        // Gives a late answer for the earlier player time to arrive before the widget is looked at
        // again.
        journey.Host.Wait(0.5);
        Assert.Equal("third", widget.Profile!.Id);

        // Emptied, it shows nothing, and the next player always loads.
        widget.SetAvatar(null);
        Assert.Null(Shown(widget));
        // This player was replaced earlier before being checked, so its loading now shows that
        // neither that nor the emptying blocks it.
        widget.SetAvatar(other);
        journey.Link.Until(() => Shown(widget) is not null);
    }

    [Fact]
    public async Task AWidgetSetWhileHiddenLoadsWhenItShows()
    {
        var me = await journey.LogIn();
        var widget = Widget().Hidden();
        widget.SetAvatar(me);
        // Long enough for a wrongly started download to show itself; an immediate check would pass
        // either way.
        journey.Host.Wait(0.5);
        Assert.Null(Shown(widget));
        widget.Active = true;
        journey.Link.Until(() => Shown(widget) is not null);
    }

    [Fact]
    public async Task TheOwnPhotoIsTakenFromTheDataFolderWithinTheHourAfterAChange()
    {
        var me = await journey.LogIn();
        var store = journey.Link.Game.Store;
        // The width of 640 marks the kept photo: the server's copy has another width, so the tests
        // tell the source by it.
        var kept = Picture.Of(new BoxArt(Color.Hex(0xD92B1C), 0), 640, 640);
        OwnPhoto.Write(me.Id, kept);
        // The upload time is held in Turkish local seconds, so the ages below must be counted from
        // the same clock.
        var changedAt = (int)Math.Round(Turkish.LocalSeconds(journey.Link.Game.Clock));

        // One second on each side of the hour: at 3599 the file is used, at 3601 the server's
        // copy.
        foreach (var (age, local) in new[] { (3599, true), (3601, false) })
        {
            store.SetInt("avatar_upload_time", changedAt - age);
            var widget = Widget();
            widget.SetAvatar(me, forceProfile: true);
            journey.Link.Until(() => Shown(widget) is not null);
            Assert.Equal(local, Shown(widget)!.Width == 640);
            widget.Destroy();
        }

        // Within the hour but with the file torn, as an older run killed while writing it may have left it, or without the file,
        // the server's copy is shown.
        var file = OwnPhoto.PathOf(journey.Path, me.Id!);
        // The write must leave no temporary file beside the photo.
        Assert.False(File.Exists(file + ".new"));
        var whole = File.ReadAllBytes(file);
        // First half of the bytes, which exists but cannot be used whole, then no file at all.
        foreach (var left in new Action[] { () => File.WriteAllBytes(file, whole[..(whole.Length / 2)]), () => File.Delete(file) })
        {
            left();
            // The loop above left an age of 3601, which would choose the server anyway; a fresh
            // time makes the file's state the only reason for falling back.
            store.SetInt("avatar_upload_time", changedAt);
            var fallback = Widget();
            fallback.SetAvatar(me, forceProfile: true);
            journey.Link.Until(() => Shown(fallback) is not null);
            Assert.NotEqual(640, Shown(fallback)!.Width);
            fallback.Destroy();
        }
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("a\\..\\..\\b")]
    [InlineData("C:evil")]
    public void AnIdNamesAFileOfTheDataFolderItself(string id)
    {
        // Only the path is worked out and nothing is written, so hostile-looking ids can be tried
        // freely.
        var path = OwnPhoto.PathOf(journey.Path, id);
        // Equal, not merely beginning with the folder: "../../outside" may neither climb out nor
        // land in a subfolder.
        Assert.Equal(Path.GetFullPath(journey.Path), Path.GetDirectoryName(path));
        Assert.EndsWith(".jpg", path, StringComparison.Ordinal);
        // Different ids must keep different files, so cleaning an id may not reduce ".." and "..x"
        // to one name.
        Assert.NotEqual(path, OwnPhoto.PathOf(journey.Path, id + "x"));
    }

    [Fact]
    public async Task AFailedFullImageDownloadLetsThePlayerTryAgain()
    {
        var me = await journey.LogIn();
        var widget = Widget(withFullImage: true);
        // The player's own id with an address the server does not have, so the download fails
        // while the record is otherwise valid.
        var missing = new ProfileRecord { Id = me.Id, AvatarURL = journey.Link.Http.GetURL("avatar/4/no-such-avatar.png") };
        widget.SetAvatar(missing);
        journey.Link.Until(() => !widget.IsWaiting);

        widget.ShowFullImage();
        // The earlier failure must not block a new request, and the failure of this one must end
        // the waiting too.
        Assert.True(widget.IsWaiting);
        journey.Link.Until(() => !widget.IsWaiting);
        Assert.False(widget.IsShowingFullImage);

        // The id is the same as before, and a plain set of a player already shown asks for
        // nothing, hence forceProfile.
        widget.SetAvatar(me, forceProfile: true);
        journey.Link.Until(() => Shown(widget) is not null);
        widget.ShowFullImage();
        journey.Link.Until(() => widget.IsShowingFullImage);
        // Lets the full image settle before the tap that closes it, and the wait after the tap
        // lets it go.
        journey.Host.Wait(0.4);
        journey.Host.Click(Screen.Centre);
        journey.Host.Wait(0.4);
        Assert.False(widget.IsShowingFullImage);
    }

    [Fact]
    public async Task ATapOpensTheProfileOfAPersonAndNothingForABot()
    {
        var me = await journey.LogIn();
        var cards = new Cards();
        journey.Link.Game.Stage.Provide<IProfileCards>(cards);
        var widget = Widget();
        var calls = journey.Link.StandIns.Calls;

        // It has a picture address that works, so only IsBot can be the reason that the tap opens
        // nothing.
        widget.SetAvatar(new ProfileRecord { Id = "bot-1", IsBot = true, AvatarURL = me.AvatarURL });
        journey.Host.Click(widget.ScreenRect.Centre);
        Assert.Empty(calls);

        widget.SetAvatar(me);
        journey.Host.Click(widget.ScreenRect.Centre);
        Assert.Equal(["profile"], calls);

        // From here a tap goes to IProfileCards instead of the screens, so Calls keeps its single
        // "profile".
        widget.SetAsMiniProfile();
        journey.Host.Click(widget.ScreenRect.Centre);
        Assert.Equal([me.Id], cards.Opened);
        // Two sounds for three taps: one for the profile, one for the mini profile and none for
        // the bot.
        Assert.Equal(["ScreenFadeInSounds", "ScreenFadeInSounds"], journey.Played.Where(sound => sound.StartsWith("Screen", StringComparison.Ordinal)));
    }

    sealed class Cards : IProfileCards
    {
        public List<string?> Opened { get; } = [];

        public void OpenMiniProfile(ProfileRecord profile) => Opened.Add(profile.Id);
    }
}
