/*
 * Runs the level-up pop-up from its entrance to its removal, including sharing it to Facebook.
 * LevelUpManager adds the panel and, when a set's picture was loaded, calls SetImage and
 * SetUnlockText. OnStart announces the panel to PopUpManager, takes the back key and starts the
 * intro, whose end allows Close. Close undoes these steps, fades the panel and destroys it.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Server.Social;

namespace Okey.Client.Economy.Levels;

/// <summary>The level-up pop-up: the new level in its star and, when the level opens an item set, that set's picture.</summary>
public sealed partial class LevelUpPanel : Node
{
    /// <summary>
    /// canClose is true only between the end of the intro and the first Close; isClosing lets
    /// TryToDestroy do its work.
    /// </summary>
    bool canClose, isClosing;
    SceneBackHold backKey;

    public LevelUpPanel()
    {
        Build();
        // Both stay hidden unless SetImage and SetUnlockText are called, so a level without a new
        // set shows the star alone.
        UnlockedItemImage.Active = UnlockText.Active = false;
    }

    public bool CanClose => canClose;

    Profile? Me => Stage.TryGet<IPlayerState>()?.MyProfile;

    /// <summary>The unlocked set, tilted as it lies on the pop-up.</summary>
    public void SetImage(Sprite sprite)
    {
        UnlockedItemImage.Sprite = sprite;
        UnlockedItemImage.Rotation = -34;
        UnlockedItemImage.Active = true;
    }

    public void SetUnlockText(string text)
    {
        UnlockText.Text = text;
        UnlockText.Active = true;
    }

    /// <summary>The end of the intro.</summary>
    public void LetItClose() => canClose = true;

    /// <summary>
    /// Runs at the end of the fade in Close; a call before closing has begun does nothing.
    /// </summary>
    public void TryToDestroy()
    {
        if (isClosing)
            Destroy();
    }

    public void Share()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // An id holding the text "undefined" counts as no linked account, just as null does.
        if (Me is not { } me || me.FBId is null or "undefined")
        {
            Stage.Get<IAlerts>().ShowAlertOk("PAYLAŞ", "Ana sayfadan Facebook hesabını bağlayarak paylaşımda bulunabilirsin");
            return;
        }
        if (FacebookManager.Instance is not { } facebook)
            return;
        // When Facebook is not initialized yet, sharing waits for the callback of Init.
        if (facebook.IsInitialized)
            ShareNow(facebook, me.Level);
        else
            facebook.Init(Bind(() => ShareNow(facebook, me.Level)));
    }

    public void Close()
    {
        // Stops a close during the intro and also a second press during the fade, since canClose
        // is cleared below. IAmDisappeared is thus reported once for one closing.
        if (!canClose)
            return;
        PopUpManager.Instance?.IAmDisappeared();
        backKey.Release();
        (canClose, isClosing) = (false, true);
        this.FadeTo(0, 0.3).Then(TryToDestroy);
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PopUpManager.Instance?.IAmAppeared();
        backKey.Take();
        AudioManager.Instance?.PlaySound(AudioType.LevelUp);
        (canClose, isClosing) = (false, false);
        // Without a profile the star keeps its empty level text.
        if (Me is { } me)
            LevelText.Text = me.Level.FormatTR();
        PlayIntro();
    }

    protected override void OnDestroy()
    {
        // Covers a panel destroyed without Close, which would otherwise keep the back key.
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Pots.RewardStage.Turn(Rays);
    }

    void ShareNow(FacebookManager facebook, int level) => Run(Sharing(facebook, level));

    // The buttons are no part of the picture.
    IEnumerable<double> Sharing(FacebookManager facebook, int level)
    {
        Buttons.Active = false;
        // Each wait is handed on to the runner, so the buttons come back only after ShareScreen
        // has run to its end.
        foreach (var wait in facebook.ShareScreen(FBWallPostType.LevelUp, new Dictionary<string, string> { ["level"] = level.FormatTR() }))
            yield return wait;
        Buttons.Active = true;
    }
}
