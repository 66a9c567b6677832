using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

public sealed unsafe partial class DesktopHost
{
    readonly Dictionary<Cursor, nint> cursors = [];
    Cursor shownCursor = Cursor.Arrow;

    /// <summary>Shows the system's hand over what can be pressed and its text beam over a field, as other desktop programs do.</summary>
    void FollowCursor()
    {
        var wanted = Stage.Input.Cursor;
        if (wanted == shownCursor)
            return;
        shownCursor = wanted;
        if (!cursors.TryGetValue(wanted, out var cursor))
            cursors[wanted] = cursor = (nint)SDL_CreateSystemCursor(SystemCursorOf(wanted));
        // A system without that shape keeps the one it shows.
        if (cursor != 0)
            SDL_SetCursor((SDL_Cursor*)cursor);
    }

    void FreeCursors()
    {
        foreach (var cursor in cursors.Values.Where(cursor => cursor != 0))
            SDL_DestroyCursor((SDL_Cursor*)cursor);
        cursors.Clear();
    }

    static SDL_SystemCursor SystemCursorOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
