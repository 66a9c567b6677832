namespace Okey.Client.Lobbies;

// The shop's button comes alive now and then: a quick bounce of its picture, then a rest of six to ten seconds.
public sealed partial class MainSceneController
{
    const double FrameTime = 0.07, ShortestRest = 6, LongestRest = 10;

    /// <summary>The bounce, frame by frame, as the picture's scale; the first frame is the one at rest.</summary>
    static readonly double[] shopButtonSpriteList = [1, 1.06, 1.12, 1.08, 0.96, 1.03, 0.99];

    int _spriteIndex;
    double _spriteDelay = FrameTime;

    public int ShopButtonFrame => _spriteIndex;

    void StartShopButtonAnimation() => After(_spriteDelay, NextShopButtonFrame);

    void NextShopButtonFrame()
    {
        _spriteIndex = (_spriteIndex + 1) % shopButtonSpriteList.Length;
        if (Dock.Slot("MARKET") is { } shop)
            shop.Disc.Scale = (shopButtonSpriteList[_spriteIndex], shopButtonSpriteList[_spriteIndex]);
        _spriteDelay = _spriteIndex == 0 ? ShortestRest + Stage.Host.Random.NextDouble() * (LongestRest - ShortestRest) : FrameTime;
        StartShopButtonAnimation();
    }
}
