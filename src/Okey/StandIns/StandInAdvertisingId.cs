using Okey.Client.Platform;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the advertising-id service with an id that the program chooses.</summary>
sealed class StandInAdvertisingId(IHost host, string id) : IAdvertisingId
{
    public void GetAdvertisingId(Action<string> answered) => host.Stage.Dispatcher.Enqueue(() => answered(id));
}
