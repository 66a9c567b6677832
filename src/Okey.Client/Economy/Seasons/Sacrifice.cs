namespace Okey.Client.Economy.Seasons;

/// <summary>The Feast of Sacrifice: a sheep visits the home screen for ninety seconds with the day's gold.</summary>
public sealed class Sacrifice : ZLVMiniGame
{
    const double Session = 90, Floor = 144;

    double sheepSessionStartedAt;

    public Sacrifice()
    {
        this.Fill();
        // It walks on the dock's line, and waits beyond the right edge.
        var floor = Add(new Node().Fill(0, 0, 0, Floor));
        Sheep = floor.Add(new SheepController().At(Anchor.Bottom, 1200, 0).Hidden());
    }

    public SheepController Sheep { get; }

    public bool isStarted { get; private set; }

    public override string GetMiniGameType() => "sacrifice";

    public override void EnableMiniGame() => Sheep.Active = true;

    public override void DisableMiniGame() => Active = false;

    public override void StartMiniGame(int coins)
    {
        Sheep.StartSheep();
        (isStarted, sheepSessionStartedAt) = (true, Stage.Seconds);
    }

    public override void StopMiniGame(bool forSession) => Sheep.StopSheep(forSession);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isStarted || Stage.Seconds - sheepSessionStartedAt <= Session)
            return;
        isStarted = false;
        NotificationCenter.Instance?.PostNotification(this, NotificationType.MiniGameCoinSessionTimeLimitReached);
    }
}
