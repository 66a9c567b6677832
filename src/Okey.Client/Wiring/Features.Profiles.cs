namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenProfile(string? profileId) => Missing("profile");

    public void OpenGiftPicker(string receiverId, bool fromTable) => Missing("gift picker");

    public void OpenReceivedGifts() => Missing("received gifts");

    public void OpenGiftSend(GiftReceiversList receivers) => Missing("gift send");
}
