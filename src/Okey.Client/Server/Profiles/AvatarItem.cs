/*
 * Holds one avatar's name and address, and shows its picture once the HTTP call delivers it.
 * AvatarPanel's carousel builds the item, calls SetData with its own Select as the action, and
 * later reads itemImage for the large preview. A tap runs SelectItem, which passes the avatar's
 * name to that action.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Profiles;

/// <summary>One preset avatar of the profile screen's carousel, or an empty spacer at either end.</summary>
public sealed class AvatarItem : ZLVBaseBehaviour
{
    public const double Side = 180;

    readonly AvatarFrame backgroundImage;
    readonly Image lightImage;
    readonly Image activityIndicator;
    Avatar? _avatar;
    bool _isEmptyt;

    public AvatarItem()
    {
        Size = (Side, Side);
        lightImage = Add(new Image(new Look.Art.GlowArt(Theme.GoldLight)).Fill(-28).Hidden());
        backgroundImage = Add(new AvatarFrame(Side).Fill());
        activityIndicator = Add(new Spinner().Sized(Side / 2.5).Centred());
        Add(new Button(SelectItem).Fill());
    }

    public Action<string>? Select { get; private set; }

    public Avatar? Avatar => _avatar;

    /// <summary>The picture once it has arrived.</summary>
    public Picture? itemImage { get; private set; }

    /// <summary>A spacer shows nothing and takes no taps.</summary>
    public bool IsEmptyt
    {
        get => _isEmptyt;
        set
        {
            _isEmptyt = value;
            foreach (var child in Children)
                child.Active = !value;
        }
    }

    /// <summary>Whether it is the one chosen, lit from behind.</summary>
    public bool IsChosen
    {
        // A spacer stays dark even when chosen, because both conditions must hold.
        set => lightImage.Active = value && !_isEmptyt;
    }

    public void SetData(Avatar avatar, Action<string> action)
    {
        (_avatar, Select) = (avatar, action);
        // The spinner runs until the picture arrives. After a failure itemImage stays null, so the
        // panel has no picture to preview although the item can still be chosen by name.
        HTTPAPI.Instance?.LoadImage(GenerateURL(), Bind<Picture>(picture =>
        {
            activityIndicator.Active = false;
            itemImage = picture;
            backgroundImage.Picture = picture;
        }), Bind<string>(failure => Log.Info("Avatar picture error: " + failure)));
    }

    public string? GenerateURL() => _avatar?.url;

    public void SelectItem()
    {
        // Spacers and items without an avatar or a name do nothing here.
        if (!_isEmptyt && _avatar?.name is { } name)
            Select?.Invoke(name);
    }

    public void SetScale(double scale) => Scale = (scale, scale);

    public void ResetRotateObj() => Rotation = 0;
}
