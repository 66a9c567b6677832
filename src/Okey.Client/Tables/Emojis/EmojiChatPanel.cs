using Okey.Client.Server;

namespace Okey.Client.Tables.Emojis;

/// <summary>The bar of emoji buttons: each sends its emoji to the table, or to the private chat's partner, one in three seconds.</summary>
public sealed partial class EmojiChatPanel : Node
{
    public const double CoolDownSeconds = 3;

    bool isEnabled = true;
    Job? coolDown;

    /// <param name="isPrivate">Whether the bar sends the private chat's emojis to <see cref="ParticipantId"/>.</param>
    public EmojiChatPanel(bool isPrivate)
    {
        IsPrivate = isPrivate;
        EmojiBtns = [.. (isPrivate ? Faces.Private : Faces.Table).Select(face => new FaceButton(face))];
        Build();
    }

    public bool IsPrivate { get; }

    /// <summary>The private chat's partner; empty while no conversation is open.</summary>
    public string ParticipantId { get; set; } = "";

    /// <summary>Button i stands for emoji kind i.</summary>
    public IReadOnlyList<Button> EmojiBtns { get; }

    public void OnEmojiClicked(EmojiType type)
    {
        if (!isEnabled)
            return;
        WSAPI.Instance?.SendEmoji(type);
        CoolDown();
    }

    /// <summary>Without a partner nothing is sent, yet the bar rests as after a send.</summary>
    public void OnPCEmojiClicked(PCEmojiType type)
    {
        if (!isEnabled)
            return;
        if (ParticipantId != "")
            WSAPI.Instance?.SendChatMessage(ParticipantId, type, "");
        CoolDown();
    }

    public void SetEnabled(bool enabled) => isEnabled = enabled;

    protected override void OnStart()
    {
        for (var i = 0; i < EmojiBtns.Count; i++)
        {
            var kind = i;
            EmojiBtns[i].Clicked += () =>
            {
                if (IsPrivate)
                    OnPCEmojiClicked((PCEmojiType)kind);
                else
                    OnEmojiClicked((EmojiType)kind);
            };
        }
    }

    // Opening the bar again ends a rest that is still running.
    protected override void OnEnable()
    {
        coolDown?.Cancel();
        isEnabled = true;
    }

    void CoolDown()
    {
        isEnabled = false;
        coolDown = After(CoolDownSeconds, () => isEnabled = true);
    }
}
