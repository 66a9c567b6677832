namespace Okey.Engine.Interaction;

/// <summary>What a key means to the game. The host turns its platform's shortcuts into these.</summary>
public enum Key
{
    Back,
    Done,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>A node that can have the keyboard.</summary>
public interface IKeyTarget
{
    void OnKeyboard(bool hasIt);

    void OnKey(Key key, bool shift);

    void OnText(string text);
}
