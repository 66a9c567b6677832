namespace Okey.Client.Economy.Seasons;

/// <summary>The Feast of Sacrifice's sheep: it walks in, greets the player, roams the floor between two walls giving gold for every tap, turns wild after ten, and says goodbye.</summary>
/// <remarks>Its walk is counted in frames, as its pace is meant at sixty a second; its fall and jumps are its own small physics.</remarks>
public sealed partial class SheepController : ZLVBaseBehaviour
{
    const double WalkPerFrame = 3, FrenzySpeed = 4.2, ExitSpeed = 3, WallClearing = 2, Margin = 100, Greeting = 500;

    // The game's units are a thirtieth of the physics units that the jumps were tuned in.
    const double Gravity = 250 * 30, FallingGravity = 500 * 30, Jump = 1500, HighJump = 2000;

    double originX, velocityY, wallTimer;
    int dir = 1, clickCount;
    long frameCount;
    bool isGrounded = true, isCloseToWalls, shownWelcomeMessage, isStarted;

    public SheepController() => Build();

    public SheepState state { get; private set; } = SheepState.Begin;

    public double speed { get; private set; }

    public int ClickCount => clickCount;

    /// <summary>The header's gold counter, which the gold of a tap flies to.</summary>
    public Node? goldPanel { get; set; }

    public bool CanBeTapped => ClaimButton.Interactable;

    public void StartSheep()
    {
        Stage.FrameRate = ZLVMiniGame.PlayingFrameRate;
        (isStarted, state) = (true, SheepState.Begin);
        this.SlideX(0, 2, Ease.OutBack).Then(() => (state, speed) = (SheepState.Welcome, 1));
    }

    /// <param name="forSession">The visit's time ran out, rather than the day's gold.</param>
    public void StopSheep(bool forSession)
    {
        if (isStarted && state is not (SheepState.PreExit or SheepState.Exit))
            Leave(forSession);
        Stage.FrameRate = ZLVMiniGame.RestingFrameRate;
    }

    public void OnClick()
    {
        if (!ClaimButton.Interactable)
            return;
        clickCount++;
        int gold;
        if (clickCount > 10)
        {
            (state, speed) = (SheepState.Frenzy, FrenzySpeed);
            gold = Chance.Whole(100, 199);
        }
        else
        {
            gold = state == SheepState.Frenzy ? Chance.Whole(100, 199) : Chance.Whole(10, 24);
        }
        MiniGameDataManager.Instance?.ClaimCoin(gold);
        var coin = Screen.Canvas.Add(new SheepCoin());
        coin.SetData(gold, state);
        coin.ScreenPosition = ScreenPosition + (0, Height / 2);
        var target = goldPanel?.ScreenPosition ?? (0.3 * Screen.Width, Screen.Height - 60);
        coin.SlideBy((200, -80), 0.1, Ease.OutQuad).Then(() => coin.MoveTo(target, 0.8, Ease.InExpo).Then(coin.Destroy));
    }

    protected override void OnStart()
    {
        base.OnStart();
        ClaimButton.Interactable = false;
        goldPanel ??= Screen.Canvas.Find("TZGoldPanel");
        originX = X;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        frameCount++;
        wallTimer += Time.Delta;
        if (state is not (SheepState.Begin or SheepState.PreExit))
            X -= WalkPerFrame * speed * dir;
        Decide();
        Fall();
        Touch();
        SwingLegs();
        if (state != SheepState.Exit && ((X < LeftWall + Margin && dir == 1) || (X > RightWall - Margin && dir == -1)))
            Flip();
        if (wallTimer > WallClearing)
            (isCloseToWalls, wallTimer) = (false, 0);
    }

    void Decide()
    {
        switch (state)
        {
            case SheepState.Welcome when Math.Abs(originX - X) > Greeting && !shownWelcomeMessage:
                speed = 0;
                Greet();
                break;
            case SheepState.Walk when shownWelcomeMessage && frameCount % 50 == 0 && isGrounded:
                var walk = Chance.Source.NextDouble();
                if (walk > 0.9)
                    speed = 0;
                else if (walk > 0.8)
                    Flip();
                else
                    speed = 1;
                break;
            case SheepState.Frenzy when frameCount % 20 == 0 && isGrounded && !isCloseToWalls:
                var wild = Chance.Source.NextDouble();
                if (wild > 0.8)
                    (velocityY, isGrounded) = (Jump, false);
                else if (wild > 0.7)
                    (velocityY, isGrounded) = (HighJump, false);
                else if (wild > 0.5)
                    Flip();
                break;
            case SheepState.Exit when X < LeftWall - Margin || X > RightWall + Margin:
                speed = 0;
                Active = false;
                break;
        }
    }

    /// <summary>Falls faster than it rises, as the jumps were meant.</summary>
    void Fall()
    {
        if (isGrounded && velocityY <= 0)
            return;
        var gravity = !isGrounded && velocityY < 0 ? FallingGravity : Gravity;
        velocityY -= gravity * Time.Delta;
        Y += velocityY * Time.Delta;
    }

    /// <summary>What the sheep's body touches: the floor, and the walls, which turn it round.</summary>
    void Touch()
    {
        if (Y <= 0 && velocityY <= 0)
            (Y, velocityY, isGrounded) = (0, 0, true);
        if (state == SheepState.Exit)
            return;
        var half = Width / 2;
        if (X - half <= LeftWall || (RightWallActive && X + half >= RightWall))
        {
            isCloseToWalls = true;
            var left = X - half <= LeftWall;
            // A wall stops the body where it stands, however far the last step would have taken it.
            X = left ? LeftWall + half : RightWall - half;
            if ((left && dir == 1) || (!left && dir == -1))
                Flip();
        }
    }

    void Flip()
    {
        Scale = (-Scale.X, 1);
        MessageBalloon.Scale = (-MessageBalloon.Scale.X, MessageBalloon.Scale.Y);
        dir = -dir;
    }
}
