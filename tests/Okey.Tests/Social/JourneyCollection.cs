namespace Okey.Tests.Social;

/// <summary>The social journeys play whole programs on a local server each; run apart from the rest, they leave the other tests' timing alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class JourneyCollection
{
    public const string Name = "Social journeys";
}
