/*
 * Loads the friends who can be invited and keeps the filter and the selection for the invite
 * screen. Loading is a chain: the network is initialised, the server is asked for the ids already
 * invited, and their arrival starts the request for the remaining friends. The selection lives
 * twice, as places in the full list and as a flag on each friend that the cells draw, and the two
 * must change together. Changes are reported through the callbacks, and Destroy ends the model's
 * work.
 */
using System.Text.Json.Nodes;
using Okey.Client.Platform.Social;
using Okey.Client.Server;

namespace Okey.Client.Social.Invitations;

/// <summary>The social-network friends who can still be invited, sorted by name, with the player's name filter and selection.</summary>
public sealed class FriendsInviteViewModel : ZLVBaseObject
{
    /// <summary>
    /// The ceiling for selecting all, read here and by the screen's button.
    /// </summary>
    public const int MostSelectedAtOnce = 50;

    /// <summary>
    /// Compares by the invariant culture, so the order does not depend on the device's language.
    /// </summary>
    static readonly StringComparer ByName = StringComparer.InvariantCulture;

    /// <summary>
    /// Set by Destroy and read when the friends arrive, since removing observers does not stop a
    /// request already sent.
    /// </summary>
    bool isDestroyed;

    public FriendsInviteViewModel()
    {
        subscribeToNotificationWithSelector(NotificationType.InvitedFriendsReceived, HandleInvitedFriends);
        var network = Stage.Current.Get<ISocialNetwork>();
        if (network.IsInitialized)
            FBInitilized();
        else
            network.Init(FBInitilized);
    }

    /// <summary>Raised with whether a name filter is on.</summary>
    public Action<bool>? ViewModelUpdated { get; set; }

    /// <summary>Raised with the number selected and the number of friends who can be invited.</summary>
    public Action<int, int>? SelectedIndexesCountChanged { get; set; }

    public Action? ViewModelUpdatedAfterInvite { get; set; }

    /// <summary>
    /// False until the first answer is in; searching and selecting all do nothing before that, and
    /// the list has no rows.
    /// </summary>
    public bool isLoaded { get; private set; }

    public List<FacebookInvitableFriend> FbInvitableList { get; } = [];

    /// <summary>What the list shows: every friend, or those whose names match the filter.</summary>
    public FacebookInvitableFriend[] PresentedData { get; private set; } = [];

    public bool isSearchActive { get; private set; }

    /// <summary>The selected friends, as places in <see cref="FbInvitableList"/>, in the order chosen.</summary>
    public List<int> selectedIndexes { get; } = [];

    public void FBInitilized() => WSAPI.Instance?.GetInvitedFriends();

    /// <summary>The ids already invited are left out of the graph's answer.</summary>
    public static string ExcludedIds(IEnumerable<string?> invited) => "[" + string.Join(",", invited.Select(id => "'" + id + "'")) + "]";

    public void HandleInvitedFriends(Notification notification)
    {
        // Data that is not a JSON array counts as nobody invited. Ids 11 and 22 would be passed on
        // as ['11','22'].
        var invited = notification.Data is JsonToken { Kind: System.Text.Json.JsonValueKind.Array } ids ? ids.Array(id => id.Text()) : [];
        var token = Stage.Current.Get<ISocialNetwork>().CurrentAccessToken?.TokenString ?? "";
        HTTPAPI.Instance?.GetInvitableFriends(token, ExcludedIds(invited), answer =>
        {
            if (isDestroyed)
                return;
            FbInvitableList.Clear();
            FbInvitableList.AddRange(answer["data"].Array(each => new FacebookInvitableFriend(each)));
            // Selected places refer to this order, so sorting or removing later without resetting
            // the selection would point them at other friends.
            FbInvitableList.Sort((a, b) => ByName.Compare(a.Name, b.Name));
            isLoaded = true;
            // A copy in the same order, so without a filter a place on show equals the place in
            // the full list.
            PresentedData = [.. FbInvitableList];
            SelectedIndexesCountChanged?.Invoke(0, FbInvitableList.Count);
            ViewModelUpdated?.Invoke(false);
        }, null);
    }

