/*
 * Runs the invite screen from its opening slide to its closing one, between the list on show, the
 * view model and the social network's request dialog. The view model holds the friends and the
 * selection and calls back here to reload the list or refresh the counts. Inviting opens the
 * dialog, pairs its recipients with the chosen ids and sends them to the server, at once or after
 * the next profile change if there is no logged-in connection. The server's result then takes the
 * invited friends out of the list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Okey.Client.Look.Sprites;
using Okey.Client.Platform.Social;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Social.Invitations;

/// <summary>The screen that invites social-network friends who do not play yet, for gold for each one the server counts.</summary>
public sealed partial class FriendsInvite : ZLVBaseBehaviour, IListSource
{
    public const double RowHeight = 160;
    const double FadeIn = 0.2, SlideDelay = 0.2, SlideIn = 0.4, FadeDelay = 0.3, FadeOut = 0.2, SlideOut = 0.3;

    const string Message = "Okeye dördüncü lazım. Sen de oynasana!";

    FriendsInviteViewModel? friendsInviteViewModel;
    bool registered, isInSearchMode, isAllFriendsSelected, isInviteSuccessful, closing;
    /// <summary>
    /// Waits together with isInviteSuccessful for ProfileChanged; null when no invitation is held
    /// back.
    /// </summary>
    JsonArray? invitedFriends;
    /// <summary>
    /// The panel's laid-out Y, read in OnStart before the panel is moved; both slides are measured
    /// from it.
    /// </summary>
    double restY;

    public FriendsInvite() => Build();

    /// <summary>The screen that is open; at most one is.</summary>
    public static FriendsInvite? instance => Stage.Current.Root.Descendants().OfType<FriendsInvite>().FirstOrDefault(screen => screen.registered);

    public FriendsInviteViewModel? ViewModel => friendsInviteViewModel;

    protected override void OnStart()
    {
        // Only a registered screen is found, so this one does not see itself. A second screen
        // leaves before it subscribes or makes a model, hence the null check in OnDestroy.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        Alpha = 0;
        this.FadeTo(1, FadeIn);
        restY = content.Y;
        content.Y = restY + 1.5 * Screen.Height;
        content.SlideY(restY, SlideIn, Ease.OutQuad).Delay(SlideDelay);
        TVMain.Source = this;
        subscribeToNotificationWithSelector(NotificationType.InviteFriendsResultReceived, HandleInviteFriendsResult);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        friendsInviteViewModel = new FriendsInviteViewModel
        {
            ViewModelUpdated = ViewModelUpdated,
            SelectedIndexesCountChanged = SelectedIndexesCountChanged,
            ViewModelUpdatedAfterInvite = ViewModelUpdatedAfterInvite,
        };
        // Shows zero counts and zero reward until the friends arrive.
        SelectedIndexesCountChanged(0, 0);
    }

    protected override void OnBack()
    {
        base.OnBack();
        CloseFriendsInvite();
    }

    protected override void OnDestroy()
    {
        friendsInviteViewModel?.Destroy();
        base.OnDestroy();
    }

    /// <summary>
    /// Three friends share a row and the division rounds up: 7 friends give (7 + 2) / 3 = 3 rows,
    /// the last with one friend.
    /// </summary>
    public int GetNumberOfRowsForTableView(ListView listView) =>
        friendsInviteViewModel is { isLoaded: true } model ? (model.PresentedData.Length + 2) / 3 : 0;

    public double GetHeightForRowInTableView(ListView listView, int row) => friendsInviteViewModel is { isLoaded: true } ? RowHeight : 0;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new FriendsInviteCell { DidSelectFriend = DidSelectFriend });
        var shown = friendsInviteViewModel!.PresentedData;
        // Row 2 takes places 6, 7 and 8. Places past the end become null, which hides that cell,
        // so a reused row does not keep an old friend there.
        cell.SetData([.. Enumerable.Range(3 * row, 3).Select(index => index < shown.Length ? shown[index] : null)], row);
        return cell;
    }

    public void DidValueChanged()
    {
        searchIcon.Active = searchField.Field.Text.Length == 0;
        friendsInviteViewModel?.SearchForFriend(searchField.Field.Text);
    }

    public void DidSelectFriend(bool isSelected, int index) => friendsInviteViewModel?.SelectFriendAtIndex(isSelected, index);

    public void SelectAll()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // The model's SelectAll works on the full list, not on the filtered one, so the button
        // does nothing while a filter is on.
        if (isInSearchMode || friendsInviteViewModel is not { } model)
            return;
        if (isAllFriendsSelected)
        {
            isAllFriendsSelected = false;
            selectAllButton.Glyph = BuiltInSprites.Get("unchecked");
            model.SelectAll(false);
            return;
        }
        // With the ceiling already reached by single taps there is nothing to add, and the button
        // keeps its unchecked look.
        if (model.GetSelectedIndexesCount() >= FriendsInviteViewModel.MostSelectedAtOnce)
            return;
        isAllFriendsSelected = true;
        selectAllButton.Glyph = BuiltInSprites.Get("new_checked");
        model.SelectAll(true);
    }

    public void InviteSelectedFriends()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (friendsInviteViewModel is not { } model || model.GetSelectedIndexesCount() == 0)
            return;
        // Copied before the dialog opens, so the answer is matched with the choice as it was sent,
        // even if the selection changes meanwhile.
        var selected = model.GetSelectedFriendsAsList();
        Stage.Get<ISocialNetwork>().AppRequest(Message, [.. selected.OfType<string>()], null, null, null, "DATA", "OYUN DAVETİ",
            Bind<DialogResult>(result => InviteFacebookResponse(result, selected)));
    }

    /// <summary>The recipients that the dialog names, each with the token of the friend chosen in the same place; any beyond the choice are not reported.</summary>
    public static JsonArray Recipients(string? rawResult, IReadOnlyList<string?> selected)
    {
        List<string> to = [];
        try
        {
            var answer = JsonNode.Parse(rawResult ?? "") as JsonObject;
            // The dialog may give "to" as an array or as one comma-separated string: "11,22"
            // becomes two ids. Text that is not JSON, or has no such entry, leaves the result
            // empty.
            if (answer?["to"] is JsonArray list)
                to.AddRange(list.Select(each => each?.GetValueKind() == JsonValueKind.String ? each.GetValue<string>() : each?.ToJsonString() ?? ""));
            else if (answer?["to"] is JsonValue text && text.GetValueKind() == JsonValueKind.String)
                to.AddRange(text.GetValue<string>().Split(','));
        }
        catch (JsonException)
        {
        }
        // Pairs by position, and Take keeps selected[place] in range: three recipients for two
        // chosen friends give two entries.
        return new JsonArray([.. to.Take(selected.Count).Select((id, place) => (JsonNode)new JsonObject { ["id"] = id, ["token"] = selected[place] })]);
    }

    public void CloseFriendsInvite()
    {
        // The close button and the back key both lead here; a second call must not start another
        // slide.
        if (closing)
            return;
        (closing, registered) = (true, false);
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        // Stops an opening slide that may still run, as it would move the same Y as the closing
        // one.
        content.StopTweens();
        this.FadeTo(0, FadeOut).Delay(FadeDelay);
        content.SlideY(restY + 1.5 * Screen.Height, SlideOut, Ease.InBack).Then(Destroy);
    }

    void InviteFacebookResponse(DialogResult result, IReadOnlyList<string?> selected)
    {
        if (result.Cancelled || result.Error is not null)
            return;
        var friends = Recipients(result.RawResult, selected);
        // The invitation needs both an open socket and a logged-in player; otherwise it is held
        // for ProfileChanged.
        if (WSAPI.Instance is { IsConnected: true } socket && RegisterLoginManager.Instance?.isLoggedIn == true)
        {
            socket.InviteFriends(friends);
            return;
        }
        (invitedFriends, isInviteSuccessful) = (friends, true);
    }

    void ProfileChanged(Notification notification)
    {
        if (!isInviteSuccessful || invitedFriends is null)
            return;
        // Sent once: the pair is cleared next, so later profile changes do not repeat the
        // invitation.
        WSAPI.Instance?.InviteFriends(invitedFriends);
        (invitedFriends, isInviteSuccessful) = (null, false);
    }

    void HandleInviteFriendsResult(Notification notification)
    {
        // The model still holds the selection at this point and uses it to decide who leaves the
        // list.
        friendsInviteViewModel?.InviteSuccessful();
        Stage.Get<IAlerts>().ShowAlertOk("TEBRİKLER",
            "Arkadaş davetin için teşekkür ederiz. Ödül altınların kısa bir süre içinde hesabına işlenecektir.");
    }

    void ViewModelUpdated(bool isOnSearchMode)
    {
        isInSearchMode = isOnSearchMode;
        TVMain.ReloadData();
    }

    void SelectedIndexesCountChanged(int selectedCount, int totalCount)
    {
        selectedFriendCount.Text = selectedCount.ToString(Turkish.Format) + " / " + totalCount.ToString(Turkish.Format) + " KİŞİ";
        // Widened before multiplying, so the product is worked out as a long. At 1000 gold a
        // friend, 50 friends would show 50000.
        var reward = (long)(ConfigManager.Instance?.FBInviteReward ?? 0) * selectedCount;
        totalGoldWillBeWonCount.Text = reward.FormatTR();
    }

    void ViewModelUpdatedAfterInvite()
    {
        isInSearchMode = false;
        searchField.Field.Text = "";
        searchIcon.Active = true;
        TVMain.ReloadData();
    }
}
