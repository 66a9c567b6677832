using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Profiles;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    /// <summary>The VIP look when the player on show is a VIP, as far as the scene knows the player before the profile comes.</summary>
    public void OpenProfile(string? profileId)
    {
        var me = ProfileViewModel.Instance?.MyProfile;
        var id = profileId ?? me?.Id;
        if (id is null)
            return;
        var known = id == me?.Id ? me : Screen.Canvas.Descendants().OfType<ZLVAvatarLoader>().Select(avatar => avatar.Profile).FirstOrDefault(shown => shown?.Id == id);
        var panel = Screen.Canvas.Add(known?.isVip == true ? new ProfilPanelVip() : new ProfilPanel());
        panel.SetData(id);
    }

    /// <summary>One picker for each scene and source, kept for the next gift.</summary>
    public void OpenGiftPicker(string receiverId, bool fromTable)
    {
        var picker = Screen.Canvas.Children.OfType<NewGiftPanel>().FirstOrDefault(kept => kept.IsSourceTable == fromTable)
            ?? Screen.Canvas.Add(new NewGiftPanel { IsSourceTable = fromTable });
        picker.Show(receiverId);
    }

    public void OpenReceivedGifts() => Screen.Canvas.Add(new GiftReceivePopUp());

    /// <summary>Every new list of receivers goes to the pop-up already open, rather than opening one more on top of it.</summary>
    public void OpenGiftSend(GiftReceiversList receivers) => (GiftSendPopup.Open ?? Screen.Canvas.Add(new GiftSendPopup())).SetData(receivers);
}
