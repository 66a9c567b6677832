using Okey.Client.Server.Social;

namespace Okey.Client.Lobbies.Leaderboards;

/// <summary>Tells the player, once, the league, rank and prize of the league that has just ended, with a way to share it.</summary>
public sealed partial class LeaderboardRewardPopup : ZLVBaseBehaviour
{
    const double FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.3;
    SceneBackHold backKey;

    public LeaderboardRewardPopup() => Build();

    public int League { get; private set; } = 20;

    public int Rank { get; private set; } = 1;

    public int Prize { get; private set; } = 20;

    /// <summary>False until the pop-up has come in; a tap on its close button before that closes nothing.</summary>
    public bool CanClose { get; private set; }

    /// <summary>Lets the close button close the pop-up, once it has come in.</summary>
    public void LetItClose() => CanClose = true;

    public void Close()
    {
        if (!CanClose)
            return;
        CanClose = false;
        PopUpManager.Instance?.IAmDisappeared();
        this.FadeTo(0, FadeOut).Then(Destroy);
    }

    /// <summary>Without a social-network account there is nowhere to share to, and the player is told how to get one.</summary>
    public void Share()
    {
        var me = Stage.Get<IPlayerState>().MyProfile;
        if (me?.FBId is null or "undefined")
        {
            Stage.Get<IAlerts>().ShowAlertOk("PAYLAŞ", "Ana sayfadan Facebook hesabını bağlayarak paylaşımda bulunabilirsin");
            return;
        }
        if (FacebookManager.Instance is not { } facebook)
            return;
        var extraData = new Dictionary<string, string>
        {
            ["gem"] = Prize.FormatTR(),
            ["rank"] = Rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        void Post() => Run(facebook.ShareScreen(FBWallPostType.LeaderboardReward, extraData));
        if (facebook.IsInitialized)
            Post();
        else
            facebook.Init(Bind(Post));
    }

    protected override void OnStart()
    {
        base.OnStart();
        CanClose = false;
        // Taken off the profile, so that the reward is told only once.
        if (Stage.Get<IPlayerState>().MyProfile is { LeaderboardReward: { } reward } me)
        {
            (League, Rank, Prize) = (reward.League, reward.Rank, reward.Reward);
            Avatar.SetAvatar(me, forceProfile: true);
            me.LeaderboardReward = null;
        }
        HeaderText.Text = League.ToString(System.Globalization.CultureInfo.InvariantCulture) + ". LİG";
        RankText.Text = Rank.FormatTR() + ".";
        PrizeText.Text = Prize.FormatTR();
        ShowHonours();
        // The back key is the pop-up's while it is up, not the screen's beneath.
        backKey.Take();
        PopupSlide.In(Container, Dimmer, 1, FadeIn, SlideIn);
        After(SlideIn, LetItClose);
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    void ShowHonours()
    {
        var honoured = Rank is >= 1 and <= 3;
        foreach (var wing in LeftWings.Concat(RightWings))
            wing.Active = honoured;
        Crown.Active = honoured;
        if (!honoured)
            return;
        var wings = Rank switch { 1 => WingSprites0, 2 => WingSprites1, _ => WingSprites2 };
        for (var i = 0; i < 3; i++)
            LeftWings[i].Sprite = RightWings[i].Sprite = wings[i];
        Crown.Sprite = CrownSprites[Rank - 1];
    }
}
