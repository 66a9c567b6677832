namespace Okey.Client.Model.Configuration;

/// <summary>What one reward pot may hold.</summary>
public sealed class PotRewardContent(JsonToken token)
{
    /// <summary>The pot's item id.</summary>
    public int Id { get; set; } = token["id"].Int();

    public List<PotRewardContentDetail>? PotRewardContentDetails { get; set; } =
        token["data"].ListIfPresent(each => new PotRewardContentDetail(each));
}
