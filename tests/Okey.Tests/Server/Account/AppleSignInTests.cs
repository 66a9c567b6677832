/*
 * Drives AppleSignInManager and the account's registered check against a scripted platform. A test
 * first asks through the game, then makes ApplePlatform deliver the answer, and looks at what the
 * callbacks, events, local store and list of platform questions show. The platform keeps one
 * pending callback for logins and one for credential states, so a question must come before its
 * answer. Event handlers are heard only once the game has stepped, while a callback given to Login
 * is heard without a step.
 */
using Okey.Client.Platform.Apple;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>Sign in with Apple: one question at a time, answers from the platform's own thread, and a stored login that no longer holds.</summary>
public sealed class AppleSignInTests : IDisposable
{
    readonly TestServer server = new();
    readonly AccountGame game;
    readonly ApplePlatform platform = new();

    public AppleSignInTests()
    {
        game = new AccountGame(server);
        game.On(() =>
        {
            game.Game.Stage.Provide<IAppleSignIn>(platform);
            return 0;
        });
    }

    /// <summary>
    /// Looked up through On at each use, also from inside another On, so On has to allow nesting.
    /// </summary>
    AppleSignInManager Apple => game.On(() => AppleSignInManager.Instance!);

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ALoginWaitsForItsAnswerAndTheEventFormHearsItOnTheGamesThread()
    {
        AppleSignInManager.CallbackArgs? heard = null;
        game.On(() =>
        {
            Apple.Login(args => heard = args);
            return 0;
        });
        // The first login is still unanswered, so a second is refused with an exception, and the
        // first callback stays the one that the next answer reaches.
        Assert.Throws<InvalidOperationException>(() => game.On(() =>
        {
            Apple.Login();
            return 0;
        }));
        platform.AnswerLogin(true, new AppleUserInfo("001.apple", "a@example.com", "Ayşe", "id-token", null));
        // No step has run since the answer, which shows that the callback form does not wait for
        // the game's loop.
        Assert.Equal("001.apple", heard!.userInfo!.userId);

        var (logins, errors, states, threads) = (new List<string?>(), new List<string?>(), new List<UserCredentialState>(), new List<int>());
        game.On(() =>
        {
            Apple.onLogin += args => logins.Add(args.userInfo?.userId);
            Apple.onError += args => errors.Add(args.error);
            Apple.onCredentialState += args => states.Add(args.credentialState);
            Apple.onLogin += _ => threads.Add(Environment.CurrentManagedThreadId);
            Apple.Login();
            return 0;
        });
        // The surrounding spaces are there to be trimmed: the error heard below is "The user
        // cancelled.".
        platform.AnswerLogin(false, new AppleUserInfo(null, null, null, null, "  The user cancelled.  "));
        // Asking again is allowed before any step, because the answer itself ends the pending
        // login, not its delivery to the handlers.
        game.On(() =>
        {
            Apple.Login();
            return 0;
        });
        // A failure without words is still an error, never a credential state.
        platform.AnswerLogin(false, new AppleUserInfo(null, null, null, null, null));
        game.On(() =>
        {
            Apple.Login();
            return 0;
        });
        platform.AnswerLogin(true, new AppleUserInfo("002.apple", null, null, "token", null));
        // Three answers have come in, yet no login is heard; a single step then delivers the two
        // errors and the login.
        Assert.Empty(logins);
        game.Game.Step();
        Assert.Equal(["002.apple"], logins);
        Assert.Equal(["The user cancelled.", ""], errors);
        Assert.Empty(states);
        // Step runs the handlers on the thread that calls it, here the test's own.
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }

    [Theory]
    [InlineData(UserCredentialState.Authorized, true)]
    [InlineData(UserCredentialState.Revoked, false)]
    [InlineData(UserCredentialState.NotFound, false)]
    public void AStoredAppleLoginIsAskedAboutOnceARunAndForgottenUnlessItStillHolds(UserCredentialState state, bool kept)
    {
        // The Sound setting is a witness: when the login no longer holds, the stored settings go
        // with it, so its key tells whether the player was forgotten.
        game.On(() =>
        {
            game.Users.Credentials = new Credentials { LoginType = LoginType.Apple, Credential1 = "001.apple", Credential2 = "token" };
            game.Game.Store.SetInt("Sound", 0);
            return 0;
        });
        var answers = new List<bool>();
        game.On(() =>
        {
            game.Users.IsRegistered(answers.Add);
            return 0;
        });
        game.Game.Host.Wait(0.2);
        // No answer may be guessed while the platform is still silent.
        Assert.Empty(answers);

        platform.AnswerState(state);
        game.Until(() => answers.Count == 1);
        Assert.Equal(kept, answers[0]);
        Assert.Equal(kept, game.On(() => game.Game.Store.HasKey("Sound")));
        game.On(() =>
        {
            game.Users.IsRegistered(answers.Add);
            return 0;
        });
        // The second question is answered within its own call, with no wait. For Revoked both
        // answers are false; for Authorized both are true, and the platform was still asked only
        // once.
        Assert.Equal([kept, kept], answers);
        Assert.Equal(["001.apple"], platform.StatesAsked);
    }

    /// <summary>
    /// A null id means no login and gives false. An empty id still counts as registered, but there
    /// is nothing to ask the platform about.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", true)]
    public void AStoredAppleLoginWithoutAUserIdIsAnsweredAtOnceWithoutAskingThePlatform(string? userId, bool registered)
    {
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Apple, Credential1 = userId, Credential2 = "token" });
        var answers = new List<bool>();
        game.On(() =>
        {
            game.Users.IsRegistered(answers.Add);
            return 0;
        });
        game.Game.Step();
        Assert.Equal([registered], answers);
        Assert.Empty(platform.StatesAsked);
    }

    /// <summary>Answers from a thread of its own, as the platform does.</summary>
    sealed class ApplePlatform : IAppleSignIn
    {
        /// <summary>
        /// Null until the first request, so answering before asking throws; a later request
        /// replaces the callback of an earlier one.
        /// </summary>
        Action<bool, AppleUserInfo>? login;
        Action<UserCredentialState>? state;

        public List<string> StatesAsked { get; } = [];

        public void LoginWithAppleId(Action<bool, AppleUserInfo> answer) => login = answer;

        public void GetCredentialState(string userId, Action<UserCredentialState> answer)
        {
            StatesAsked.Add(userId);
            state = answer;
        }

        /// <summary>
        /// Waits until the callback has returned, so a test can assert straight afterwards; an
        /// exception from the callback surfaces here wrapped in an AggregateException.
        /// </summary>
        public void AnswerLogin(bool success, AppleUserInfo info) => Task.Run(() => login!(success, info)).Wait();

        public void AnswerState(UserCredentialState answer) => Task.Run(() => state!(answer)).Wait();
    }
}
