namespace Okey.Client.Lobbies.Rooms;

/// <summary>The home screen's pop-up that opens a private table in a room of the player's choice, among those the player's gold fits.</summary>
public sealed partial class CreateTablePanel : ZLVBaseBehaviour
{
    const double DimmerAlpha = 0.35, FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;
    SceneBackHold backKey;

    public CreateTablePanel()
    {
        Build();
        Active = false;
    }

    /// <summary>The pop-up on show, which holds the scene's back key.</summary>
    public static CreateTablePanel? instance
    {
        get => Stage.Current.TryGet<Slot>()?.Panel is { IsDestroyed: false } panel ? panel : null;
        private set => Stage.Current.Provide(new Slot(value));
    }

    /// <summary>Hears the chosen room's id; the home screen leaves for the table from there.</summary>
    public Action<int>? Clicked { get; set; }

    /// <summary>The rooms offered: those whose bet the player's gold is above and whose cap it is not above, VIP rooms never.</summary>
    public Room[] Rooms { get; private set; } = [];

    public void SetData(Room[] rooms)
    {
        var coin = Stage.TryGet<IPlayerState>()?.MyProfile?.Coin ?? 0;
        Rooms = [.. rooms.Where(room => coin > room.MinBet && (room.CoinCap == 0 || room.CoinCap >= coin) && !room.IsVip)];
        RoomSelect.SetData(Rooms);
        NoRoomText.Active = Rooms.Length == 0;
    }

    public void Show()
    {
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        if (Active)
            return;
        // Every showing holds the back key, not only the first: a second copy gives way to the one on show.
        if (instance is { } other && other != this)
        {
            Destroy();
            return;
        }
        instance = this;
        backKey.Take();
        Active = true;
        PopupSlide.In(Container, Dimmer, DimmerAlpha, FadeIn, SlideIn);
    }

    public void Hide() => PopupSlide.Out(Container, Dimmer, FadeOut, SlideOut, () =>
    {
        Active = false;
        if (instance == this)
            instance = null;
        backKey.Release();
    });

    public void CreateTable()
    {
        if (RoomSelect.SelectedData is Room room)
            Clicked?.Invoke(room.Id);
    }

    public void OnHelpButtonClick()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Stage.Get<IScreens>().ShowFeaturesAlert("CreateTableRules");
    }

    // Gone with its scene while on show, as when its room leads to the table: the next scene's back key is free.
    protected override void OnDestroy()
    {
        if (Stage.TryGet<Slot>()?.Panel == this)
            instance = null;
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (instance == this && Active)
            Hide();
    }

    sealed record Slot(CreateTablePanel? Panel);
}
