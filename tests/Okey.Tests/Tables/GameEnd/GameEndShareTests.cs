/*
 * Follows one share from the click to the dialog: log in to the server and to Facebook, feed the
 * panel a win with a broken pot, let its animation end, then press share. The recording network
 * keeps the uploaded form, from which the image's name is read, and the sentence offered for
 * sharing is read from the labels of the host's dialog.
 */
using System.Text;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Services;
using Okey.Client.Model;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Social;
using Okey.Client.Tables.GameEnd;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.Server;
using Okey.Tests.StandIns;

namespace Okey.Tests.Tables.GameEnd;

/// <summary>The winner's share from the game-end panel, through the stand-in network and the local server's upload.</summary>
public sealed class GameEndShareTests : IDisposable
{
    readonly Link link = new();
    readonly RecordingNetwork network = new();

    public void Dispose()
    {
        link.Dispose();
        network.Dispose();
    }

    [Fact]
    public async Task ABrokenPotIsSharedAsSuchAfterItsAnimationWithThePotsGoldAddedAndThePanelsControlsHidden()
    {
        StandInsOf.Provide(link.Game.Host);
        // Put on the stage before the panel exists, so that the upload ends up in network.Forms.
        link.Game.Stage.Provide<Okey.Client.Server.INetwork>(network);
        SettingsManager.Instance!.WakeUp();
        var (_, login) = await link.LogIn();
        link.Game.Stage.MakeCurrent();
        // An FBId holding an account number lets the share go ahead instead of asking for an
        // account.
        link.StandIns.MyProfile = new Profile { Id = login.Id, Name = "Deniz", FBId = "10203" };
        FacebookManager.Instance!.LoginFacebookAndGetProfile(_ => { }, failure => Assert.Fail(failure));
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        // The login's dialog must be gone first, or the later wait for a dialog would be met by
        // this one and not by the share's.
        link.Until(() => link.Game.Host.Dialog() is null);

        var panel = link.Game.Stage.Canvas.Add(new GameEndPanel());
        link.Game.Step();
        panel.SetData(new GameOverData(JsonToken.Parse($$"""
            {"seat": 0, "player": {"id": "{{login.Id}}", "coin": 50000, "seat": 0, "profile_info": {"id": "{{login.Id}}", "username": "Deniz"} },
             "type": "finish", "turn": 0, "card": {"type": 0, "value": 0}, "deck": [], "status": "ended", "result": 0, "vault": 4000,
             "pot": {"type": 2, "value": 2500}, "pot_taken": true, "table_id": 17, "room_id": 3,
             "paired_hand": [[{"type": 1, "value": 7}, {"type": 2, "value": 7}, {"type": 3, "value": 7}]]}
            """)));
        link.Game.Host.Wait(GameEndPanel.OpenSeconds + 3);
        // The flag has dropped by the time the animation is over, yet the image sent below must
        // still be named as a won pot.
        Assert.False(panel.isPotBroken);

        link.Game.Host.Click(panel.ShareButton.ScreenRect.Centre);
        link.Until(() => link.Game.Host.Dialog() is not null);

        Assert.False(panel.ShareButton.Active || panel.EmojiPanel.Active || panel.PotHintPanel.Active);
        // Assert.Single also proves that one press uploads one image.
        Assert.EndsWith("-PotWon", Encoding.UTF8.GetString(Assert.Single(network.Forms)["image_name"]), StringComparison.Ordinal);
        var words = link.Game.Host.Dialog()!.Descendants().OfType<Label>().Select(label => label.Text).ToList();
        // The vault's 4,000 and the broken pot's 2,500 add up to 6.500, written with a dot between
        // the thousands.
        Assert.Contains("Deniz oyunu kazanıp 6.500 altını kazandı", words);
    }
}
