using Okey.Client.Foundation;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Server.Profiles;
using Okey.Client.Server.Settings;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.Foundation;

namespace Okey.Tests.Server.Profiles;

/// <summary>The profile screen against the local server: presets, a photo, the nickname and privacy, with the server's refusals and cool-downs.</summary>
public sealed class AvatarPanelTests : IDisposable
{
    static readonly string Updated = "Profiliniz güncellendi !".ToUpperTR();
    static readonly string PhotoTaken = "Profiliniz güncellendi!".ToUpperTR();

    readonly ProfileJourney journey = new();
    readonly string photo;

    public AvatarPanelTests()
    {
        photo = Path.Combine(Directory.GetParent(journey.Path)!.FullName, "photo.jpg");
        File.WriteAllBytes(photo, Picture.Of(new BoxArt(Color.Hex(0x2CC4C0), 0), 900, 600).ToJpeg());
    }

    public void Dispose() => journey.Dispose();

    Stage Stage => journey.Link.Game.Stage;

    AvatarPanel Panel => Stage.Canvas.Descendants().OfType<AvatarPanel>().Single();

    async Task<AvatarPanel> Open()
    {
        await journey.LogIn();
        journey.LoadParameters();
        Stage.Canvas.Add(Backdrop.Evening());
        var panel = Stage.Canvas.Add(new AvatarPanel());
        journey.Link.Until(() => Items().Count() >= 2 && Items().Take(2).All(item => item.itemImage is not null));
        journey.Host.Wait(0.6);
        return panel;
    }

    IEnumerable<AvatarItem> Items() => Stage.Canvas.Descendants().OfType<AvatarItem>().Where(item => item.Avatar is not null);

    T Shown<T>(string text) where T : Node =>
        Stage.Canvas.Descendants().OfType<T>().Last(node => node.IsShowing && node.Descendants().OfType<Label>().Any(label => label.Text == text));

    bool Shows(string text) => Stage.Canvas.Descendants().OfType<Label>().Any(label => label.IsShowing && label.Text == text);

    void Click(Node node) => journey.Host.Click(node.ScreenRect.Centre);

    /// <summary>The server's clock as the game reckoned it when the last save was asked for and when its answers were in.</summary>
    (double From, double To) saving;

    void Save()
    {
        journey.Toasts.Clear();
        var from = SettingsManager.Instance!.ServerNow;
        Click(Shown<GameButton>("KAYDET"));
        // A round under way hides the button, and so does its end, which may come before this frame does: the server is in
        // this process, and a busy machine can let it answer before the game's next frame.
        Assert.False(Shows("KAYDET"));
        journey.Link.Until(() => !Panel.IsSaving);
        saving = (from, SettingsManager.Instance!.ServerNow);
        // Long enough for every toast of the round to take its turn.
        journey.Host.Wait(16);
    }

    void TypeNickname(string name)
    {
        Click(Shown<GameButton>("DEĞİŞTİR"));
        journey.Host.Wait(0.4);
        var nick = Stage.Canvas.Descendants().OfType<NickInputPanel>().Single();
        nick.Text = name;
        Click(Shown<GameButton>("TAMAM"));
        journey.Host.Wait(0.5);
    }

    [Fact]
    public async Task APresetThenAPhotoIsUploadedOnceAndStartsTheCoolDownOnTheServersClock()
    {
        var panel = await Open();
        Stage.Canvas.Add(new AvatarPanel());
        journey.Host.Step();
        Assert.Single(Stage.Canvas.Descendants().OfType<AvatarPanel>());
        Assert.False(SceneManager.Instance!.IsSceneActive);
        Assert.False(Shows("KAYDET"));

        var second = Items().ElementAt(1);
        Click(second);
        Click(second);
        Assert.Equal([ChangeType.AVATAR_FROM_PRESET], panel.Changes);
        journey.Host.Wait(2.2);
        journey.Save("AvatarPanel");

        journey.Host.PictureToPick = photo;
        Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
        journey.Host.Step();
        Assert.Equal([ChangeType.AVATAR_FROM_GALLERY], panel.Changes);

        Save();
        Assert.Equal([PhotoTaken], journey.Toasts.Where(toast => toast == PhotoTaken || toast == Updated));
        Assert.Empty(panel.Changes);
        Assert.False(Shows("KAYDET"));
        var kept = Picture.Decode(File.ReadAllBytes(OwnPhoto.PathOf(journey.Path, journey.Me.Id!)))!;
        Assert.Equal((640, 640), (kept.Width, kept.Height));

        // The wait is told on the server's clock, which is months away from the device's here. That clock stands still in the
        // test while the game's runs on, the further the slower the network, so the stamp is held to the game's own reckoning
        // of it while the upload was under way.
        var serverNow = journey.Link.Server.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.InRange(SettingsManager.Instance!.AvatarUploadedAt, Math.Floor(saving.From), Math.Ceiling(saving.To));
        Assert.InRange(saving.From, serverNow, serverNow + 3600);
        Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
        journey.Host.Wait(0.6);
        Assert.True(Shows("Profil fotoğrafını 23 saat sonra değiştirebilirsin"));
        journey.Save("AvatarResetPanel");
        Click(Stage.Canvas.Descendants().OfType<AvatarResetPanel>().Single().Container.Close!);
        journey.Host.Wait(0.5);

        // Lifted on the device alone, the server still refuses: the refusal is told, and starts no wait.
        SettingsManager.Instance!.AvatarUploadedAt = 0;
        Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
        journey.Host.Step();
        Save();
        Assert.Contains("Henüz profil fotoğrafınızı güncelleyemezsiniz!".ToUpperTR(), journey.Toasts);
        Assert.DoesNotContain(journey.Toasts, toast => toast == PhotoTaken || toast == Updated);
        Assert.Equal(0, SettingsManager.Instance!.AvatarUploadedAt);
        Assert.Empty(panel.Changes);

        // Paid for with gems, the server lifts the wait, and the next photo is taken.
        SettingsManager.Instance!.AvatarUploadedAt = (int)serverNow;
        var gems = journey.Me.Gem;
        Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
        journey.Host.Wait(0.6);
        Click(Shown<GameButton>("SÜREYİ SIFIRLA"));
        journey.Link.Until(() => SettingsManager.Instance!.AvatarUploadedAt == 0);
        Assert.Equal(gems - 25, journey.Me.Gem);
        Assert.False(journey.Link.Game.Store.HasKey("avatar_upload_time"));
        // A toast of a kind still on screen would swallow the round's own.
        journey.Host.Wait(8);
        Assert.Contains("Profil fotoğrafınızı güncelleyebilirsiniz.".ToUpperTR(), journey.Toasts);
        Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
        journey.Host.Step();
        Save();
        Assert.Contains(PhotoTaken, journey.Toasts);
    }

