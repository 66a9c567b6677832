using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Settings;

/// <summary>A row with a label and an on-off switch; a tap anywhere on it flips the switch.</summary>
public sealed class SettingRow : Button
{
    public SettingRow(string text)
    {
        Height = 88;
        Add(new Image(Surfaces.Row()).Fill());
        Add(new Label(text, Fonts.Body).Pin(Anchor.Left, 28));
        ToggleButton = Add(new Switch().Pin(Anchor.Right, 24));
        ToggleButton.PassesHits = true;
        Clicked += OnPointerClick;
    }

    /// <summary>Shows the value; a tap flips it.</summary>
    public Switch ToggleButton { get; }

    /// <summary>Hears the new value after a tap, 1 for on and 0 for off.</summary>
    public Action<double>? OnClick { get; set; }

    public void OnPointerClick()
    {
        ToggleButton.SetQuietly(!ToggleButton.IsOn);
        OnClick?.Invoke(ToggleButton.IsOn ? 1 : 0);
    }

    public void SetData(bool on) => ToggleButton.SetQuietly(on);
}
