using Okey.Engine.Widgets;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Chat;

// The panel is the data source of its message list.
public sealed partial class UIChat : IListSource
{
    public const string SpectatorColor = "#8eb0ffff";

    const int LettersToALine = 23;

    public int GetNumberOfRowsForTableView(ListView listView) => _messages.Count;

    public double GetHeightForRowInTableView(ListView listView, int row) => HeightOf(_messages.GetMessageAtIndex(row)?.FilteredBody);

    /// <summary>Showing the oldest row is what asks for the page before it.</summary>
    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        if (row == 0 && !isReloading)
            LoadOlder();
        var message = Coloured(_messages.GetMessageAtIndex(row)!);
        var cell = listView.Reuse(() => new TableChatCell());
        cell.SetData(message, TemplateOf(message));
        return cell;
    }

    public static double HeightOf(string? body)
    {
        if (string.IsNullOrEmpty(body))
            return 150;
        var lines = body.Split('\n').Sum(line => Math.Max(1, (int)Math.Ceiling(line.Length / (double)LettersToALine)));
        return lines <= 1 ? 120 : 120 + 50 * (lines - 1);
    }

    /// <summary>The name colour of a sender by the seat that the player sees them in; anyone without a seat is a watcher.</summary>
    public string GetNameColor(Profile? sender)
    {
        if (gvm is null || sender?.Id is not { } id)
            return SpectatorColor;
        return id switch
        {
            _ when gvm.EastPlayer?.Id == id => "#ebaf2fff",
            _ when gvm.NorthPlayer?.Id == id => "#bafe00ff",
            _ when gvm.WestPlayer?.Id == id => "#e6523aff",
            _ when gvm.SouthPlayer?.Id == id => "#92ebd3ff",
            _ => SpectatorColor,
        };
    }

    public RowTemplate TemplateOf(ChatMsg message)
    {
        var mine = message.Profile?.Id is { } id && id == Me?.Id;
        return message.LogType switch
        {
            ChatLogType.UserMessage when !message.isLog => mine ? RowTemplate.OwnMessage : RowTemplate.OthersMessage,
            ChatLogType.UserJoin or ChatLogType.UserLeft => RowTemplate.JoinOrLeave,
            ChatLogType.Emoji => mine ? RowTemplate.OwnEmoji : RowTemplate.OthersEmoji,
            ChatLogType.Gift => mine ? RowTemplate.OwnGift : RowTemplate.OthersGift,
            _ => RowTemplate.Log,
        };
    }

    ChatMsg Coloured(ChatMsg message)
    {
        message.NameColor = GetNameColor(message.Profile);
        return message;
    }
}

/// <summary>The kinds of row in the table chat.</summary>
public enum RowTemplate { OwnMessage, OthersMessage, Log, OthersEmoji, OwnEmoji, OthersGift, OwnGift, JoinOrLeave }
