namespace Okey.Client.Tables.Arranging;

/// <summary>Tries every combination of a hand's candidate groups for those that cover the most tiles.</summary>
sealed class BestHandSearch
{
    const int KeptPaths = 2;

    readonly List<Face[]> candidates;
    readonly CardDictionary dict;
    readonly List<HandPairPath> pairPaths = [];
    readonly List<int> currentPath = [];

    BestHandSearch(List<Face[]> candidates, CardDictionary dict) => (this.candidates, this.dict) = (candidates, dict);

    /// <summary>The best and the second-best path, as far as there are any; of two equals, the one found first.</summary>
    public static HandPairPath[] FindBestPaths(List<Face[]> candidates, CardDictionary dict)
    {
        var search = new BestHandSearch(candidates, dict);
        for (var i = 0; i < candidates.Count; i++)
            search.FindBestPairs(i);
        return [.. search.pairPaths.OrderByDescending(path => path.Length).Take(KeptPaths)];
    }

    void FindBestPairs(int currentIndex)
    {
        var group = candidates[currentIndex];
        if (!Array.TrueForAll(group, dict.IsCardAvailable))
        {
            CheckPairAndAddPath();
            return;
        }

        foreach (var face in group)
            dict.UseCard(face);
        currentPath.Add(currentIndex);

        for (var next = currentIndex + 1; next < candidates.Count; next++)
            FindBestPairs(next);
        if (currentIndex == candidates.Count - 1)
            CheckPairAndAddPath();

        currentPath.RemoveAt(currentPath.Count - 1);
        foreach (var face in group)
            dict.FreeCard(face);
    }

    /// <summary>A path that a recorded one covers is no alternative; a longer one found later stays beside the shorter.</summary>
    void CheckPairAndAddPath()
    {
        if (!pairPaths.Exists(recorded => currentPath.TrueForAll(number => recorded.Path.Contains(number))))
            pairPaths.Add(new HandPairPath([.. currentPath], [.. currentPath.Select(number => candidates[number])]));
    }
}
