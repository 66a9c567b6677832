/*
 * Loads people to invite, lets the player tick them and sends the invitations. For MainScene,
 * getData passes the network friends to the server, whose answer starts a request for invitable
 * friends, and those become rows. For GameScene the server sends a table invite list, after
 * getting the network friends if the account is linked and they were not synced yet. Ticks reach
 * changed or changedInvitable, which keep the ids that invitePlayers sends. The opener calls
 * getData before OnStart, and closeFacebookFriends slides the panel out and destroys it.
 */
using System.Text.Json.Nodes;
using Okey.Client.Platform.Social;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Invitations;

/// <summary>The side panel that invites: online friends and proposed players to the player's table, or social-network friends to the game.</summary>
public sealed partial class FacebookFriends : ZLVBaseBehaviour
{
    public const int MostInvitedAtOnce = 50;
    const double SlideIn = 0.4, SlideOut = 0.3, Patience = 20, RowHeight = 155;

    const string Message = "Okey'e dördüncü lazım. Sen de oynasana!";

    readonly List<FriendCell> onlineFriendsItems = [], playerItems = [], fbInvitableFriendsItems = [];
    /// <summary>
    /// The first holds Profile.Id values and the second FBId values, both without duplicates.
    /// </summary>
    readonly List<string> inviteToTablePlayers = [], inviteToGamePlayers = [];
    string searchParam = "";
    /// <summary>
    /// inviteMore is true while the limit is reached and the unchosen rows are locked.
    /// </summary>
    bool inviteMore, registered, closing;
    SceneBackHold backKey;

    /// <remarks>It listens from the start: the opener asks for the lists before the panel's first frame, and an answer may come first.</remarks>
    public FacebookFriends()
    {
        // Built first, since the handlers subscribed below touch its nodes.
        Build();
        subscribeToNotificationWithSelector(NotificationType.TableInviteListReceived, setInviteListData);
        subscribeToNotificationWithSelector(NotificationType.FriendsDataReceived, setFriendsData);
    }

    /// <summary>
    /// Decides which people are loaded, which rows a search filters and which kind of invitation
    /// goes out.
    /// </summary>
    public enum calledFrom
    {
        GameScene = 0,
        MainScene = 1,
    }

    /// <summary>The panel that is open; at most one is.</summary>
    public static FacebookFriends? instance => Stage.Current.Root.Descendants().OfType<FacebookFriends>().FirstOrDefault(panel => panel.registered);

    public calledFrom type { get; private set; }

    public TableInviteList? inviteList { get; private set; }

    public FriendsData? fbFriends { get; private set; }

    public IReadOnlyList<string> InviteToTablePlayers => inviteToTablePlayers;

    public IEnumerable<FriendCell> Rows => onlineFriendsItems.Concat(playerItems).Concat(fbInvitableFriendsItems);

    static ISocialNetwork Network => Stage.Current.Get<ISocialNetwork>();

    /// <summary>Starts filling the panel; the opener calls it before the panel is placed.</summary>
    public void getData(calledFrom type)
    {
        this.type = type;
        var me = Stage.Current.TryGet<IPlayerState>()?.MyProfile;
        // The id can also hold the text "undefined", which counts as not linked.
        var linked = me?.FBId is { Length: > 0 } fbId && fbId != "undefined";
        // With no view model the comparison with false fails, so GameScene takes the plain list
        // request below.
        if (type == calledFrom.MainScene || (linked && ProfileViewModel.Instance?.IsFriendsSynced == false))
        {
            if (Network.IsInitialized)
                fbInitilized();
            else
                Network.Init(Bind(fbInitilized));
            // MainScene keeps the caption about network friends; GameScene goes on and hides it.
            if (type == calledFrom.MainScene)
            {
                friendsListPanel.Active = true;
                StartTimeOut();
                return;
            }
        }
        else
        {
            WSAPI.Instance?.GetTableInviteList(null);
        }
        friendsListPanel.Active = false;
        StartTimeOut();
    }

    public void SetHeader(string header) => headerText.Text = header;

    protected override void OnStart()
    {
        // This panel is not registered yet, so one found here is another, and the newcomer gives
        // way.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        base.OnStart();
        // The laid-out place is kept as the goal of the slide before Body moves a screen width to
        // the right.
        var rest = Body.X;
        Body.X = rest + Screen.Width;
        Body.SlideX(rest, SlideIn, Ease.OutQuad);
        backKey.Take();
    }

    protected override void OnBack()
    {
        base.OnBack();
        closeFacebookFriends();
    }

    public void fbInitilized() => Network.API("/me/friends?fields=id&limit=500", GraphMethod.Get, Bind<GraphResult?>(handleFriends));

    public void handleFriends(GraphResult? result)
    {
        // A failed answer ends the chain, with nothing asked of the server; the spinner then goes
        // by the timeout.
        if (result is null || result.Error is not null)
            return;
        JsonArray installedFriends = [];
        if (JsonNode.Parse(result.RawResult ?? "{}") is JsonObject { } answer && answer["data"] is JsonArray people)
        {
            // A JsonNode can have just one parent, so the id is cloned; adding the parsed node
            // itself would throw.
            foreach (var person in people)
                installedFriends.Add(person?["id"]?.DeepClone());
        }
        if (type == calledFrom.GameScene)
        {
            WSAPI.Instance?.GetTableInviteList(installedFriends);
            // Later GameScene openings then ask for the table list directly, with null for the
            // friends.
            ProfileViewModel.Instance!.IsFriendsSynced = true;
        }
        else
        {
            WSAPI.Instance?.GetFriendsData(installedFriends);
        }
    }