    [Theory]
    [InlineData(86_400 - 6000, "Profil fotoğrafını 22 saat sonra değiştirebilirsin")]
    [InlineData(86_400 - 86_000, "Profil fotoğrafını 6 dakika sonra değiştirebilirsin")]
    [InlineData(59, "Profil fotoğrafını 0 dakika sonra değiştirebilirsin")]
    [InlineData(3 * 86_400 + 3599, "Profil fotoğrafını 3 gün sonra değiştirebilirsin")]
    [InlineData(86_399, "Profil fotoğrafını 23 saat sonra değiştirebilirsin")]
    public void TheWaitIsToldInWholeDaysElseHoursElseMinutes(int remaining, string text) =>
        Assert.Equal(text, CoolDown.Text("Profil fotoğrafını ", remaining));

    [Fact]
    public async Task AFileThatIsNoPictureLeavesNothingToSave()
    {
        var panel = await Open();
        var text = Path.Combine(Directory.GetParent(journey.Path)!.FullName, "notes.jpg");
        File.WriteAllText(text, "not a picture");
        foreach (var chosen in new[] { text, null })
        {
            journey.Host.PictureToPick = chosen;
            Click(Shown<GameButton>("FOTOĞRAF SEÇ"));
            journey.Host.Step();
            Assert.Empty(panel.Changes);
            Assert.False(Shows("KAYDET"));
        }
    }

    [Fact]
    public async Task TheNicknameAndPrivacyAreConfirmedOnceAndOnlyWhenNeitherIsRefused()
    {
        var panel = await Open();
        TypeNickname(journey.Me.Name!);
        Assert.Empty(panel.Changes);

        TypeNickname("Yeni Ad");
        Click(Shown<SettingRow>("Profilimi gizle"));
        Assert.Equal([ChangeType.NICK_NAME, ChangeType.PRIVACY], panel.Changes);
        Assert.True(Shows("YENİ AD"));
        Save();
        Assert.Equal([Updated], journey.Toasts.Where(toast => toast == Updated));
        Assert.Equal("YENİ AD", journey.Me.Name);
        Assert.True(SettingsManager.Instance!.IsPrivate);

        // The next change waits a week on the server's clock.
        Click(Shown<GameButton>("DEĞİŞTİR"));
        journey.Host.Wait(0.4);
        Assert.True(Shows("Kullanıcı adını 6 gün sonra değiştirebilirsin"));
        Assert.True(Shows("KAPAT"));
        Click(Shown<GameButton>("KAPAT"));
        journey.Host.Wait(0.5);

        // Lifted on the device alone, the server refuses the name; the privacy that it takes is no reason to say all went well.
        SettingsManager.Instance!.NicknameUpdatedAt = 0;
        TypeNickname("Başka Ad");
        Click(Shown<SettingRow>("Profilimi gizle"));
        Save();
        Assert.Contains("Kullanıcı adınızı henüz değiştiremezsiniz !".ToUpperTR(), journey.Toasts);
        Assert.DoesNotContain(Updated, journey.Toasts);
        Assert.Equal("YENİ AD", journey.Me.Name);
        Assert.False(SettingsManager.Instance!.IsPrivate);
        Assert.Empty(panel.Changes);
    }

    [Fact]
    public async Task TheBackKeyClosesTheNicknamePanelFirstAndThenTheScreen()
    {
        var panel = await Open();
        Click(Shown<GameButton>("DEĞİŞTİR"));
        journey.Host.Wait(0.4);
        journey.Host.PressKey(Key.Back);
        journey.Host.Wait(0.5);
        Assert.False(panel.IsDestroyed);
        journey.Host.PressKey(Key.Back);
        journey.Host.Wait(0.5);
        Assert.True(panel.IsDestroyed);
        Assert.True(SceneManager.Instance!.IsSceneActive);
    }
}
