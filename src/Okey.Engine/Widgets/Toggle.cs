namespace Okey.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    bool isOn;

    public Toggle(Action<bool>? onChanged = null) => Changed += onChanged;

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/> when it differs.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    internal ToggleGroup? Group { get; set; }

    /// <summary>Shows a value without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        if (on)
            Group?.SwitchOthersOff(this);
        OnStateChanged();
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn || Group is { AllowsNone: false };
        base.OnClicked();
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly Toggle[] toggles;

    public ToggleGroup(params Toggle[] toggles)
    {
        this.toggles = toggles;
        foreach (var toggle in toggles)
            toggle.Group = this;
    }

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    internal void SwitchOthersOff(Toggle chosen)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
