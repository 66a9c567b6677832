using Okey.Client.Platform.Apple;
using System.Collections.Concurrent;

namespace Okey.Client.Server.Account;

/// <summary>The bridge to the platform's Sign in with Apple: one login and one state question at a time, answered as they come or as events on the game's thread.</summary>
public sealed class AppleSignInManager : Singleton<AppleSignInManager>
{
    readonly ConcurrentQueue<Action> s_EventQueue = new();
    Callback? s_LoginCompletedCallback;
    Callback? s_CredentialStateCallback;

    public delegate void Callback(CallbackArgs args);

    public event Callback? onLogin;

    public event Callback? onCredentialState;

    public event Callback? onError;

    /// <summary>Whether this platform has the service at all; without it no question is ever answered.</summary>
    public bool CanAsk => Stage.TryGet<IAppleSignIn>() is not null;

    /// <summary>Without a callback the outcome goes to the events.</summary>
    /// <exception cref="InvalidOperationException">A login is already waiting for its answer.</exception>
    public void Login(Callback? callback = null)
    {
        if (s_LoginCompletedCallback is not null)
            throw new InvalidOperationException("Login called while another login is in progress");
        s_LoginCompletedCallback = callback ?? EnqueueLogin;
        Stage.Get<IAppleSignIn>().LoginWithAppleId((success, info) =>
        {
            var pending = Interlocked.Exchange(ref s_LoginCompletedCallback, null);
            // A failure stays a failure even when the platform gives no words for it.
            pending?.Invoke(success ? new CallbackArgs(UserCredentialState.NotChecked, info, null)
                : new CallbackArgs(UserCredentialState.NotChecked, null, info.error?.Trim() ?? ""));
        });
    }

    /// <summary>A question while one is waiting is dropped with its callback.</summary>
    public void GetCredentialState(string? userID, Callback? callback = null)
    {
        if (string.IsNullOrEmpty(userID))
        {
            Log.Warning("Get credential state called without a user id ");
            return;
        }
        if (s_CredentialStateCallback is not null)
            return;
        s_CredentialStateCallback = callback ?? EnqueueState;
        Stage.Get<IAppleSignIn>().GetCredentialState(userID, state =>
            Interlocked.Exchange(ref s_CredentialStateCallback, null)?.Invoke(new CallbackArgs(state, null, null)));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        while (s_EventQueue.TryDequeue(out var action))
            action();
    }

    // These may run on the platform's thread: the event is raised later, on the game's.
    void EnqueueLogin(CallbackArgs args) => s_EventQueue.Enqueue(() => (args.error is null ? onLogin : onError)?.Invoke(args));

    void EnqueueState(CallbackArgs args) => s_EventQueue.Enqueue(() => onCredentialState?.Invoke(args));

    /// <summary>One answer of the platform: a state, a signed-in person, or an error.</summary>
    public sealed record CallbackArgs(UserCredentialState credentialState, AppleUserInfo? userInfo, string? error);
}
