namespace Okey.Client.Server.Account;

// A guest's account linked to the social network or to Apple, asked for from the home screen's settings.
public sealed partial class RegisterLoginManager
{
    /// <summary>Set when a link was asked for while logged out; it is asked for after the next login.</summary>
    public bool ShouldTransformAfterLogin { get; private set; }

    LoginType transformTo;
    string? cr1, cr2, profile;
    Action<string?, string?, LoginType>? userCantTransform;
    Action? guestToFBEnded;

    /// <param name="userCantTransform">Hears of an account that exists already, which the player may switch to.</param>
    /// <param name="guestToFBEnded">Hears that the attempt is over.</param>
    /// <param name="lt">Facebook, or Apple for any other type.</param>
    public void CanGuestTransform(Action<string?, string?, LoginType> userCantTransform, Action guestToFBEnded, LoginType lt)
    {
        (this.userCantTransform, this.guestToFBEnded, transformTo) = (userCantTransform, guestToFBEnded, lt);
        if (lt == LoginType.Facebook)
            LinkFacebook();
        else
            LinkApple();
    }

    void LinkFacebook()
    {
        Analytics?.TrackDesignEvent(EventName.TransFb);
        var social = Stage.Get<ISocialLogin>();
        social.LoginFacebookAndGetProfile(Bind<string>(found =>
        {
            Analytics?.TrackDesignEvent(EventName.TransFbSuccess);
            (profile, cr1, cr2) = (found, IdOf(found), social.CurrentAccessToken?.TokenString);
            AskToTransform();
        }), Bind<string>(failure =>
        {
            Analytics?.TrackErrorEvent(EventName.TransFbFail, failure);
            guestToFBEnded?.Invoke();
        }));
    }

    void LinkApple()
    {
        var dispatcher = Stage.Dispatcher;
        AppleSignInManager.Instance!.Login(args => dispatcher.Enqueue(Bind(() =>
        {
            Analytics?.TrackDesignEvent(EventName.TransApple);
            if (!string.IsNullOrEmpty(args.error) || args.userInfo is not { } person)
            {
                Analytics?.TrackErrorEvent(EventName.TransAppleFail, args.error ?? "");
                guestToFBEnded?.Invoke();
                return;
            }
            Analytics?.TrackDesignEvent(EventName.TransAppleSuccess);
            (cr1, cr2, profile) = (person.userId, person.idToken, AppleProfile(person));
            AskToTransform();
        })));
    }

    void AskToTransform()
    {
        if (isLoggedIn)
            Socket.GuestCanTransform(cr1 ?? "", transformTo);
        else
            ShouldTransformAfterLogin = true;
    }

    void GuestCanTransformOk(Notification notification)
    {
        try
        {
            if (transformTo == LoginType.Apple)
                Socket.TransformGuestApple(cr1 ?? "", cr2 ?? "", profile ?? "{}");
            else if (transformTo == LoginType.Facebook)
                Socket.TransformGuestFb(cr1 ?? "", cr2 ?? "", profile ?? "{}");
        }
        catch (System.Text.Json.JsonException)
        {
            Log.Warning("The account's profile could not be read; the link was not asked for.");
            guestToFBEnded?.Invoke();
        }
    }

    void GuestCanTransformError(Notification notification)
    {
        if (notification.Data as string == "account_exist")
            userCantTransform?.Invoke(cr1, cr2, transformTo);
    }

    void GuestTransformFbOk(Notification notification)
    {
        Users.Credentials = new Credentials { LoginType = transformTo, Credential1 = cr1, Credential2 = cr2 };
        Socket.Profile();
        guestToFBEnded?.Invoke();
    }
}
