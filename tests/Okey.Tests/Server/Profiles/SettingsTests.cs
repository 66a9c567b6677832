/*
 * Checks the settings pop-up and the support form by driving them as a player would, over a
 * ProfileJourney that brings the game, its host and the local server. A test logs in, puts a panel
 * on the stage's canvas, finds nodes by the text they show and clicks or presses keys. It then
 * reads the outcome from the panel's static instance, the scene's active flag, the callbacks noted
 * in a list, or the addresses the host was asked to open. The waits after each action matter,
 * since panels open and close over time.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Settings;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Profiles;

/// <summary>The settings pop-up and the support form, with the local server's parameters.</summary>
public sealed class SettingsTests : IDisposable
{
    readonly ProfileJourney journey = new();
    /// <summary>
    /// Callback names in the order they fired; it only grows during a test, so counts taken from it
    /// are running totals.
    /// </summary>
    readonly List<string> ran = [];

    public void Dispose() => journey.Dispose();

    Stage Stage => journey.Link.Game.Stage;

    /// <summary>
    /// The profile variant gets no delete callback as well as its flag. The wait after Show lets
    /// the pop-up finish opening before a caller clicks in it.
    /// </summary>
    SettingsPanel Open(bool profileVariant = false)
    {
        var panel = Stage.Canvas.Add(new SettingsPanel
        {
            IsProfileSettings = profileVariant,
            FBClicked = () => ran.Add("fb"),
            LogoutClicked = () => ran.Add("logout"),
            DeleteClicked = profileVariant ? null : () => ran.Add("delete"),
        });
        panel.Show();
        journey.Host.Wait(0.7);
        return panel;
    }

    /// <summary>
    /// Finds the T that holds a label with exactly this text, so the type argument picks which
    /// ancestor of the label is wanted, such as the row or the button. Single makes the test fail
    /// both when nothing matches and when two showing nodes do.
    /// </summary>
    T Shown<T>(string text) where T : Node =>
        Stage.Canvas.Descendants().OfType<T>().Single(node => node.IsShowing && node.Descendants().OfType<Label>().Any(label => label.Text == text));

    /// <summary>
    /// Unlike Shown, this accepts any number of matches and asks whether the label itself is
    /// showing, so it can also prove absence.
    /// </summary>
    bool Shows(string text) => Stage.Canvas.Descendants().OfType<Label>().Any(label => label.IsShowing && label.Text == text);

    void Click(Node node) => journey.Host.Click(node.ScreenRect.Centre);

    [Fact]
    public async Task TheSwitchesAreStoredAndOnlyTurningSoundOffIsHeard()
    {
        await journey.LogIn();
        journey.StoredLoginType = LoginType.Guest;
        Stage.Canvas.Add(Backdrop.Evening());
        var panel = Open();
        Assert.False(SceneManager.Instance!.IsSceneActive);
        journey.Save("SettingsPanel");
        var settings = SettingsManager.Instance!;

        // Emptied here so that sounds from logging in and opening the panel do not count.
        journey.Played.Clear();
        Click(Shown<SettingRow>("Ses"));
        Click(Shown<SettingRow>("Titreşim"));
        Click(Shown<SettingRow>("Masa davetleri"));
        Assert.Equal((false, false, false), (settings.IsSoundEnabled, settings.IsVibrateEnabled, settings.IsInviteEnabled));
        // Three clicks give one sound: the first is heard although it turns sound off, and the
        // other two come when sound is already off.
        Assert.Equal(["UIButtonSounds"], journey.Played);
        Assert.All(Stage.Canvas.Descendants().OfType<SettingRow>(), row => Assert.False(row.ToggleButton.IsOn));

        settings.Save();
        var store = journey.Link.Game.Store;
        // The default of 1 stands for a missing key, so reading 0 proves that each value was
        // really written.
        Assert.Equal((0, 0, 0), (store.GetInt("Sound", 1), store.GetInt("Vibration", 1), store.GetInt("Invite", 1)));

        Click(Shown<SettingRow>("Ses"));
        Assert.True(settings.IsSoundEnabled);
        // Still the single entry from before, so the click that turns sound back on is itself
        // silent.
        Assert.Equal(["UIButtonSounds"], journey.Played);

        // A new panel starts from what is stored.
        panel.Hide();
        journey.Host.Wait(0.5);
        Assert.True(SceneManager.Instance!.IsSceneActive);
        // The search below looks at hidden nodes too, so the old panel's three rows would be
        // counted with the new ones if it stayed on the canvas.
        panel.Destroy();
        Open();
        // Rows come in the order sound, vibration, invitations, and only sound was turned on
        // again.
        Assert.Equal([true, false, false], Stage.Canvas.Descendants().OfType<SettingRow>().Select(row => row.ToggleButton.IsOn));
    }

    /// <summary>
    /// The values are the login, the profile variant, then whether the link and logout buttons
    /// show. Only a guest can link, only a Facebook or Apple login can log out, and the profile
    /// variant shows neither.
    /// </summary>
    [Theory]
    [InlineData(LoginType.NotLoggedIn, false, false, false)]
    [InlineData(LoginType.Guest, false, true, false)]
    [InlineData(LoginType.Facebook, false, false, true)]
    [InlineData(LoginType.Apple, false, false, true)]
    [InlineData(LoginType.Guest, true, false, false)]
    [InlineData(LoginType.Facebook, true, false, false)]
    public async Task TheAccountButtonsFollowTheStoredLogin(LoginType kind, bool profileVariant, bool link, bool logout)
    {
        await journey.LogIn();
        journey.StoredLoginType = kind;
        Open(profileVariant);
        Assert.Equal((link, logout, !profileVariant), (Shows("FACEBOOK İLE BAĞLAN"), Shows("ÇIKIŞ YAP"), Shows("HESABIMI SİL")));
        if (link)
            Click(Shown<GameButton>("FACEBOOK İLE BAĞLAN"));
        if (logout)
            Click(Shown<GameButton>("ÇIKIŞ YAP"));
        // No row expects both buttons, so at most one click happens and the list holds one name or
        // none.
        Assert.Equal(link ? ["fb"] : logout ? ["logout"] : [], ran);
    }

    [Fact]
    public async Task APanelShownAgainCoversTheSceneAndHearsTheBackKey()
    {
        await journey.LogIn();
        var panel = Open();
        // The second round begins with the panel shown again at the end of the first. Closing
        // cleared the static instance, so finding the same panel there proves that Show registers
        // it anew.
        for (var round = 0; round < 2; round++)
        {
            Assert.Same(panel, SettingsPanel.instance);
            Assert.False(SceneManager.Instance!.IsSceneActive);
            journey.Host.PressKey(Key.Back);
            journey.Host.Wait(0.5);
            Assert.False(panel.Active);
            Assert.Null(SettingsPanel.instance);
            Assert.True(SceneManager.Instance!.IsSceneActive);

            // The home screen keeps its panel and shows the same one again.
            panel.Show();
            journey.Host.Wait(0.7);
        }
    }

    [Fact]
    public async Task TheRulesAndTheProfileEditorOpenFromThePanel()
    {
        await journey.LogIn();
        Open();
        Click(Shown<GameButton>("OYUN KURALLARI"));
        journey.Host.Wait(0.5);
        Assert.Equal(1, journey.RulesOpened);
        // Opening the rules closes the settings, which is why another panel is opened for the
        // editor.
        Assert.Null(SettingsPanel.instance);

        // The editor opens over the panel, which stays, and hears the back key before it.
        var panel = Open();
        Click(Shown<GameButton>("PROFİLİ DÜZENLE"));
        journey.Host.Wait(0.6);
        var editor = Stage.Canvas.Descendants().OfType<Okey.Client.Server.Profiles.AvatarPanel>().Single();
        journey.Host.PressKey(Key.Back);
        journey.Host.Wait(0.5);
        Assert.True(editor.IsDestroyed);
        Assert.Same(panel, SettingsPanel.instance);
        Assert.True(panel.Active);
        Assert.False(SceneManager.Instance!.IsSceneActive);

        // A second back while the editor slides away is the panel's.
        Click(Shown<GameButton>("PROFİLİ DÜZENLE"));
        journey.Host.Wait(0.6);
        journey.Host.PressKey(Key.Back);
        // Much shorter than the 0.5 s allowed above for the editor to go, so the next press falls
        // within its slide.
        journey.Host.Wait(0.1);
        journey.Host.PressKey(Key.Back);
        journey.Host.Wait(0.5);
        Assert.Null(SettingsPanel.instance);
        Assert.True(SceneManager.Instance!.IsSceneActive);
    }

    [Fact]
    public async Task DeletingTheAccountNeedsTheYesOfTheAlert()
    {
        await journey.LogIn();
        Open();
        // The refusal comes first and the panel is not opened again, so it must outlive the first
        // alert. The expected numbers are totals: 0 after the refusal, 1 after the consent.
        foreach (var (answer, expected) in new[] { ("HAYIR", 0), ("EVET", 1) })
        {
            Click(Shown<GameButton>("HESABIMI SİL"));
            journey.Host.Wait(0.7);
            Assert.True(Shows("Hesabınız tamamen sunucularımızdan silinecek, bu işlemin geri dönüşü yoktur. Emin misiniz?"));
            Click(Shown<GameButton>(answer));
            journey.Host.Wait(0.5);
            Assert.Equal(expected, ran.Count(done => done == "delete"));
        }
    }

    [Fact]
    public async Task TheSupportMailOpensOnlyTheMailProgramAndLeavesTheBackKeyWorking()
    {
        var me = await journey.LogIn();
        var parameters = journey.LoadParameters();
        Stage.Canvas.Add(Backdrop.Evening());
        Open();
        Click(Shown<GameButton>("DESTEK"));
        journey.Host.Wait(1.2);
        Assert.Null(SettingsPanel.instance);
        // The settings are gone, yet the scene stays covered because the form has taken their
        // place.
        Assert.False(SceneManager.Instance!.IsSceneActive);

        // A second form goes at once.
        Stage.Canvas.Add(new ContactPanel());
        journey.Host.Wait(0.1);
        Assert.Single(Stage.Canvas.Descendants().OfType<ContactPanel>());

        var box = Stage.Canvas.Descendants().OfType<InputBox>().Single(input => input.IsShowing);
        Click(box);
        // The ampersand and question mark have a meaning in a mail link, so this text shows
        // whether the body is escaped.
        journey.Host.Type("Masaya giremiyorum & ödül gelmedi?");
        journey.Save("ContactPanel");
        Click(Shown<GameButton>("GÖNDER"));

        var mail = Assert.Single(journey.Host.Opened);
        Assert.Equal("mailto", mail.Scheme);
        // Only the first question mark splits address from fields. An unescaped ampersand in the
        // message would cut the body at "Masaya giremiyorum " and leave a piece with no equals
        // sign, on which the dictionary below fails.
        var query = mail.OriginalString.Split('?', 2);
        Assert.Equal("mailto:" + parameters.ContactMail, query[0]);
        var fields = query[1].Split('&').Select(field => field.Split('=', 2)).ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));
        Assert.Equal(["subject", "body"], fields.Keys);
        Assert.Equal("Destek", fields["subject"]);
        Assert.StartsWith("Masaya giremiyorum & ödül gelmedi?\n\n___", fields["body"], StringComparison.Ordinal);
        Assert.Contains("User Id:\t\t\t" + me.Id + "\n", fields["body"], StringComparison.Ordinal);
        Assert.Contains("Version:\t\t\t1.0.0\nPlatform:\t\t\tandroid\n", fields["body"], StringComparison.Ordinal);

        Assert.Empty(Stage.Canvas.Descendants().OfType<ContactPanel>());
        Assert.True(SceneManager.Instance!.IsSceneActive);
    }

    /// <summary>
    /// An address with extra fields, a display name or nothing in it opens no mail at all; it is
    /// not trimmed to its usable part.
    /// </summary>
    [Theory]
    [InlineData("destek@okey.example", true)]
    [InlineData("destek@okey.example?bcc=someone@else.example", false)]
    [InlineData("destek@okey.example&body=x", false)]
    [InlineData("Destek <destek@okey.example>", false)]
    [InlineData("", false)]
    public async Task TheSupportAddressIsAPlainMailAddress(string address, bool opened)
    {
        await journey.LogIn();
        journey.LoadParameters().ContactMail = address;
        Stage.Canvas.Add(new ContactPanel());
        journey.Host.Wait(1.2);
        Click(Shown<GameButton>("GÖNDER"));
        Assert.Equal(opened, journey.Host.Opened.Count == 1);
    }

    /// <summary>
    /// Only http and https addresses reach the host; for other schemes and a bare program name the
    /// panel still closes but nothing opens.
    /// </summary>
    [Theory]
    [InlineData("https://okey.example/gizlilik", true)]
    [InlineData("http://okey.example/gizlilik", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("calc.exe", false)]
    [InlineData("mailto:someone@else.example", false)]
    public async Task ThePolicyAndTermsOpenOnlyWebPages(string address, bool opened)
    {
        await journey.LogIn();
        var parameters = journey.LoadParameters();
        (parameters.PolicyURL, parameters.TermsURL) = (address, address);
        // Each link closes the panel at once, without a wait, so every turn opens a new one.
        foreach (var link in new[] { "Gizlilik politikası", "Kullanım koşulları" })
        {
            Open();
            Click(Shown<Button>(link));
            Assert.Null(SettingsPanel.instance);
            Assert.True(SceneManager.Instance!.IsSceneActive);
        }
        Assert.Equal(opened ? [new Uri(address), new Uri(address)] : [], journey.Host.Opened);
    }

    [Fact]
    public async Task ASecondPanelGoesAtOnceAndTheBackKeyClosesTheFirst()
    {
        await journey.LogIn();
        var first = Open();
        var second = Stage.Canvas.Add(new SettingsPanel());
        second.Show();
        // One frame is enough for the second panel to remove itself, and its going must not clear
        // the instance that belongs to the first.
        journey.Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, SettingsPanel.instance);

        journey.Host.PressKey(Key.Back);
        journey.Host.Wait(0.5);
        Assert.False(first.Active);
        Assert.True(SceneManager.Instance!.IsSceneActive);
    }
}
