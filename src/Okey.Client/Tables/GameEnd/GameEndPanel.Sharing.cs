using Okey.Client.Model.GameEvents;
using Okey.Client.Server;
using Okey.Client.Server.Social;

namespace Okey.Client.Tables.GameEnd;

public sealed partial class GameEndPanel
{
    /// <summary>Opens or closes the emoji bar.</summary>
    public void EmojiButtonClicked() => EmojiBar.Active = !EmojiBar.Active;

    public void OnEmojiClicked(EmojiType type)
    {
        if (!isEmojiEnabled)
            return;
        WSAPI.Instance?.SendEmoji(type);
        isEmojiEnabled = false;
        emojiRest = After(EmojiCoolDownSeconds, () => isEmojiEnabled = true);
    }

    public void ShareClicked()
    {
        if (isClosing || gameOverData is not { } god)
            return;
        if (Stage.TryGet<IPlayerState>()?.MyProfile is not { FBId: not (null or "undefined") })
        {
            AlertWindow.Instance().ShowAlertOk("PAYLAŞ", "Ana sayfadan Facebook hesabını bağlayarak paylaşımda bulunabilirsin");
            return;
        }
        if (FacebookManager.Instance is not { } facebook)
            return;
        if (facebook.IsInitialized)
            Share(facebook, god);
        else
            facebook.Init(() => Share(facebook, god));
    }

    // A broken pot is posted as such even after its animation has run, with the pot's gold added to the vault's; the post reads the amount as written.
    void Share(FacebookManager facebook, GameOverData god)
    {
        var (type, gold) = god.PotTaken ? (FBWallPostType.PotWon, god.Vault + god.Pot.Value) : (FBWallPostType.GameWon, god.Vault);
        ShareButton.Active = EmojiPanel.Active = PotHintPanel.Active = false;
        foreach (var emoji in Stage.Canvas.Descendants().OfType<GameEndEmoji>().ToList())
            emoji.Active = false;
        Run(facebook.ShareScreen(type, new Dictionary<string, string> { ["gold"] = gold.FormatTR() }));
    }
}
