/*
 * Fills the carousel once the avatar list has come, scales its items by their place on the screen,
 * and turns a tapped preset into a waiting edit. Select starts a fade of the new picture, OnUpdate
 * raises its alpha, and FinishThumbnail moves it into AvatarImage when the timer ends or another
 * choice cuts in. ScrollTo only sets a target, which OnUpdate follows.
 */
namespace Okey.Client.Server.Profiles;

// The carousel of preset avatars, and the chosen one's picture that fades in over the old.
public sealed partial class AvatarPanel
{
    public void Select(string name)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (_selectedAvatar?.Avatar?.name == name)
            return;
        // Settles a preview still fading in, so that the new picture fades over the last choice
        // and not over an older one.
        if (_dataChanged)
            FinishThumbnail();
        AvatarItem? item;
        lock (_avatarLock)
            item = _avatars.Find(each => each.Avatar?.name == name);
        if (item is null)
            return;
        // A picture that has not arrived gives a null sprite, and FinishThumbnail then hides
        // AvatarImage.
        avatarThumbnail.Sprite = item.itemImage is { } picture ? new RoundCrop(picture) : null;
        avatarThumbnail.Active = AvatarBlocker.Active = true;
        avatarThumbnail.Alpha = AvatarBlocker.Alpha = 0;
        presetChanged = true;
        thumbnailDone?.Cancel();
        thumbnailDone = After(ThumbnailTime, FinishThumbnail);
        _selectedAvatar?.IsChosen = false;
        (_selectedAvatar, _selectedImage) = (item, item.itemImage);
        item.IsChosen = true;
        _dataChanged = true;
        // Only one picture edit may wait, so a preset drops the photo, just as OnImageLoad drops
        // the preset.
        _changes.Remove(ChangeType.AVATAR_FROM_GALLERY);
        Add(ChangeType.AVATAR_FROM_PRESET);
    }

    void LayOutScreen()
    {
        RefreshWallet();
        lock (_avatarLock)
        {
            AddSpacers();
            foreach (var avatar in _currentAvatars ?? [])
            {
                var item = content.Add(new AvatarItem());
                item.SetData(avatar, Select);
                _avatars.Add(item);
            }
            AddSpacers();
        }
        NickNameText.Text = Me?.Name.ToUpperTR() ?? "";
        After(LayoutDelay, () =>
        {
            ScrollTo(0);
            curPosition = normalizePosition;
            scrollRect.Progress = curPosition;
            ScaleItems();
            var rest = scrollRect.Y;
            scrollRect.Y = rest - CarouselDrop;
            scrollRect.SlideY(rest, CarouselSlide, Ease.OutBack);
        });
    }

    void AddSpacers()
    {
        // Spacers go into the row but not into _avatars. Two of 180 with a gap of 20 each put the
        // first preset's centre near 490, about the middle of the view's 1000.
        for (var i = 0; i < Spacers; i++)
            content.Add(new AvatarItem { IsEmptyt = true });
    }

    /// <summary>The carousel's target that centres the preset at that index.</summary>
    void ScrollTo(int index)
    {
        // With five presets, index 2 gives 2 / 4 = 0.5. A single preset gives 0, which avoids
        // dividing by zero.
        var count = _avatars.Count;
        if (count > 1)
            normalizePosition = Math.Clamp((double)index / (count - 1), 0, 1);
        else if (count == 1)
            normalizePosition = 0;
    }

    /// <summary>Items grow towards the middle of the screen.</summary>
    void ScrollChanged() => ScaleItems();

    void ScaleItems()
    {
        var half = Math.Floor(Screen.Width / 2);
        var height = Screen.Height;
        lock (_avatarLock)
        {
            foreach (var child in content.Children)
            {
                // On a 1920 by 1080 screen an item centred at x 960 gets 960 / 1080 = 0.89, one at
                // 480 gets 0.44, and one at 0 is held at 0.4.
                var x = child.ScreenRect.Centre.X;
                ((AvatarItem)child).SetScale(Math.Clamp((half - Math.Abs(half - Math.Abs(x))) / height, SmallestScale, LargestScale));
            }
        }
        _isScaled = true;
        scaledAt = content.ScreenPosition;
    }

    void FinishThumbnail()
    {
        thumbnailDone?.Cancel();
        if (!presetChanged)
            return;
        presetChanged = false;
        AvatarImage.Sprite = avatarThumbnail.Sprite;
        AvatarImage.Active = AvatarImage.Sprite is not null;
        avatarThumbnail.Active = false;
        AvatarBlocker.Alpha = 0;
    }
}