    public void setInviteListData(Notification notification)
    {
        // An answer that comes while the panel slides out is dropped.
        if (notification.Data is not TableInviteList list || closing)
            return;
        ShowLists();
        inviteList = list;
        foreach (var profile in list.Friends)
            onlineFriendsItems.Add(AddRow(row => row.setData(profile, true, changed)));
        foreach (var profile in list.InvitableUsers)
            playerItems.Add(AddRow(row => row.setData(profile, true, changed)));
    }

    public void setFriendsData(Notification notification)
    {
        fbFriends = notification.Data as FriendsData;
        Network.API("/me/invitable_friends?limit=25", GraphMethod.Get, Bind<GraphResult?>(handleInvitableFriends));
    }

    public void handleInvitableFriends(GraphResult? result)
    {
        if (result?.RawResult is not { } raw || result.Error is not null)
            return;
        ShowLists();
        foreach (var friend in new FacebookInvitableFriendsData(JsonToken.Parse(raw)["data"]).data)
            fbInvitableFriendsItems.Add(AddRow(row => row.setData(friend, changedInvitable)));
    }

    public void changed(bool c, Profile prof)
    {
        if (prof.Id is not { } id)
            return;
        if (!c)
            inviteToTablePlayers.Remove(id);
        else if (!inviteToTablePlayers.Contains(id))
            inviteToTablePlayers.Add(id);
    }

    /// <summary>
    /// The fiftieth pick locks the rows not chosen; unticking one brings the count to 49 and frees
    /// them. Ids are added singly and without duplicates, so the equality test cannot step over the
    /// limit.
    /// </summary>
    public void changedInvitable(bool c, Profile prof)
    {
        if (prof.FBId is not { } id)
            return;
        if (c)
        {
            if (!inviteToGamePlayers.Contains(id))
                inviteToGamePlayers.Add(id);
            if (inviteToGamePlayers.Count == MostInvitedAtOnce)
            {
                inviteMore = true;
                LockOthers(locked: true);
            }
            return;
        }
        if (!inviteToGamePlayers.Contains(id))
            return;
        if (inviteMore)
        {
            // The id is still on the list here, so its own row is skipped; being chosen, it was
            // not locked.
            LockOthers(locked: false);
            inviteMore = false;
        }
        inviteToGamePlayers.Remove(id);
    }

    /// <summary>
    /// Closes the panel even when nobody is ticked; then nothing is sent.
    /// </summary>
    public void invitePlayers()
    {
        if (type == calledFrom.GameScene && inviteToTablePlayers.Count > 0)
            WSAPI.Instance?.InviteTable(new JsonArray([.. inviteToTablePlayers.Select(id => (JsonNode)id)]));
        else if (type == calledFrom.MainScene && inviteToGamePlayers.Count > 0)
            Network.AppRequest(Message, [.. inviteToGamePlayers], null, null, null, "DATA", "OYUN DAVETİ", _ => { });
        closeFacebookFriends();
    }

    public void DidTapToSearch()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        searchFriend(SearchField.Field.Text);
    }

    public void DidValueChanged() => SearchIcon.Active = SearchField.Field.Text.Length == 0;

    public void searchFriend(string? friendName)
    {
        var text = (friendName ?? "").Trim();
        // Text that is the same after trimming changes nothing, while an emptied field shows the
        // rows again.
        if (text == searchParam)
            return;
        searchParam = text;
        // Names and search text both go through ToLowerTR, so the ordinal match below ignores
        // case.
        var wanted = text.ToLowerTR();
        var rows = type == calledFrom.GameScene ? onlineFriendsItems.Concat(playerItems) : fbInvitableFriendsItems;
        var matches = 0;
        foreach (var row in rows)
        {
            row.Active = wanted.Length == 0 || row.ShownName.ToLowerTR().Contains(wanted, StringComparison.Ordinal);
            matches += row.Active ? 1 : 0;
        }
        // Whole division plus one row leaves room for an odd last row: 5 matches give 3 rows, 465
        // high; 4 also give 3, and none gives 1.
        list.Height = (matches / 2 + 1) * RowHeight;
        scrollView.Offset = 0;
    }

    /// <summary>
    /// Clearing registered takes the panel out of instance at once, so a new one can open while
    /// this one still slides away.
    /// </summary>
    public void closeFacebookFriends()
    {
        if (closing)
            return;
        (closing, registered) = (true, false);
        backKey.Release();
        Body.StopTweens();
        Body.SlideX(Body.X + Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    /// <summary>
    /// Stops the spinner even if no answer has come; the panel stays open, and a later answer can
    /// still fill it.
    /// </summary>
    void StartTimeOut() => After(Patience, () => indicator.Active = false);

    void ShowLists()
    {
        (listPanel.Active, buttons.Active, scrollView.Active) = (true, true, true);
        indicator.Active = false;
    }

    FriendCell AddRow(Action<FriendCell> fill)
    {
        var row = list.Add(new FriendCell().Sized(330, RowHeight - 12));
        fill(row);
        return row;
    }

    void LockOthers(bool locked)
    {
        foreach (var row in fbInvitableFriendsItems.Where(row => !inviteToGamePlayers.Contains(row.profile?.FBId ?? "")))
            row.toggle.Interactable = !locked;
    }

    protected override void OnDestroy()
    {
        // After a normal close this is a second Release; it matters when the panel is destroyed
        // without closing first.
        backKey.Release();
        base.OnDestroy();
    }
}
