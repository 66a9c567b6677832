using System.Globalization;
using Okey.Client.Server;

namespace Okey.Client.Lobbies.Rooms;

/// <summary>The rooms scene's row of room tabs: the joined room's is chosen and glided into view, and choosing another asks the server to join it.</summary>
public sealed class ScrollableTabBar : ZLVBaseBehaviour
{
    readonly Row content = new(RoomTabButton.Gap) { Padding = (2 * RoomTabButton.Gap, 0) };
    double initialPower;

    public ScrollableTabBar()
    {
        Name = "TabBar";
        sr = Add(new ScrollView(content, Axis.Horizontal).Fill());
    }

    public Node ScrollContent => content;

    public List<RoomTabButton> buttons { get; } = [];

    public Room? currentRoom { get; private set; }

    public RoomTabButton? _currentTab { get; private set; }

    public RoomTabButton? _previousTab { get; private set; }

    public ScrollView sr { get; }

    public int selectedIndex { get; private set; } = -1;

    public int totalItemCount { get; private set; }

    public bool focusSelectedItem { get; private set; } = true;

    public double normalizePosition { get; private set; }

    /// <summary>Only the first bar of a run starts its glide from the right end; it is the run's, so it lives on the stage.</summary>
    bool hasScrolled
    {
        get => Stage.TryGet<FirstScroll>() is not null;
        set
        {
            if (value)
                Stage.Provide(new FirstScroll());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.JoinRoomError, JoinRoomError);
    }

    public void SetCurrentRoom(Room room)
    {
        currentRoom = room;
        Log.Info("Current room:" + room.Id.ToString(CultureInfo.InvariantCulture));
    }

    public void SetData(Room[] rooms)
    {
        if (buttons.Count == 0)
            Make(rooms);
        else
            Follow(rooms);
        PlanScroll();
    }

    void Make(Room[] rooms)
    {
        foreach (var room in rooms)
            AddTab(room);
        totalItemCount = buttons.Count;
        if (buttons.Count > 0)
            buttons[^1].HideSeperator();
        _ = new ToggleGroup([.. buttons]);
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].roomData?.Id != currentRoom?.Id)
                continue;
            buttons[i].SetQuietly(true);
            selectedIndex = i;
            _currentTab = buttons[i];
        }
    }

    // Each tab keeps showing its own room, found by id in the newest lobby: a room that has gone takes its tab with it,
    // a new one gets a tab, and the tabs stand in the lobby's order.
    void Follow(Room[] rooms)
    {
        foreach (var tab in buttons.Where(tab => !rooms.Any(room => room.Id == tab.RoomIdFromName)).ToList())
        {
            buttons.Remove(tab);
            tab.Destroy();
        }
        var added = false;
        foreach (var room in rooms)
        {
            if (buttons.Find(tab => tab.RoomIdFromName == room.Id) is { } tab)
                tab.SetRoomData(room);
            else
                added = AddTab(room) is not null;
        }
        buttons.Sort((a, b) => Array.FindIndex(rooms, room => room.Id == a.RoomIdFromName).CompareTo(Array.FindIndex(rooms, room => room.Id == b.RoomIdFromName)));
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].SiblingIndex = i;
        totalItemCount = buttons.Count;
        if (added)
            _ = new ToggleGroup([.. buttons]);
    }

    RoomTabButton AddTab(Room room)
    {
        var tab = content.Add(new RoomTabButton { Name = RoomTabButton.NamePrefix + room.Id.ToString(CultureInfo.InvariantCulture) });
        tab.SetRoomData(room);
        tab.Changed += _ => TabChanged(tab);
        buttons.Add(tab);
        return tab;
    }

    void PlanScroll()
    {
        if (!hasScrolled)
        {
            LayOut();
            sr.Progress = 1;
            (focusSelectedItem, hasScrolled) = (true, true);
        }
        else if (!focusSelectedItem)
        {
            return;
        }
        normalizePosition = selectedIndex < totalItemCount - 2 ? (double)selectedIndex / totalItemCount : 1;
        initialPower = Math.Abs(normalizePosition - sr.Progress) / 10;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (selectedIndex < 0 || !focusSelectedItem || initialPower == 0)
            return;
        var position = sr.Progress;
        var step = Math.Sign(normalizePosition - position) * initialPower;
        if (step == 0)
            return;
        var next = position + step;
        if ((step > 0 && next >= normalizePosition) || (step < 0 && next <= normalizePosition))
        {
            sr.Progress = normalizePosition;
            (focusSelectedItem, selectedIndex) = (false, -1);
            return;
        }
        sr.Progress = next;
    }

    public void TabChanged(RoomTabButton tab)
    {
        (_previousTab, _currentTab) = (_currentTab, tab);
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (!tab.IsOn || currentRoom is null)
            return;
        var id = tab.RoomIdFromName;
        if (id == currentRoom.Id)
            return;
        (selectedIndex, focusSelectedItem) = (-1, true);
        NotificationCenter.Instance?.PostNotification(this, NotificationType.ShowOverlay);
        WSAPI.Instance?.JoinRoom(id);
    }

    /// <summary>The server refused the room: the tab of the room the player is still in is chosen again.</summary>
    public void JoinRoomError(Notification notification)
    {
        if (_previousTab is { } previous)
            previous.IsOn = true;
    }

    sealed class FirstScroll;
}
