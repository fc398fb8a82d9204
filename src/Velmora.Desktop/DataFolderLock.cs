namespace Velmora.Desktop;

/// <summary>Makes one program at a time the owner of a data folder. The system lets go of it when the program dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    // How Linux, macOS and Windows say that someone else holds the file.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _file;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // An old lock file opens even where no new file, and so no save, can be made.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _file?.Dispose();
            throw new StartupException(SharingViolations.Contains(error.HResult)
                ? $"The game is already running on the data folder {folder}."
                : $"Cannot write to the data folder {folder}: {error.Message}");
        }
    }

    public void Dispose() => _file.Dispose();
}
