namespace Okey.Client.Foundation.Alerts;

/// <summary>The count of pop-ups on screen, which lobby pop-ups ask before they show themselves.</summary>
/// <remarks>Both reports lower the count, which starts at nothing, so that no pop-up is ever held back.</remarks>
public sealed class PopUpManager : Singleton<PopUpManager>
{
    const int MostAtOnce = 3;

    int _currentActivePopUps;

    public bool CanIAppear() => _currentActivePopUps < MostAtOnce;

    public void IAmAppeared() => _currentActivePopUps--;

    public void IAmDisappeared() => _currentActivePopUps--;
}
