namespace Okey.Client.Foundation.Services;

/// <summary>What the whole run keeps beside the managers: the game's own advertisement, chosen once a run.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>The advertisement of this run, once the first home screen has chosen one; none before, and none while there is none to choose.</summary>
    public InHouseAd? inHouseAd { get; set; }

    public void WakeUp()
    {
    }
}
