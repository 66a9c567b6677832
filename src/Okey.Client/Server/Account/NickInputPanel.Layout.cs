/*
 * Builds the nickname panel's widgets and routes its buttons. The constructor calls Build before
 * it first sets CanChange, because that setter writes to the title, message, field and buttons
 * made here.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Account;

public sealed partial class NickInputPanel
{
    static readonly Hue PositiveImage = Hue.Green, NegativeImage = Hue.Red;
    static readonly Color MessageWarning = Theme.Gold;
    static readonly Sprite ReadOnlyField = new BoxArt(Color.Hex(0x6D6371), 16, Theme.PanelLight, 2);

    Solid Dimmer = null!;
    Panel Container = null!;
    Label TitleText = null!;
    Label MessageText = null!;
    InputBox inputField = null!;
    GameButton OkButton = null!;
    RoundButton ExitButton = null!;

    void Build()
    {
        this.Fill();
        Add(Dimmer = new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(Container = new Panel(ChangeTitle, (840, 500), Close, headerHeight: 104).Centred());
        (TitleText, ExitButton) = (Container.Title, Container.Close!);
        Container.Add(MessageText = new Label(Fonts.Body.Wrapped).Box(60, 140, 720, 80));
        Container.Add(inputField = new InputBox("Kullanıcı adı").Box(110, 236, 620, 64));
        // Longer than the 15 characters that didTapToContinue accepts, so an overlong name can be
        // typed and is then refused with a message.
        inputField.Field.MaxLength = 30;
        inputField.Field.Done += didTapToContinue;
        Container.Add(OkButton = new GameButton("TAMAM", PositiveImage, OnOk).Box(248, 348, 344, 96));
    }

    // Read-only, the confirm button reads "KAPAT" and does what it says.
    void OnOk()
    {
        // CanChange is read at each tap, so one handler serves both looks of the button.
        if (CanChange)
            didTapToContinue();
        else
            Close();
    }
}
