/*
 * Drives a Dropdown with simulated clicks on a windowless game and checks its rows, caption, open
 * state and reported choices. Place puts a list on the canvas and routes its OnChanged into the
 * shared changes list, Open clicks it open, and Rows reads the rows to click or compare. xUnit
 * builds a new instance per test, so each begins with its own game and no recorded changes. The
 * last test builds a whole pop-up instead and also saves a picture.
 */
using Okey.Client.Foundation.Widgets;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Model.Game;
using Okey.Client.Model.Gifts;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>The drop-down list: its rows, its caption and when it opens, closes and tells of a choice.</summary>
public sealed class DropdownTests : IDisposable
{
    readonly Game game = new();
    readonly List<(int, object)> changes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChoosingARowClosesTheListAndTellsOfANewChoiceOnly()
    {
        var list = Place(new Dropdown(() => new DropDownItem(), "KATEGORİ").Box(100, 100, 444, 64));
        ItemCategoryData[] categories = [Category(ItemCategory.Empty), Category(ItemCategory.Drink), Category(ItemCategory.Luck)];
        list.SetData(categories);
        Assert.Equal(["TÜMÜ", "İÇECEK", "ŞANS"], Rows(list).Select(row => row.Label.Text));
        // A row has a separator only when another row follows it, so the last of the three has
        // none.
        Assert.Equal([true, true, false], Rows(list).Select(row => row.Seperator.Active));

        Open(list);
        game.Host.Click(Rows(list)[0].ScreenRect.Centre);
        game.Host.Wait(0.3);
        Assert.False(list.Container.Active);
        // The first category reads differently in its two places: TÜMÜ in its row, but HEDİYE
        // LİSTESİ as the caption once chosen.
        Assert.Equal("HEDİYE LİSTESİ", list.Label.Text);
        Assert.Same(categories[0], list.SelectedData);

        // Choosing the selected row again must still close the list, yet leave no second entry for
        // index 0 in changes.
        Open(list);
        game.Host.Click(Rows(list)[0].ScreenRect.Centre);
        game.Host.Wait(0.3);
        Assert.False(list.Container.Active);

        list.ChangeSelectedItem(2);
        Assert.False(list.Container.Active);
        Assert.Equal("ŞANS", list.Label.Text);
        Assert.Equal([(0, categories[0]), (2, categories[2])], changes);

        // New data drops the selection and replaces the rows: two remain, not the old three plus
        // two.
        list.SetData(categories[1..]);
        Assert.Equal((-1, null), (list.SelectedIndex, list.SelectedData));
        Assert.Equal(2, Rows(list).Length);
    }

    [Fact]
    public void APressOutsideTheBoxAndTheListClosesIt()
    {
        var list = Place(new Dropdown(() => new DropDownItemRoom()).Box(100, 100, 444, 64));
        list.SetData([Room("Acemi odası"), Room("Usta odası")]);
        Open(list);
        // X 140 is only 40 units inside the box's left edge, so a row must answer well away from
        // its centre.
        game.Host.Click(Rows(list)[1].ScreenRect.Centre with { X = 140 });
        game.Host.Wait(0.3);
        Assert.Equal("USTA ODASI", list.Label.Text);
        Open(list);
        // The box ends at x = 100 + 444 = 544, so this press is far outside. It closes the list
        // without reporting a choice, which leaves index 1 alone in changes.
        game.Host.Press((1500, 300));
        game.Host.Release();
        game.Host.Wait(0.3);
        Assert.False(list.Container.Active);
        Assert.Equal([1], changes.Select(change => change.Item1));
    }

    [Fact]
    public void TheRoomsOfTheNewTablePopUp()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        game.Stage.Canvas.Add(new Solid(Surfaces.Dimmer).Fill());
        var panel = game.Stage.Canvas.Add(new Panel("MASA AÇ", (840, 700), onClose: () => { }, headerHeight: 104).Centred());
        panel.Add(new Label("Masanın açılacağı oda", Fonts.Body.In(Theme.Lilac).Left).Box(60, 140, 720, 40));
        var open = panel.Add(new GameButton("MASA AÇ", Hue.Green).Box(248, 564, 344, 96));
        var list = panel.Add(new Dropdown(() => new DropDownItemRoom()).Box(60, 196, 720, 64));
        list.OnChanged = (index, room) => changes.Add((index, room));
        list.SetData([Room("Acemi odası"), Room("Çırak odası"), Room("Usta odası"), Room("İstanbul salonu")]);
        list.ChangeSelectedItem(0);
        list.ToggleContaier();
        game.Host.Wait(0.5);
        game.Host.MoveTo(Rows(list)[2].ScreenRect.Centre);
        var picture = game.Host.Capture();
        Screens.Save("Dropdown", picture);

        Assert.Equal("ACEMİ ODASI", list.Label.Text);
        // The open list has to reach over the button below it; y grows downwards, so its bottom
        // must exceed the button's top.
        Assert.True(list.Container.ScreenRect.Bottom > open.ScreenRect.Top, "the open list leaves the button free");
    }

    static ItemCategoryData Category(ItemCategory type) => new() { Type = type, Title = ItemCategoryData.TitleOf(type) };

    static Room Room(string title) => new() { Title = title };

    /// <summary>
    /// Returns a snapshot, so it must be called again after SetData.
    /// </summary>
    static DropDownItem[] Rows(Dropdown list) => [.. list.Content.Children.OfType<DropDownItem>()];

    Dropdown Place(Dropdown list)
    {
        game.Stage.Canvas.Add(list);
        list.OnChanged = (index, element) => changes.Add((index, element));
        game.Step();
        return list;
    }

    /// <summary>
    /// Checks that the list really opened, so that a later check for a closed list cannot pass by
    /// default.
    /// </summary>
    void Open(Dropdown list)
    {
        game.Host.Click(list.ScreenRect.Centre);
        game.Host.Wait(0.4);
        Assert.True(list.Container.Active);
    }
}
