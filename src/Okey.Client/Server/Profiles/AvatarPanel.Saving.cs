/*
 * Sends the waiting edits as one round and gathers the answers. SaveAvatar moves them from
 * _changes to sent, and Send passes the photo to HTTPAPI and the rest to WSAPI. Photo answers come
 * back through callbacks, the others as notifications, and each handler applies its result and
 * then calls Counted. The round ends when as many answers have been counted as edits were sent,
 * and until then no other round can start.
 */
using Okey.Client.Server.Avatars;

namespace Okey.Client.Server.Profiles;

public sealed partial class AvatarPanel
{
    const int PhotoSide = 640;
    /// <summary>
    /// KeepOwnPicture writes this key and ResetAvatarUpload deletes it.
    /// </summary>
    const string AvatarUploadTime = "avatar_upload_time";

    /// <summary>
    /// Edits go out in this order, whatever order the player made them in.
    /// </summary>
    static readonly ChangeType[] SavingOrder = [ChangeType.AVATAR_FROM_GALLERY, ChangeType.AVATAR_FROM_PRESET, ChangeType.NICK_NAME, ChangeType.PRIVACY];

    /// <summary>The edits of the save round under way, each sent once; none between rounds.</summary>
    readonly List<ChangeType> sent = [];
    /// <summary>
    /// Counts the answers of the round so far, refusals included.
    /// </summary>
    int _indicatorCount;
    bool roundRefused;

    /// <summary>Whether a save round waits for answers.</summary>
    public bool IsSaving => sent.Count > 0;

    /// <summary>Sends every waiting edit once; the round's confirmation follows its last answer, and only when nothing was refused.</summary>
    public void SaveAvatar()
    {
        if (!_dataChanged || sent.Count > 0)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        sent.AddRange(SavingOrder.Where(_changes.Contains));
        // Emptied before sending, so that an edit made while the round is under way waits for the
        // next one.
        _changes.Clear();
        _dataChanged = false;
        (_indicatorCount, roundRefused) = (0, false);
        SaveIndicator.Active = sent.Count > 0;
        // Loops over a copy, because Counted clears sent and would break the loop if an answer
        // came during Send.
        foreach (var change in sent.ToList())
            Send(change);
    }

    void Send(ChangeType change)
    {
        switch (change)
        {
            case ChangeType.AVATAR_FROM_GALLERY:
                UploadPhoto();
                break;
            case ChangeType.AVATAR_FROM_PRESET:
                WSAPI.Instance?.SetAvatar(_selectedAvatar?.Avatar?.name ?? "");
                break;
            case ChangeType.NICK_NAME:
                WSAPI.Instance?.SetNickName(_chengedNickName ?? "");
                break;
            case ChangeType.PRIVACY:
                WSAPI.Instance?.SetPrivateStatus(_privacy);
                break;
        }
    }

    void UploadPhoto()
    {
        // The photo also becomes _selectedImage, so that KeepOwnPicture stores it and not an
        // earlier preset. _tmpAvatar is set here, since OnImageLoad fills it together with adding
        // the gallery edit.
        var photo = _selectedImage = _tmpAvatar!.Scaled(PhotoSide, PhotoSide);
        HTTPAPI.Instance?.UploadAvatar(photo.ToJpeg(), Me?.Id ?? "", Settings.sessionKey ?? "",
            Bind<JsonToken>(UplaodSuccess), Bind<string>(UploadFail));
        InfoMessageManager.Instance?.DisplayInfoMessage("Fotoğrafınız moderasyon incelemesinden sonra güncellenecektir.", InfoMessageType.InGameWarning);
    }

    // The wait before the next photo starts from the server's acceptance, on the server's clock.
    void UplaodSuccess(JsonToken answer)
    {
        // The upload can succeed as a request and still be refused: a non-empty error text counts
        // as a refusal, and a missing or empty one as acceptance.
        if (answer["error"].Text() is { Length: > 0 })
        {
            InfoMessageManager.Instance?.DisplayNegativeMessage("Henüz profil fotoğrafınızı güncelleyemezsiniz!", InfoMessageType.AvatarUploadSuccess);
            Counted(ChangeType.AVATAR_FROM_GALLERY, accepted: false);
            return;
        }
        KeepOwnPicture();
        Settings.AvatarUploadedAt = (int)Math.Round(Settings.ServerNow);
        // Told at once, whatever becomes of the round's other edits; while it shows, the round's own word is not said twice.
        InfoMessageManager.Instance?.DisplayPositiveMessage("Profiliniz güncellendi!", InfoMessageType.AvatarUploadSuccess);
        PostProfileChanged();
        Counted(ChangeType.AVATAR_FROM_GALLERY, accepted: true);
    }

    void UploadFail(string message)
    {
        Log.Info("Avatar upload failed: " + message);
        InfoMessageManager.Instance?.DisplayNegativeMessage("Avatar güncelleme başarısız !", InfoMessageType.AvatarUploadError);
        Counted(ChangeType.AVATAR_FROM_GALLERY, accepted: false);
    }

