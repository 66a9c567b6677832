/*
 * Asks the player for a picture and hands its path, or null, to the caller's callback. The request
 * stays in picking until an answer comes from the dialog, through OnChosen, or from a dropped
 * file, through OnDrop. Both queue their answer on the stage's dispatcher, where Answer lets only
 * the first one through.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

public sealed unsafe partial class DesktopHost
{
    static readonly string[] PictureTypes = ["png", "jpg", "jpeg", "webp", "bmp", "gif"];

    /// <summary>
    /// The request still waiting, or null. Answers are matched against it, so one for a replaced
    /// request is dropped.
    /// </summary>
    Picking? picking;

    /// <summary>Opens the system's file dialog. Where it has none, a file dropped on the window answers instead.</summary>
    public void PickPicture(Action<string?> chosen)
    {
        // One question at a time: a new one answers the former with none.
        if (picking is { } former)
            Stage.Dispatcher.Enqueue(() => former.Chosen(null));
        var asked = picking = new Picking(this, chosen);
        // Native code holds only this handle, which keeps the request alive for it until OnChosen
        // frees it.
        var handle = GCHandle.Alloc(asked);
        SDL_DialogFileFilter filter = new() { name = asked.Label, pattern = asked.Pattern };
        SDL_ShowOpenFileDialog(&OnChosen, GCHandle.ToIntPtr(handle), window.Handle, &filter, 1, (byte*)null, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnChosen(nint user, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(user);
        var asked = (Picking)handle.Target!;
        handle.Free();
        // A null list means the dialog failed; a list whose first entry is null means nothing was
        // chosen. SDL keeps its error text per thread, so it is read here, not in the queued step.
        var failure = files is null ? SDL_GetError() : null;
        var path = files is null || files[0] is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        asked.Dispose();
        asked.Host.Stage.Dispatcher.Enqueue(() =>
        {
            // After a failure the request stays in picking, so that a dropped file can still
            // answer it.
            if (failure is null)
                asked.Host.Answer(asked, path);
            else if (asked.Host.picking == asked)
                asked.Host.Log(LogLevel.Warning, $"No file dialog ({failure}); a picture dropped on the window is taken instead.");
        });
    }

    void OnDrop(string? path)
    {
        if (picking is { } asked && path is not null)
            Stage.Dispatcher.Enqueue(() => Answer(asked, path));
    }

    void Answer(Picking asked, string? path)
    {
        if (picking != asked)
            return;
        // Cleared before the callback, which may itself ask for another picture.
        picking = null;
        asked.Chosen(path);
    }

    /// <summary>One request for a picture, with the filter texts that the dialog reads until it answers.</summary>
    sealed class Picking(DesktopHost host, Action<string?> chosen) : IDisposable
    {
        public DesktopHost Host => host;

        public Action<string?> Chosen => chosen;

        public byte* Label { get; } = (byte*)Marshal.StringToCoTaskMemUTF8(host.options.PicturesLabel);

        /// <summary>
        /// Joined as SDL expects its patterns: png;jpg;jpeg and so on.
        /// </summary>
        public byte* Pattern { get; } = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', PictureTypes));

        public void Dispose()
        {
            Marshal.FreeCoTaskMem((nint)Label);
            Marshal.FreeCoTaskMem((nint)Pattern);
        }
    }
}