    public void SearchForFriend(string? friendName)
    {
        if (!isLoaded)
            return;
        // Both sides are lowered the same way, so case does not matter. Null or empty text matches
        // everyone and turns the filter off.
        var wanted = (friendName ?? "").ToLowerTR();
        isSearchActive = wanted.Length > 0;
        PresentedData = [.. FbInvitableList.Where(friend => friend.Name.ToLowerTR().Contains(wanted, StringComparison.Ordinal))];
        ViewModelUpdated?.Invoke(isSearchActive);
    }

    /// <param name="index">A place in <see cref="PresentedData"/>.</param>
    public void SelectFriendAtIndex(bool isSelected, int index)
    {
        // The last row may have fewer than three friends, and the list on show can shrink, so a
        // place outside it is ignored.
        if (index < 0 || index >= PresentedData.Length)
            return;
        var friend = PresentedData[index];
        friend.isSelected = isSelected;
        // Turns the place on show into one in the full list. Under a filter, the first friend
        // shown may be number 37 of all, and 37 is what must be stored.
        var place = isSearchActive ? FbInvitableList.FindIndex(each => each.FBId == friend.FBId) : index;
        if (isSelected)
        {
            // Keeps each place once; a repeat would inflate the count and the reward.
            if (!selectedIndexes.Contains(place))
                selectedIndexes.Add(place);
        }
        else
        {
            selectedIndexes.Remove(place);
        }
        SelectedIndexesCountChanged?.Invoke(selectedIndexes.Count, FbInvitableList.Count);
    }

    /// <summary>Selects the first friends by name, up to fifty in all, or none.</summary>
    public void SelectAll(bool isSelectAll)
    {
        if (!isLoaded)
            return;
        if (isSelectAll)
        {
            // Friends already chosen count towards the target. With 80 friends and 3 chosen by
            // hand, the loop adds the first 47 others and stops at 50.
            var target = Math.Min(MostSelectedAtOnce, FbInvitableList.Count);
            for (var place = 0; place < FbInvitableList.Count && selectedIndexes.Count < target; place++)
            {
                if (!selectedIndexes.Contains(place))
                {
                    FbInvitableList[place].isSelected = true;
                    selectedIndexes.Add(place);
                    SelectedIndexesCountChanged?.Invoke(selectedIndexes.Count, FbInvitableList.Count);
                }
            }
        }
        else
        {
            selectedIndexes.Clear();
            DeselectAllItems();
            SelectedIndexesCountChanged?.Invoke(0, FbInvitableList.Count);
        }
        ViewModelUpdated?.Invoke(false);
    }

    /// <summary>
    /// Clears the flags only; SelectAll empties selectedIndexes beside it.
    /// </summary>
    public void DeselectAllItems() => FbInvitableList.ForEach(friend => friend.isSelected = false);

    public int GetSelectedIndexesCount() => selectedIndexes.Count;

    /// <summary>
    /// Keeps the order of choice, by which the screen matches the dialog's recipients.
    /// </summary>
    public List<string?> GetSelectedFriendsAsList() => [.. selectedIndexes.Select(place => FbInvitableList[place].FBId)];

    public JsonArray GetSelectedFriendsAsJArray() => new([.. GetSelectedFriendsAsList().Select(id => (JsonNode?)id)]);

    /// <summary>The invited friends leave the list, and the selection starts again.</summary>
    public void InviteSuccessful()
    {
        // The friends are looked up before any is removed, because each removal shifts the places
        // after it.
        var invited = selectedIndexes.Select(place => FbInvitableList[place]).ToHashSet();
        FbInvitableList.RemoveAll(invited.Contains);
        selectedIndexes.Clear();
        PresentedData = [.. FbInvitableList];
        isSearchActive = false;
        SelectedIndexesCountChanged?.Invoke(0, FbInvitableList.Count);
        ViewModelUpdatedAfterInvite?.Invoke();
    }

    public void Destroy()
    {
        isDestroyed = true;
        removeObservers();
    }
}
