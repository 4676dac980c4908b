namespace Dwellora.Desktop.Services;

/// <summary>The device's gallery: one folder for each album.</summary>
public sealed class Gallery(string root)
{
    public static string UserPictures =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Saves under the first free name and answers its path, or null when the disk refuses.</summary>
    public string? TrySave(string album, string fileName, byte[] picture)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, Path.GetFileName(album))).FullName;
            var path = FilePaths.FirstFree(Path.Combine(folder, Path.GetFileName(fileName)));
            AtomicFile.Write(path, picture);
            return path;
        }
        catch (Exception exception) when (FileFailure.Is(exception))
        {
            Log.Warning($"The picture could not be saved. ({exception.Message})");
            return null;
        }
    }
}
