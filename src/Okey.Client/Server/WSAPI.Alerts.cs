using System.Globalization;
using System.Text.Json;
using Okey.Engine.Hosting;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    const double ConversionResultDelay = 0.5;

    /// <summary>Offers the shop for a refusal without data, or the gems that would finish the action when the reply names them.</summary>
    public void ShowUnsufficientCoinPopup(WSMessage msg)
    {
        if (msg.Data.IsMissingOrNull)
        {
            var (title, text) = msg.Error switch
            {
                "insufficient_gem" => ("YETERSİZ ELMAS", "Bu işlem için yeterli elmasın yok. Satın almak ister misin?"),
                "insufficient_coin" => ("YETERSİZ ALTIN", "Bu işlem için yeterli altının yok. Satın almak ister misin?"),
                _ => ((string?)null, ""),
            };
            if (title is not null)
                OnMain(() => Alerts.ShowCustomAlertWithOneButtonAndCancel(title, text, "SATIN AL", GotoShop, null));
            return;
        }
        if (GemsOf(msg.Data) is not { } gems)
            return;
        Hold(() => requiredGemField = gems);
        if (gems == 0)
            return;
        OnMain(() => Alerts.ShowAlertGemConvertion("YETERSİZ ALTIN",
            "Bu işlem için yeterli altının yok.\n" + gems.FormatTR() + " elmas karşılığında tamamlamak ister misin?", gems, ConvertGemAction, null));
    }

    /// <summary>Data that is not a whole number of gems offers nothing.</summary>
    static int? GemsOf(JsonToken data)
    {
        if (data.Kind is not JsonValueKind.Number)
            return null;
        try
        {
            return data.Integer() is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : null;
        }
        catch (ReadingException)
        {
            return null;
        }
    }

    public void ShowCoinCapReachedPopup() => OnMain(() => Alerts.ShowAlertOk("TEBRİKLER YÜKSELDİN",
        "Bu odanın altın limitini aştın, artık daha yüksek odalarda oynamaya hazırsın.", JoinRoomCoinCap));

    public void ShowRoomFullPopup() => OnMain(() => Alerts.ShowAlertOk("ODA DOLU!",
        "Oda şuan dolu, başka bir oda da oynayabilir veya daha sonra tekrar deneyebilirsin.", JoinRoomAfterRoomFull));

    /// <summary>After quick play the button leads to the rooms, and the cancel from the table's loading background home; after creating a table, to the shop.</summary>
    public void ShowNoTablePopup(bool toRooms) => OnMain(() => Alerts.ShowCustomAlertWithOneButtonAndCancel("MASA YOK",
        "Sana uygun bir masa bulunamadı.", "KAPAT", toRooms ? () => SceneManager.Instance?.GotoRoomsScene() : GotoShop, toRooms ? HomeFromTheTable : null));

    static void HomeFromTheTable()
    {
        if (SceneManager.Instance is { currentScene: SceneManager.GameScene } scenes)
            scenes.GotoMainScene();
    }

    public void ShowGiftVipErrorMEssage() => OnMain(() => Stage.Get<IToasts>().DisplayNegativeMessage(
        "Bu hediyeyi gönderebilmeniz için VIP üye olmalısın !", InfoMessageType.SendVipGiftError, () =>
        {
            if (Stage.TryGet<IShop>() is { } shop)
                shop.ShouldOpenVIPTab = true;
            GotoShop();
        }));

    public void ShowGiftRefusedPopup() => OnMain(() => Alerts.ShowAlertOk("HEDİYE GÖNDERİLEMEDİ!", "Bu kullanıcıya hediye gönderemezsin.", null));

    /// <summary>Tells a player who may not chat until when, or that the last message was out of bounds.</summary>
    public void CheckChatBanError(WSMessage msg)
    {
        switch (msg.Error)
        {
            case "chat_banned":
                var endsAt = msg.Data.Long();
                OnMain(() =>
                {
                    var date = (endsAt + (SettingsManager.Instance?.timestampDelta ?? 0)).FormatDateTR("dd MMMM yyyy");
                    Alerts.ShowAlertOk("SOHBET CEZASI!", "Sohbet kurallarına uymadığın için " + date + " tarihine kadar sohbet edemezsin.", null);
                });
                break;
            case "bad_sentence":
                OnMain(() => Alerts.ShowAlertOk("UYGUNSUZ SOHBET!",
                    "Küfür, argo ve hakaret içeren mesajlar göndermeye devam edersen, sohbet cezası alacaksın.", null));
                break;
        }
    }

    public void GotoShop() => OnMain(() => Stage.Get<IScreens>().OpenShop());

    internal void ShowConversionResult(ConvertGemData converted) => OnMain(() => After(ConversionResultDelay, () =>
        Alerts.ShowAlertOk("TEBRİKLER", string.Create(CultureInfo.InvariantCulture,
            $"{Math.Abs((long)converted.DeltaGem)} gem karşılığında {converted.DeltaCoin} coin hesabına yüklendi."), null)));

    /// <summary>The server ends the connection: the device is banned, or the player has connected elsewhere.</summary>
    internal void ServerDisconnects(string? reason)
    {
        switch (reason)
        {
            case "disabled":
                host!.Log(LogLevel.Info, "DISABLED");
                // Marked here, before the close that follows on this thread, so that the close is not taken for a drop.
                isDisconnectManual = true;
                Post(NotificationType.PermantentBan);
                break;
            case "multiple_connections":
                IsMultipleConnections = true;
                Post(NotificationType.MultipleConnections);
                break;
        }
    }

    void JoinRoomAfterRoomFull() => JoinRoom();

    void JoinRoomCoinCap() => Post(NotificationType.GoToTableCoinCap);

    void ConvertGemAction() => ConvertGemToCoin(requiredGem);
}
