using Okey.Client.Look;
using Okey.Client.Platform.Apple;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for Sign in with Apple: the game's own dialog, an identity token that the local server can check, and nothing leaving the machine.</summary>
sealed class StandInAppleSignIn(IHost host, StandInTokenIssuer tokens, StandInPerson person) : IAppleSignIn
{
    public void LoginWithAppleId(Action<bool, AppleUserInfo> answer)
    {
        host.Log(LogLevel.Info, "Apple stand-in: asks to sign in");
        StandInDialog.Ask(host.Stage, new StandInRequest("APPLE İLE GİRİŞ", "Okey, Apple kimliğinle giriş yapmak istiyor.", "DEVAM ET",
            ArtFiles.Art("people", "avatar-01"), person.Name, IsPortrait: true), accepted =>
            {
                if (accepted)
                    answer(true, new AppleUserInfo(person.AppleId, person.Email, person.Name, tokens.Issue("apple", person.AppleId), null, UserDetectionStatus.LikelyReal));
                else
                    answer(false, new AppleUserInfo(null, null, null, null, "cancelled"));
            });
    }

    /// <summary>This machine's person is signed in for good; anyone else is unknown here.</summary>
    public void GetCredentialState(string userId, Action<UserCredentialState> answer) =>
        host.Stage.Dispatcher.Enqueue(() => answer(userId == person.AppleId ? UserCredentialState.Authorized : UserCredentialState.NotFound));
}
