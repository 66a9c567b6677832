using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Foundation.Widgets;

/// <summary>A row of a drop-down list of gift categories: the category's title, or "TÜMÜ" for the one that stands for all.</summary>
public class DropDownItem : Node, IDropdownItem
{
    public const double RowHeight = 64;
    const double Padding = 22;

    public DropDownItem()
    {
        Height = RowHeight;
        SelectButton = Add(new RowButton().Fill());
        Label = Add(new Label(Fonts.Body.Left).Fill(Padding, 0, Padding, 0));
        Seperator = Add(new Solid(Theme.Edge.WithAlpha(0.35)).AlongBottom(2, margin: 16));
    }

    public Label Label { get; }

    public Solid Seperator { get; }

    public Button SelectButton { get; }

    public int Index { get; private set; }

    public virtual void SetData(object data)
    {
        if (data is ItemCategoryData category)
            Label.Text = category.Type == ItemCategory.Empty ? "TÜMÜ" : category.Title.ToUpperTR();
    }

    public void HideSeperator() => Seperator.Active = false;

    public void SetAction(Action action) => SelectButton.Clicked += action;

    public void SetIndex(int index) => Index = index;

    public int GetIndex() => Index;

    /// <summary>The whole row as a button, lit under the pointer.</summary>
    sealed class RowButton : Button
    {
        readonly Image light = new Image(new BoxArt(Theme.PanelLight, 12)) { Stretches = true }.Fill(2).Faded(0);

        public RowButton() => Add(light);

        protected override void OnStateChanged() => light.Alpha = State switch
        {
            ButtonState.Hover => 0.7,
            ButtonState.Pressed => 1,
            _ => 0,
        };
    }
}
