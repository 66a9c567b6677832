namespace Okey.Client.Lobbies.Jackpots;

/// <summary>A jackpot's badge at the side of the table: it slides in with a new amount, shakes when the amount changes and slides back after a while.</summary>
public sealed partial class TableCruseJugPanel : Node
{
    const double Slide = 0.5, OpenFor = 5, ShakeBy = 5, ShakeTime = 0.05;
    const int ShakeCount = 7;

    /// <param name="type">The jug's badge stands at the left edge, the cruse's at the right.</param>
    public TableCruseJugPanel(JackPotType type)
    {
        Type = type;
        Build();
    }

    public JackPotType Type { get; }

    /// <summary>It starts slid out of view, where it was built.</summary>
    public bool isClosed { get; private set; } = true;

    public bool isInitialized { get; private set; }

    public int value { get; private set; }

    public void SetData(int v, string? roomName)
    {
        Value.Text = v.FormatTR();
        if (Type == JackPotType.JUG)
            Header.Text = roomName.ToUpperTR() + " ÇÖMLEĞİ";
        if (!isInitialized)
        {
            isInitialized = true;
            Show();
        }
        else if (v != value)
        {
            Shake();
        }
        value = v;
    }

    public void OnClick() => Toggle();

    public void Toggle()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (isClosed)
            Show();
        else
            Hide();
    }

    // Each showing sets a closing of its own: an earlier one may close a badge that was opened again since.
    public void Show()
    {
        if (isClosed)
            Body.SlideX(OpenX, Slide, Ease.OutBack).Then(() => isClosed = false);
        After(OpenFor, Hide);
    }

    public void Hide()
    {
        if (!isClosed)
            Body.SlideX(ClosedX, Slide, Ease.InBack).Then(() => isClosed = true);
    }

    public void Shake() => Body.SlideY(Body.Y + ShakeBy, ShakeTime).PingPong(ShakeCount);
}