    void AvatarChangeResult(Notification notification)
    {
        var result = (SetAvatarResult)notification.Data!;
        if (result.error)
        {
            InfoMessageManager.Instance?.DisplayNegativeMessage("Avatar değiştirilemedi !", InfoMessageType.AvatarUploadError);
        }
        else
        {
            // Runs before the post, so that the new picture is already stored when listeners hear
            // of the change.
            KeepOwnPicture();
            PostProfileChanged();
        }
        Counted(ChangeType.AVATAR_FROM_PRESET, !result.error);
    }

    void SetNickNameRecieved(Notification notification)
    {
        var result = (SetNickNameResult)notification.Data!;
        if (result.error)
        {
            // An unknown error shows no message of its own, but still counts as refused and so
            // holds back the round's confirmation.
            var text = result.errorStr switch
            {
                "not_yet" => "Kullanıcı adınızı henüz değiştiremezsiniz !",
                "username_invalid_chars" => "Kullanıcı adı özel karakter içeremez!",
                "username_too_long" => "Kullanıcı adınız 15 karakteri aşmamalıdır !",
                _ => null,
            };
            if (text is not null)
                InfoMessageManager.Instance?.DisplayNegativeMessage(text, InfoMessageType.ChangeNickNameError);
        }
        else
        {
            // Zero means that the answer carried no time, and the present server time stands in
            // for it.
            Settings.NicknameUpdatedAt = result.nick_updated_at != 0 ? result.nick_updated_at : (int)Math.Round(Settings.ServerNow);
            // Takes the name that the server returned, not the one typed.
            Me?.Name = result.nickname;
            PostProfileChanged();
        }
        Counted(ChangeType.NICK_NAME, !result.error);
    }

    void PrivacyStatusRecieved(Notification notification)
    {
        // The setting changes only on acceptance. After a refusal the row and _privacy keep the
        // player's choice, while Settings keeps the old one.
        var result = (SetPrivacyStatusResult)notification.Data!;
        if (result.error)
            InfoMessageManager.Instance?.DisplayNegativeMessage("Gizlilik ayarınız değiştirilemedi !", InfoMessageType.ChangePrivacyError);
        else
            Settings.IsPrivate = _privacy;
        Counted(ChangeType.PRIVACY, !result.error);
    }

    /// <summary>
    /// Clears the stored and the current upload time, so that ChoosePictureFromGallery no longer
    /// counts from the last photo.
    /// </summary>
    void ResetAvatarUpload(Notification notification)
    {
        Stage.Get<IKeyValueStore>().DeleteKey(AvatarUploadTime);
        Settings.AvatarUploadedAt = 0;
        InfoMessageManager.Instance?.DisplayPositiveMessage("Profil fotoğrafınızı güncelleyebilirsiniz.", InfoMessageType.AvatarUploadSuccess);
    }

    void ResetNicknameChange(Notification notification)
    {
        Settings.NicknameUpdatedAt = 0;
        InfoMessageManager.Instance?.DisplayPositiveMessage("İsminizi değiştirebilirsiniz.", InfoMessageType.AvatarUploadSuccess);
    }

    /// <summary>An answer of the round; one to an edit that this round did not send is not counted.</summary>
    void Counted(ChangeType change, bool accepted)
    {
        // The handlers have already applied the result by now; this only keeps a stray answer from
        // ending the round early.
        if (!sent.Contains(change))
            return;
        // With three edits sent, the first two answers only raise the count. The third ends the
        // round, and one refusal among them is enough to leave out the confirmation.
        _indicatorCount++;
        roundRefused |= !accepted;
        if (_indicatorCount < sent.Count)
            return;
        (_indicatorCount, SaveIndicator.Active) = (0, false);
        sent.Clear();
        // Must follow sent.Clear, because the setter shows the save button only when sent is
        // empty. Edits made during the round bring it back here.
        _dataChanged = _changes.Count > 0;
        if (!roundRefused)
            InfoMessageManager.Instance?.DisplayPositiveMessage("Profiliniz güncellendi !", InfoMessageType.AvatarUploadSuccess);
    }

    void KeepOwnPicture()
    {
        // A preset whose picture had not arrived when it was chosen leaves nothing to write.
        if (_selectedImage is { } picture)
            OwnPhoto.Write(Me?.Id, picture);
        var store = Stage.Get<IKeyValueStore>();
        // This time is taken from the local clock, unlike Settings.AvatarUploadedAt, which follows
        // the server's.
        store.SetInt(AvatarUploadTime, (int)Math.Round(Turkish.LocalSeconds(Time.Clock)));
        store.Save();
        ownAvatar.SetAvatar(Me, forceProfile: true);
    }

    /// <summary>
    /// This screen subscribes to the same notification, so its own post also refreshes the coin and
    /// gem counters.
    /// </summary>
    void PostProfileChanged() => NotificationCenter.Instance?.PostNotification(this, NotificationType.ProfileChanged, Me);
}
