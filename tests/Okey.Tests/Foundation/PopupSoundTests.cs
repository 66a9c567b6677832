/*
 * Opens each pop-up on a windowless game, closes it again and compares the sounds heard with the
 * one expected each time. Cases holds, for each name, how to open the pop-up and the two sound
 * lists; opening returns the action that closes it. The constructor records each played clip in
 * the shared list, which the test empties between the two halves.
 */
using Okey.Client.Economy.Inventory;
using Okey.Client.Economy.Levels;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Model.Items;
using Okey.Client.Model.Jackpots;
using Okey.Client.Social.Reports;
using Okey.Client.Social.Rules;
using Okey.Engine.Nodes;

namespace Okey.Tests.Foundation;

/// <summary>Each pop-up makes its own one sound as it comes and one as it goes, never one of another kind on top.</summary>
public sealed class PopupSoundTests : IDisposable
{
    readonly Game game = new();
    readonly List<string> played = [];

    /// <summary>
    /// Keeps only the list's name, so GeneralPopupSounds/0 counts as GeneralPopupSounds and it does
    /// not matter which clip of the list was played.
    /// </summary>
    public PopupSoundTests() => game.Host.Played += clip => played.Add(clip.Name.Split('/')[0]);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The theory gets only the names, which xUnit can show and serialize, unlike the delegates;
    /// the test looks the rest up in Cases. Being computed on each call, it runs after Cases has
    /// been filled.
    /// </summary>
    public static TheoryData<string> PopUps => [.. Cases.Keys];

    static readonly Dictionary<string, (Func<Node, Action> Open, string Opening, string Closing)> Cases = new()
    {
        ["jug details"] = (canvas =>
        {
            var details = canvas.Add(new JugCruiseDetailsPanel());
            // There is no Show here: SetData is what brings this pop-up on, with its sound.
            details.SetData(new Jug { Value = 5000 }, null);
            return details.OnOkButtonClick;
        }, "DailiyBonusPopupSounds", "ScreenFadeOutSounds"),
        ["cruse details"] = (canvas =>
        {
            var details = canvas.Add(new JugCruiseDetailsPanel());
            details.SetData(new CruseData { Value = 90000 });
            return details.OnOkButtonClick;
        }, "DailiyBonusPopupSounds", "ScreenFadeOutSounds"),
        ["create table"] = (canvas =>
        {
            var panel = canvas.Add(new CreateTablePanel());
            panel.Show();
            return panel.Hide;
        }, "GeneralPopupSounds", "PopupCloseSounds"),
        ["features"] = (canvas => canvas.Add(new VIPFeaturesAlert(FeatureAlerts.Templates["JugFeaturesAlert"])).CloseVIPFeatures,
            "GeneralPopupSounds", "PopupCloseSounds"),
        ["report"] = (canvas =>
        {
            var report = canvas.Add(new ReportPopup());
            report.Show();
            return report.Hide;
        }, "GeneralPopupSounds", "PopupCloseSounds"),
        ["equip"] = (canvas =>
        {
            var equip = canvas.Add(new EquipPanel());
            equip.setData(new Item { Id = 20, Title = "Gül", Wearable = true }, null, () => { });
            return equip.closePopup;
        }, "GeneralPopupSounds", "PopupCloseSounds"),
        ["rules"] = (canvas => canvas.Add(new CommunityRulesPopup()).Close, "GeneralPopupSounds", "PopupCloseSounds"),
    };

    [Theory]
    [MemberData(nameof(PopUps))]
    public void APopUpSoundsOnceAsItComesAndOnceAsItGoes(string popUp)
    {
        var (open, opening, closing) = Cases[popUp];
        var close = open(game.Stage.Canvas);
        // A whole second leaves time for a late second sound, which would make the comparison with
        // a one-item list fail.
        game.Host.Wait(1);
        Assert.Equal([opening], played);

        // Without this the opening sound would still be in the list when the closing one is
        // checked.
        played.Clear();
        close();
        game.Host.Wait(1);
        Assert.Equal([closing], played);
    }
}
