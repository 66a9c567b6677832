namespace Okey.Client.Server.Avatars;

/// <summary>The copy of the picture that the player last changed to, kept in the data folder as the player's id + ".jpg".</summary>
public static class OwnPhoto
{
    /// <summary>The file of a player's photo. Whatever the id holds, the file lies in the folder itself.</summary>
    /// <exception cref="ArgumentException">The id is empty.</exception>
    public static string PathOf(string folder, string userId)
    {
        ArgumentException.ThrowIfNullOrEmpty(userId);
        var name = string.Concat(userId.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'
            ? letter.ToString()
            : "%" + ((int)letter).ToString("X4", System.Globalization.CultureInfo.InvariantCulture)));
        var root = System.IO.Path.GetFullPath(folder);
        var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(root, name + ".jpg"));
        if (System.IO.Path.GetDirectoryName(path) != System.IO.Path.TrimEndingDirectorySeparator(root))
            throw new ArgumentException("The id names no file of the data folder.", nameof(userId));
        return path;
    }

    /// <summary>The kept photo; none when there is no folder, no file or no picture in it.</summary>
    public static Picture? Read(string userId)
    {
        if (Stage.Current.TryGet<IDataFolder>() is not { } folder || string.IsNullOrEmpty(userId))
            return null;
        try
        {
            var path = PathOf(folder.Path, userId);
            return File.Exists(path) ? Picture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The kept photo could not be read: " + failure.Message);
            return null;
        }
    }

    /// <summary>Keeps the picture as JPEG; a folder that cannot be written leaves the server's copy to be shown.</summary>
    public static void Write(string? userId, Picture picture)
    {
        if (Stage.Current.TryGet<IDataFolder>() is not { } folder || string.IsNullOrEmpty(userId))
            return;
        try
        {
            Directory.CreateDirectory(folder.Path);
            // Written beside and moved over in one step, so that a stop half-way never leaves half a picture under its name.
            var path = PathOf(folder.Path, userId);
            using (var file = new FileStream(path + ".new", FileMode.Create, FileAccess.Write))
            {
                file.Write(picture.ToJpeg());
                file.Flush(flushToDisk: true);
            }
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The photo could not be kept: " + failure.Message);
        }
    }
}
