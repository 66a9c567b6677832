namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenOfferwall() => Missing("offerwall");
}
