using Okey.Client.Look;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Seasons;

/// <summary>The New Year's tree, with the day's gold in gift boxes under it, and the home screen's buttons and logo dressed for it.</summary>
public sealed class NewYear : ZLVMiniGame
{
    const int Boxes = 7;
    // The boxes' places are about the tree's foot, this far above its bottom.
    const double Fall = 1, Between = 0.2, Tilt = 0.05, StartHeight = 1400, FootHeight = 90;

    static readonly Sprite TreeArt = ArtFiles.Art("seasons", "new-year-tree");

    static readonly Vec[] giftPositions = [(-160, 18), (0, 16), (140, 21), (-120, -35), (27, -36), (120, -50), (-25, -102)];

    bool canShowLimitMessage;
    Node? snow;

    public NewYear()
    {
        this.Fill();
        Tree = Add(new Image(TreeArt).Sized(300, 420).Spot(330, 690));
    }

    /// <summary>The boxes fall onto it and lie at its foot.</summary>
    public Image Tree { get; }

    /// <summary>The home screen's pictures that take the holiday's tint; set by the home screen and read when the season starts.</summary>
    public IEnumerable<Graphic> Buttons { get; set; } = [];

    /// <summary>The home screen's logo, which snow falls on while the season lasts.</summary>
    public Node? Logo { get; set; }

    public Color ButtonColor { get; set; } = Color.Hex(0xB4E2FF);

    public IEnumerable<NewYearGiftPanel> Gifts => Tree.Children.OfType<NewYearGiftPanel>();

    public override string GetMiniGameType() => "newyear";

    public override void EnableMiniGame()
    {
        foreach (var button in Buttons)
            button.Tint = ButtonColor;
        snow = Logo?.Add(new SnowingPanel());
    }

    public override void DisableMiniGame()
    {
        foreach (var button in Buttons)
            button.Tint = Color.White;
        snow?.Destroy();
        Active = false;
    }

    /// <summary>The day's gold, shared out among boxes of about a seventh of the daily limit each.</summary>
    public override void StartMiniGame(int coins)
    {
        canShowLimitMessage = true;
        foreach (var (coin, place) in Share(coins, ConfigManager.Instance?.DailyMiniGameCoinLimit ?? 0).Select((coin, place) => (coin, place)))
        {
            var at = giftPositions[place];
            var box = Tree.Add(new NewYearGiftPanel(coin).At(Anchor.Bottom, at.X, StartHeight));
            box.SlideY(at.Y + FootHeight, Fall, Ease.InCubic).Delay(place * Between).Then(() => box.RotateTo(Chance.Between(-10, 10), Tilt));
        }
        InfoMessageManager.Instance?.DisplayInfoMessage("Mutlu seneler. Yılbaşı ağacının altında günlük hediyelerin seni bekliyor.", InfoMessageType.RemoteNotification);
    }

    public override void StopMiniGame(bool forSession)
    {
        if (!canShowLimitMessage)
            return;
        canShowLimitMessage = false;
        InfoMessageManager.Instance?.DisplayInfoMessage("Bugünlük bu kadar. Yarın ağacın altı yine dolu olacak.", InfoMessageType.RemoteNotification);
    }

    /// <summary>
    /// The gold of each box: at most seven boxes, each with at least 1, together the whole of the coins. A box holds about a
    /// seventh of the daily limit, give or take 200.
    /// </summary>
    public static int[] Share(int coins, int dailyLimit)
    {
        if (coins <= 0)
            return [];
        var count = dailyLimit / Boxes > 0 ? coins / (dailyLimit / Boxes) : 0;
        count = Math.Clamp(count, 1, Math.Min(Boxes, coins));
        var mean = coins / count;
        var boxes = new int[count];
        for (var i = 0; i < count - 1; i++)
        {
            var left = coins - boxes.Sum() - (count - 1 - i);
            boxes[i] = Math.Clamp(Chance.Whole(mean - 200, mean + 199), 1, left);
        }
        boxes[^1] = coins - boxes.Sum();
        return boxes;
    }
}
