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

    public Observer[] Snapshot() => [.. places.OfType<Observer>()];

    /// <summary>Whether this very registration is still in force, and not ended or replaced by a later one.</summary>
    public bool Holds(Observer entry) => placeOf.TryGetValue(entry.Target, out var place) && places[place] == entry;

    /// <summary>One registration; compared by identity, so that a renewed one is told apart from the old.</summary>
    public sealed class Observer(object target, Action<Notification> handler)
    {
        public object Target { get; } = target;

        public Action<Notification> Handler { get; } = handler;
    }
}
