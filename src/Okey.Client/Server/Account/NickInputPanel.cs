using System.Text.RegularExpressions;
using Okey.Client.Look;

namespace Okey.Client.Server.Account;

/// <summary>The small panel in which a player types a nickname: it checks the name and hands an accepted one to its owner's action.</summary>
public sealed partial class NickInputPanel : ZLVBaseBehaviour
{
    const string ChangeTitle = "KULLANICI ADI DEĞİŞTİRME";
    const double FadeOut = 0.2, SlideOut = 0.3;

    static readonly Regex Allowed = new(@"^[a-zA-ZğüşıöçĞÜŞİÖÇ\d\s]{2,15}$", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    bool _canChange = true;

    public NickInputPanel()
    {
        Build();
        CanChange = true;
    }

    /// <summary>Hears an accepted nickname; the panel stays open until its owner closes it.</summary>
    public Action<string>? delegateAction { get; set; }

    /// <summary>Whether the player may change the name now; writing it switches the panel's look.</summary>
    public bool CanChange
    {
        get => _canChange;
        set
        {
            _canChange = value;
            Title = ChangeTitle;
            inputField.Field.Interactable = value;
            OkButton.Hue = value ? PositiveImage : NegativeImage;
            OkButtonText = value ? "TAMAM" : "KAPAT";
            ExitButton.Active = value;
            MessageText.Color = value ? Color.White : MessageWarning;
            if (value)
            {
                Message = "Lütfen kullanıcı adınızı giriniz";
                if (IsShowing)
                    inputField.Field.Focus();
            }
            inputField.Sprite = value ? Surfaces.Field(inputField.Field.HasFocus) : ReadOnlyField;
        }
    }

    public string Title
    {
        get => TitleText.Text;
        set => TitleText.Text = value;
    }

    public string Message
    {
        get => MessageText.Text;
        set => MessageText.Text = value;
    }

    /// <summary>The name in the field.</summary>
    public string Text
    {
        get => inputField.Field.Text;
        set => inputField.Field.Text = value;
    }

    string OkButtonText
    {
        set => OkButton.Text = value;
    }

    /// <summary>The confirm button: checks the trimmed name and hands it on.</summary>
    public void didTapToContinue()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var name = inputField.Field.Text.Trim();
        var refusal = name.Length is < 2 or > 15 ? "Kullanıcı adı en az 2 en fazla 15 karakter olabilir !"
            : !Allowed.IsMatch(name) ? "*Kullanıcı adın en az 2, en fazla 15 karakter içermeli ve sadece Türkçe karakter kullanmalısın."
            : BadWordFilter.ContainsBadWord(name) ? "*Kullanıcı adın argo kelimeler içeremez."
            : null;
        if (refusal is not null)
            Stage.Get<IToasts>().DisplayNegativeMessage(refusal, InfoMessageType.ChangeNickNameError, null);
        else
            delegateAction?.Invoke(name);
    }

    /// <summary>Slides the panel away and keeps it for the next use.</summary>
    public void Close()
    {
        if (IsDestroyed || !Active)
            return;
        inputField.Field.Unfocus();
        PopupSlide.Out(Container, Dimmer, FadeOut, SlideOut, () => Active = false);
    }

    /// <summary>Pays for lifting the wait before the next change of name.</summary>
    public void ResetNicknameChange()
    {
        WSAPI.Instance?.ResetNicknameChange();
        Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BringToFront();
        PopupSlide.Shown(Container, Dimmer, 1);
        if (CanChange)
            inputField.Field.Focus();
    }

    // Enter is the keyboard's Done, Esc the back key: the panel is closed as its exit button would.
    protected override void OnBack()
    {
        base.OnBack();
        if (CanChange)
            Close();
    }
}
