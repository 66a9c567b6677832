namespace Okey.Client.Tables.Arranging;

/// <summary>Tries every combination of a hand's candidate groups for those that cover the most tiles.</summary>
/// <remarks>The search counts the tiles left of each face, takes them on the way down and gives them back on the way up,
/// where a copy of the tile dictionary for every step would tell the same.</remarks>
sealed class BestHandSearch
{
    const int KeptPaths = 2;

    readonly List<Face[]> candidates;
    readonly int[][] faceNumbers;
    readonly int[] unused;
    readonly List<HandPairPath> pairPaths = [];
    readonly List<ulong[]> recordedNumbers = [];
    readonly List<int> currentPath = [];
    readonly ulong[] currentNumbers;
    bool isCurrentPathChecked;

    BestHandSearch(List<Face[]> candidates, CardDictionary dict)
    {
        List<Face> faces = [.. dict.Faces];
        this.candidates = candidates;
        faceNumbers = [.. candidates.Select(group => Array.ConvertAll(group, faces.IndexOf))];
        unused = [.. faces.Select(dict.CountUnused)];
        currentNumbers = new ulong[(candidates.Count + 63) / 64];
    }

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
        var group = faceNumbers[currentIndex];
        if (!UseCards(group))
        {
            CheckPairAndAddPath();
            return;
        }

        currentPath.Add(currentIndex);
        currentNumbers[currentIndex / 64] ^= 1UL << currentIndex;
        var isPathChecked = isCurrentPathChecked;
        isCurrentPathChecked = false;
        for (var next = currentIndex + 1; next < candidates.Count; next++)
            FindBestPairs(next);
        if (currentIndex == candidates.Count - 1)
            CheckPairAndAddPath();
        isCurrentPathChecked = isPathChecked;
        currentPath.RemoveAt(currentPath.Count - 1);
        currentNumbers[currentIndex / 64] ^= 1UL << currentIndex;
        foreach (var face in group)
            unused[face]++;
    }

    /// <summary>Takes a tile of each face of a group, or none when the hand cannot give them all.</summary>
    bool UseCards(int[] group)
    {
        for (var taken = 0; taken < group.Length; taken++)
        {
            if (--unused[group[taken]] < 0)
            {
                for (var back = 0; back <= taken; back++)
                    unused[group[back]]++;
                return false;
            }
        }
        return true;
    }

    /// <summary>A path that a recorded one covers is no alternative; a longer one found later stays beside the shorter.</summary>
    void CheckPairAndAddPath()
    {
        // Once a path is recorded or covered, it stays covered: the recorded paths only grow.
        if (isCurrentPathChecked)
            return;
        isCurrentPathChecked = true;
        foreach (var numbers in recordedNumbers)
        {
            if (Covers(numbers))
                return;
        }

        int[] path = [.. currentPath];
        recordedNumbers.Add([.. currentNumbers]);
        pairPaths.Add(new HandPairPath(path, Array.ConvertAll(path, number => candidates[number])));
    }

    /// <summary>Whether a recorded path holds every candidate of the current one.</summary>
    bool Covers(ulong[] numbers)
    {
        for (var word = 0; word < numbers.Length; word++)
        {
            if ((numbers[word] & currentNumbers[word]) != currentNumbers[word])
                return false;
        }
        return true;
    }
}
