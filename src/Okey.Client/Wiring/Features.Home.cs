namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void ShowVIPEnabled(string header, Action closed)
    {
        Missing("VIP pop-up");
        closed();
    }

    public void OpenCreateTable(IReadOnlyList<Room> rooms, Action<int> create) => Missing("create table");

    public void OpenCruseDetails(CruseData cruse) => Missing("cruse details");

    public bool ShouldShowCampaign()
    {
        Missing("campaigns");
        return false;
    }

    public bool HasReceivedGifts()
    {
        Missing("received gifts");
        return false;
    }
}
