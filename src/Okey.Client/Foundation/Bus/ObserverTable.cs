namespace Okey.Client.Foundation.Bus;

/// <summary>The observers of one kind of notification, each with its one handler, in the order in which they are called.</summary>
sealed class ObserverTable
{
    readonly List<Observer?> places = [];
    readonly Stack<int> freed = new();
    readonly Dictionary<object, int> placeOf = new(ReferenceEqualityComparer.Instance);

    public bool IsEmpty => placeOf.Count == 0;

    /// <summary>An observer that is already here keeps the handler it came with.</summary>
    public void Add(object observer, Action<Notification> handler)
    {
        if (placeOf.ContainsKey(observer))
            return;
        var entry = new Observer(observer, handler);
        // A newcomer takes the place that was freed last, which keeps the order that observers have always been called in.
        if (freed.TryPop(out var place))
        {
            places[place] = entry;
        }
        else
        {
            place = places.Count;
            places.Add(entry);
        }
        placeOf[observer] = place;
    }

    public void Remove(object observer)
    {
        if (!placeOf.Remove(observer, out var place))
            return;
        places[place] = null;
        freed.Push(place);
    }

    /// <summary>The observers of this moment, in their order; a copy, which later changes leave as it is.</summary>
    public object[] Observers() => [.. places.OfType<Observer>().Select(entry => entry.Target)];

    /// <summary>The handler of an observer that is here now, or nothing.</summary>
    public Action<Notification>? HandlerOf(object observer) => placeOf.TryGetValue(observer, out var place) ? places[place]!.Handler : null;

    sealed record Observer(object Target, Action<Notification> Handler);
}
