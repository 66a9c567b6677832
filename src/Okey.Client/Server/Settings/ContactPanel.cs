using System.Globalization;
using System.Runtime.InteropServices;

namespace Okey.Client.Server.Settings;

/// <summary>The support form: the player's words go to the support address in the device's mail program, with the account and device data below them.</summary>
public sealed partial class ContactPanel : ZLVBaseBehaviour
{
    const double FadeIn = 0.4, SlideDelay = 0.5, SlideIn = 0.4, SlideOut = 0.3, Gone = 0.6;
    const string Rule = "___________________________________";

    bool registered;

    public ContactPanel() => Build();

    /// <summary>The open form; at most one is.</summary>
    public static ContactPanel? instance => Stage.Current.Root.Descendants().OfType<ContactPanel>().FirstOrDefault(form => form.registered);

    public void Close()
    {
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        registered = false;
        SceneManager.Instance!.IsSceneActive = true;
        Content.StopTweens();
        Content.SlideY(Content.Height * 1.5, SlideOut, Ease.InBack);
        CG.FadeTo(0, SlideOut).Delay(SlideOut);
        After(Gone, Destroy);
    }

    /// <summary>Opens the mail, and the form goes at once; the scene behind is the player's again.</summary>
    public void Send()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var body = MailBody(SubjectText.Field.Text).EscapeURL();
        ServerAddresses.OpenMail(Stage.TryGet<IRemoteConfig>()?.ContactMail, "subject=" + "Destek".EscapeURL() + "&body=" + body);
        registered = false;
        SceneManager.Instance!.IsSceneActive = true;
        Destroy();
    }

    /// <summary>The player's words, then what support needs to know of the account and the device.</summary>
    public static string MailBody(string text)
    {
        var device = Stage.Current.TryGet<IDeviceIdentity>();
        var memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        string[] lines =
        [
            text, "", Rule, "", "Bu bilgiler gereklidir, lütfen silmeyin!", "",
            "User Id:\t\t\t" + Stage.Current.TryGet<IPlayerState>()?.MyProfile?.Id,
            "Version:\t\t\t" + device?.Version,
            "Platform:\t\t\t" + device?.Platform,
            "Device Model:\t\t" + RuntimeInformation.RuntimeIdentifier,
            "OS:\t\t\t\t" + RuntimeInformation.OSDescription,
            "Memory Size:\t\t" + memory.FormatTR() + " MB",
            "", Rule,
        ];
        return string.Join('\n', lines).Trim();
    }

    protected override void OnStart()
    {
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        base.OnStart();
        GameAnalyticsManager.Instance?.TrackScreenView("ContactPanel");
        SceneManager.Instance!.IsSceneActive = false;
        CG.Alpha = 0;
        var rest = Content.Y;
        Content.Y = rest + Content.Height * 1.5;
        CG.FadeTo(1, FadeIn);
        Content.SlideY(rest, SlideIn, Ease.OutBack).Delay(SlideDelay);
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (registered)
            Close();
    }
}
