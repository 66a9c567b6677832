/*
 * Exercises the settings, audio and reachability managers of a windowless game and checks what
 * they store, play and announce. Settings are fed through the key-value store or the notification
 * bus and read back from the manager or the store. Sounds are judged by the clips that the host
 * reports as played, and the network by a stub whose state the test flips between waits. Simulated
 * time moves only as the host steps, so waits and clock values are exact.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Account;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform;
using Okey.Engine.Audio;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>The device switches and the server's clock, the sounds, and the watch on the network.</summary>
public sealed class ServiceTests : IDisposable
{
    readonly Game game = new();
    readonly List<string> played = [];

    public ServiceTests() => game.Host.Played += clip => played.Add(clip.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesAreOnUnlessStoredOffAndAreStoredWhenTheGamePausesOrEnds()
    {
        game.Store.SetInt("Vibration", 0);
        // A missing switch reads as on, while a stored 0 and a stored 2 both read as off.
        game.Store.SetInt("Invite", 2);
        var settings = SettingsManager.Instance!;
        Assert.Equal((true, false, false), (settings.IsSoundEnabled, settings.IsVibrateEnabled, settings.IsInviteEnabled));

        settings.IsSoundEnabled = false;
        game.Stage.SetInBackground(true);
        // The fallback of 9 would reveal a key that was never written. The odd 2 under Invite has
        // been replaced by 0.
        Assert.Equal((0, 0, 0), (game.Store.GetInt("Sound", 9), game.Store.GetInt("Vibration", 9), game.Store.GetInt("Invite", 9)));

        settings.IsInviteEnabled = true;
        // Destroying the manager stores the switches too, without a pause before it.
        settings.Destroy();
        Assert.Equal(1, game.Store.GetInt("Invite"));
    }

    [Fact]
    public void TheSwitchesSurviveARestart()
    {
        // The test owns this folder, because a Game that is handed one does not delete it.
        var folder = Directory.CreateTempSubdirectory("okey-restart-");
        try
        {
            // The block disposes the first game before the second opens the same folder, as a real
            // restart would.
            using (var first = new Game(folder.FullName))
            {
                SettingsManager.Instance!.IsVibrateEnabled = false;
                first.Step();
            }

            // Declared inside the try, so it is disposed before the folder is deleted.
            using var second = new Game(folder.FullName);
            Assert.Equal((true, false, true), (SettingsManager.Instance!.IsSoundEnabled, SettingsManager.Instance.IsVibrateEnabled, SettingsManager.Instance.IsInviteEnabled));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheLoginSetsTheServerClockAgainstTurkeysAndTheProfileSettingsAreCopied()
    {
        var settings = SettingsManager.Instance!;
        settings.WakeUp();
        var serverNow = game.Clock.GetUtcNow().ToUnixTimeSeconds() - 5;
        var bus = NotificationCenter.Instance!;
        bus.PostNotification(null, NotificationType.LoggedIn, new LoginInfo { ServerTimestamp = serverNow, SessionKey = "sk-1" });
        bus.PostNotification(null, NotificationType.ProfileSettingsRecieved,
            new ProfileSettings { ChatConfig = "friends", IsPrivate = true, NicknameUpdatedAt = 11, AvatarUploadedAt = 12 });
        game.Step();

        // Istanbul is three hours ahead of UTC and the server five seconds behind the device, so
        // the delta is 10800 + 5 = 10805 seconds. Added to a time three hours before serverNow, it
        // gives seven o'clock sharp, as expected below.
        Assert.Equal((3 * 3600 + 5, "sk-1"), (settings.timestampDelta, settings.sessionKey));
        Assert.Equal(serverNow, settings.ServerNow, tolerance: 0.1);
        // The fake clock moves with the host, so serverNow becomes 90 seconds old: 1 minute 30 in
        // the long form, just 1 minute in the short one.
        game.Host.Wait(90);
        Assert.Equal("1 dakika 30 saniye önce", serverNow.ElapsedTime());
        // Sent three hours ago, at seven in the morning in Istanbul.
        Assert.Equal(["1dakika önce", "07:00"], new[] { serverNow, serverNow - 3 * 3600 }.Select(ExtensionMethods.ShortElapsedTime));
        Assert.Equal(("friends", true, 11, 12), (settings.ChatConfig, settings.IsPrivate, settings.NicknameUpdatedAt, settings.AvatarUploadedAt));
    }

    /// <summary>
    /// Exactly an hour ago still counts and one second more does not. A time an hour ahead counts
    /// as well, and with no stored time the kept picture is not preferred.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(-3600, true)]
    [InlineData(-3601, false)]
    [InlineData(3600, true)]
    public void TheKeptPictureIsPreferredForAnHourAfterAnUpload(int? uploadedAgo, bool useKept)
    {
        // The upload time is kept in Turkish local seconds, so the offset is taken from that and
        // not from UTC.
        var local = (int)Math.Round(Turkish.LocalSeconds(game.Clock));
        if (uploadedAgo is { } ago)
            game.Store.SetInt("avatar_upload_time", local + ago);
        Assert.Equal(useKept, SettingsManager.Instance!.ShouldUseCacheImage);
    }

    [Fact]
    public void EveryOneOfTheFortyFiveClipListsHoldsItsOwnSounds()
    {
        // Lists are found by property type, so adding or removing one changes the count below.
        var lists = typeof(AudioManager).GetProperties().Where(property => property.PropertyType == typeof(IReadOnlyList<SoundClip>)).ToArray();

        Assert.Equal(45, lists.Length);
        Assert.All(lists, list =>
        {
            var clips = (IReadOnlyList<SoundClip>)list.GetValue(AudioManager.Instance)!;
            Assert.NotEmpty(clips);
            // A clip is named after its list and then a slash, so one borrowed from another list
            // would fail here.
            Assert.All(clips, clip => Assert.StartsWith(list.Name + "/", clip.Name));
        });
    }

    [Theory]
    [InlineData(AudioType.AudioCardToDeck, 0, "PutToDeckSounds")]
    [InlineData(AudioType.AudioCardToDeck, 1, "SlideCardSounds")]
    [InlineData(AudioType.AudioCardDrawn, 0, "GetCardSounds")]
    [InlineData(AudioType.FimishGameWithJoker, 0, "FinishGameWithJokerSounds")]
    [InlineData(AudioType.WonGame, 0, "WonGameSounds")]
    [InlineData(AudioType.WonGameWithPot, 0, "WonGameWithPotSounds")]
    [InlineData(AudioType.LoseGame, 0, "LoseGameSounds")]
    [InlineData(AudioType.DailyBonusPopup, 0, "DailiyBonusPopupSounds")]
    [InlineData(AudioType.LeagueWinner, 0, "LeagueWinnerSounds")]
    [InlineData((AudioType)44, 0, null)]
    [InlineData((AudioType)(-1), 0, null)]
    public void AKindOfSoundPlaysFromItsOwnList(AudioType type, int data, string? list)
    {
        AudioManager.Instance!.PlaySound(type, data);
        // SingleOrDefault gives null when nothing was played, as for the two values without a
        // sound, and throws if more than one clip was.
        Assert.Equal(list, played.SingleOrDefault()?.Split('/')[0]);
    }

    [Fact]
    public void AnyClipOfAListMayPlayButNoneWhileTheSoundIsOff()
    {
        var audio = AudioManager.Instance!;
        // With three clips at even odds, the chance that sixty plays miss one of them is below one
        // in ten billion.
        for (var i = 0; i < 60; i++)
            audio.PlaySound(AudioType.AudioCardThrown);
        Assert.Equal(["ThrowCardSounds/0", "ThrowCardSounds/1", "ThrowCardSounds/2"], played.Distinct().Order());

        played.Clear();
        SettingsManager.Instance!.IsSoundEnabled = false;
        audio.PlaySound(AudioType.AudioCardThrown);
        // Switched on again so that the next silence can only come from the manager having been
        // destroyed.
        SettingsManager.Instance.IsSoundEnabled = true;
        audio.Destroy();
        audio.PlaySound(AudioType.AudioCardThrown);
        Assert.Null(AudioManager.Instance);
        Assert.Empty(played);
    }

    [Fact]
    public void TheNetworkIsReportedAtTheStartAndThenOnlyWhenACheckFindsItChanged()
    {
        var network = new Network();
        // Provided before the manager wakes, so that its first report already comes from this
        // stub.
        game.Stage.Provide<IReachability>(network);
        var heard = new List<object?>();
        new Listener().subscribeToNotificationWithSelector(NotificationType.ReachibilityChanged, n => heard.Add(n.Data));

        ReachabilityManager.Instance!.WakeUp();
        game.Host.Wait(10.5);
        Assert.Equal([true], heard);

        network.IsReachable = false;
        // The network is gone from 10.5 to 13.5 seconds after waking, between two checks, so
        // neither the loss nor the return is reported.
        game.Host.Wait(3);
        network.IsReachable = true;
        game.Host.Wait(10);
        Assert.Equal([true], heard);

        network.IsReachable = false;
        // Ten seconds are enough to include a check, which finds the network still gone and
        // reports it once.
        game.Host.Wait(10);
        Assert.Equal([true, false], heard);
    }

    /// <summary>
    /// Starts reachable, which is the true heard first, and changes only when the test sets it.
    /// </summary>
    sealed class Network : IReachability
    {
        public bool IsReachable { get; set; } = true;
    }
}
