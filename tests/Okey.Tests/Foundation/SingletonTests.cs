using Okey.Client.Foundation.Bus;

namespace Okey.Tests.Foundation;

/// <summary>One manager of a kind for each game, made on first use, gone for good once destroyed.</summary>
public sealed class SingletonTests
{
    [Fact]
    public void AManagerIsMadeOnceAGameOutlivesScenesAndIsGoneForGoodOnceDestroyed()
    {
        Probe first;
        using (var game = new Game())
        {
            first = Probe.Instance!;
            Assert.Same(first, Probe.Instance);
            Assert.Equal("(singleton) Okey.Tests.Foundation.Probe", first.Name);
            Assert.Same(game.Stage.Managers, first.Parent);
            Assert.Equal(1, first.Creations);

            first.Destroy();
            Assert.Null(Probe.Instance);
            Assert.Null(Probe.Instance);
            Assert.NotNull(NotificationCenter.Instance);
        }

        using var fresh = new Game();
        Assert.NotSame(first, Probe.Instance);
        Assert.NotNull(Probe.Instance);
    }

    [Fact]
    public void ACopyPlacedInTheSceneIsTakenOver()
    {
        using var game = new Game();
        var placed = game.Stage.Canvas.Add(new Probe());

        Assert.Same(placed, Probe.Instance);
        Assert.DoesNotContain(game.Stage.Managers.Children, node => node is Probe);
    }
}

sealed class Probe : Singleton<Probe>
{
    public int Creations { get; private set; }

    protected override void OnCreate()
    {
        Creations++;
        // The creation step of a manager made on first use may already ask for it.
        if (Parent == Stage.Managers)
            Assert.Same(this, Instance);
    }
}
