/*
 * Tests the list's view model against a PagedServer that holds each request until the test replies
 * to it or fails it, so answers can come late or out of order. Requests are numbered as they
 * arrive, and their form fields show what was asked. The model reports through two callbacks,
 * counted here as updates and errors, and the tests wait on those counts before looking at the
 * list.
 */
using Okey.Client.Model.Profiles;
using Okey.Client.Social.Community;
using Okey.Tests.Server;

namespace Okey.Tests.Social;

/// <summary>The community's pages as the client keeps them: what each browse sends, how pages add up and end, and that late or failed answers never mix pages.</summary>
public sealed class CommunityListViewModelTests : IAsyncDisposable
{
    readonly Link link = new();
    readonly PagedServer server = new();
    readonly CommunityListViewModel model;
    int updates, errors;

    public CommunityListViewModelTests()
    {
        // Set before the model exists, so that its first request already goes to the paged server.
        link.StandIns.HttpServer = server.Address;
        model = new CommunityListViewModel { ViewModelUpdated = () => updates++, ViewModelDataError = () => errors++ };
    }

    public async ValueTask DisposeAsync()
    {
        link.Dispose();
        await server.DisposeAsync();
    }

    /// <summary>
    /// On the online and VIP sliders 0 means true and 1 false. Gender 0 is female and 1 male, while
    /// 2 leaves the field out of the form.
    /// </summary>
    public static TheoryData<int, int, int, int, string> Filters => new()
    {
        // gender, online, VIP positions and sort number; the form sent
        { 2, 1, 1, 3, "page=0 online=false vip=false sort=total_match" },
        { 0, 0, 0, 0, "page=0 gender=female online=true vip=true sort=login" },
        { 1, 1, 0, 4, "page=0 gender=male online=false vip=true sort=win" },
    };

    [Fact]
    public void CriteriaInTheirFirstStateSendOnlyThePage()
    {
        model.GetCommunity(new CommunityListCriteria());
        link.Until(() => server.Count == 1);
        // Fields without a value are left out, not sent empty.
        Assert.Equal("page=0", Form(server[0]));
    }

    [Theory]
    [MemberData(nameof(Filters))]
    public void TheFilterPanelSendsWhatItShows(int gender, int online, int vip, int sort, string form)
    {
        var filter = new CommunityFilter();
        link.Game.Stage.Canvas.Add(filter);
        CommunityListCriteria? made = null;
        filter.FilteredSearch = criteria => made = criteria;
        var shown = new CommunityListCriteria();
        filter.SetCriteria(shown);
        (filter.GenderSlider.Step, filter.OnlineSlider.Step, filter.VIPSlider.Step) = (gender, online, vip);
        filter.FilterDropDown.SelectItem(sort);
        filter.SearchCommunity();

        model.GetCommunity(made!);
        link.Until(() => server.Count == 1);
        Assert.Equal(form, Form(server[0]));
        // The panel starts every search afresh: what it was shown is left as it was, and an equal form is == without being the same object.
        Assert.Equal("page=0", string.Join(' ', shown.Parameters.Where(field => field.Value is not null).Select(field => $"{field.Key}={field.Value}")));
        var twin = new CommunityListCriteria();
        Assert.True(twin == new CommunityListCriteria());
        Assert.False(twin.Equals(new CommunityListCriteria()));
    }

    [Fact]
    public void FullPagesAddUpOneAtATimeAndAnEmptyPageOnlyEndsThePaging()
    {
        model.GetCommunity(new CommunityListCriteria());
        Answer(0, PagedServer.Players(48, "a"));
        // 48 players fill a page, so a footer row follows them as the 49th entry.
        Assert.Equal(49, model.CommunityList.Count);
        Assert.True(model.hasMorePages);

        model.FetchMorePages();
        // Asked while page 1 is still on its way, this second call must send nothing; the half
        // second below would let a stray request arrive.
        model.FetchMorePages();
        link.Until(() => server.Count == 2);
        link.Game.Host.Wait(0.5);
        Assert.Equal(2, server.Count);
        Assert.Equal("1", server[1].Fields["page"]);
        Answer(1, PagedServer.Players(48, "b"));
        Assert.Equal(97, model.CommunityList.Count);
        Assert.IsType<FooterCellData>(model.CommunityList[^1]);
        // Index 48 held the footer before. The new page takes its place and the footer moves to
        // the end, making 48 + 48 + 1 = 97 entries, and an index past them gives null.
        Assert.Equal("b0", model.GetFriendIdAtIndex(48));
        Assert.Null(model.GetFriendIdAtIndex(97));

        model.FetchMorePages();
        Answer(2, "[]");
        // An empty page adds nothing and takes the footer away, leaving the 96 players.
        Assert.Equal(96, model.CommunityList.Count);
        Assert.False(model.hasMorePages);
    }

    [Fact]
    public void AFailedPageIsAskedForAgainAndAnOlderBrowseIsDropped()
    {
        model.GetCommunity(new CommunityListCriteria());
        Answer(0, PagedServer.Players(48));
        model.FetchMorePages();
        link.Until(() => server.Count == 2);
        server[1].Fail();
        link.Until(() => errors == 1);
        // A failure keeps the players and the footer, and the page number does not advance, so the
        // next call asks for page 1 again.
        Assert.Equal(49, model.CommunityList.Count);
        model.FetchMorePages();
        link.Until(() => server.Count == 3);
        Assert.Equal("1", server[2].Fields["page"]);

        var newer = new CommunityListCriteria();
        newer.Parameters["sort"] = "coin";
        model.GetCommunity(newer);
        link.Until(() => server.Count == 4);
        Answer(3, PagedServer.Players(3, "coin"));
        // The older browse is answered after the newer one. It is replied to directly because
        // Answer would wait for an update that must not come.
        server[2].Reply(PagedServer.Players(48, "late"));
        link.Game.Host.Wait(0.5);
        Assert.Equal(["coin0", "coin1", "coin2"], model.CommunityList.Cast<Profile>().Select(player => player.Id));
    }

    /// <summary>
    /// One player is less than a full page and leaves no footer; 48 fill it. Leaving the search
    /// must bring back that state as well as the players.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(48, true)]
    public void LeavingTheSearchShowsTheBrowseAsItWas(int players, bool footer)
    {
        model.GetCommunity(new CommunityListCriteria());
        Answer(0, PagedServer.Players(players));
        model.SearchForFriend("Ali Veli");
        link.Until(() => server.Count == 2);
        Assert.Equal("Ali Veli", server[1].Fields["q"]);
        Assert.False(model.isLoaded);
        Answer(1, PagedServer.Players(2, "s"));
        Assert.Equal("s1", model.GetFriendIdAtIndex(1));

        // An empty text ends the search, and the first browse is back at once without a request to
        // answer.
        model.SearchForFriend("");
        Assert.False(model.isSearchModeOn);
        Assert.Equal(footer, model.hasMorePages);
        Assert.Equal("p0", model.GetFriendIdAtIndex(0));
    }

    /// <summary>
    /// Notes the update count before replying, so it returns only after the model has applied this
    /// answer. It suits only answers that the model accepts.
    /// </summary>
    void Answer(int request, string body)
    {
        link.Until(() => server.Count > request);
        var applied = updates;
        server[request].Reply(body);
        link.Until(() => updates > applied);
    }

    static string Form(PagedServer.Request request) => string.Join(' ', request.Fields.Select(field => $"{field.Key}={field.Value}"));
}
