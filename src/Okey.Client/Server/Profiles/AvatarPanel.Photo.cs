/*
 * Takes a photo from the picker to a waiting edit. ChoosePictureFromGallery first checks the wait
 * since the last upload, Picked reads and decodes the file, and OnImageLoad crops and shows it.
 * Nothing is sent until SaveAvatar runs.
 */
namespace Okey.Client.Server.Profiles;

// A photo of the player's own, chosen through the host and cropped square.
public sealed partial class AvatarPanel
{
    public void ChoosePictureFromGallery()
    {
        var elapsed = CoolDown.Elapsed(Settings.AvatarUploadedAt);
        // Without a remote configuration the period is 0. With a period of 3600 s and 600 s gone,
        // the pop-up tells of the remaining 3000 s and the picker stays shut.
        var period = Stage.TryGet<IRemoteConfig>()?.AvatarUploadPeriod ?? 0;
        if (elapsed < period)
        {
            avatarResetPanel.Show(CoolDown.Text("Profil fotoğrafını ", period - elapsed));
            return;
        }
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Stage.Host.PickPicture(Bind<string?>(Picked));
    }

    void Picked(string? path)
    {
        if (path is null)
        {
            OnCancel();
            return;
        }
        Picture? picture = null;
        try
        {
            picture = Picture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The chosen file could not be read: " + failure.Message);
        }
        if (picture is null)
            OnError("The chosen file is no picture.");
        else
            OnImageLoad(path, picture);
    }

    void OnImageLoad(string path, Picture texture)
    {
        _changes.Remove(ChangeType.AVATAR_FROM_PRESET);
        Add(ChangeType.AVATAR_FROM_GALLERY);
        _dataChanged = true;
        // A 1200 by 800 photo is cropped to a square of 800.
        _tmpAvatar = texture.Squared(Math.Min(texture.Width, texture.Height));
        _selectedAvatar?.IsChosen = false;
        _selectedAvatar = null;
        // Ends a running preset fade first, or its timer would later put the preset over the
        // photo.
        FinishThumbnail();
        AvatarImage.Sprite = new RoundCrop(_tmpAvatar);
        AvatarImage.Active = true;
    }

    void OnError(string message)
    {
        Log.Info("Picture picker: " + message);
        OnCancel();
    }

    void OnCancel()
    {
        // Cancelling also withdraws a photo picked earlier, while other waiting edits keep the
        // save button in view.
        _changes.Remove(ChangeType.AVATAR_FROM_GALLERY);
        SaveIndicator.Active = false;
        _dataChanged = _changes.Count > 0;
        if (!_changes.Contains(ChangeType.AVATAR_FROM_PRESET))
            AvatarImage.Active = false;
    }
}
