namespace Votaris.Server;

/// <summary>
/// Creates folders that other users of the machine cannot look into, and files that they cannot read, whatever the mode
/// of a folder that was there before.
/// </summary>
internal static class PrivateFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static string Create(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute).FullName;

    /// <summary>A new file that only its owner may read and write.</summary>
    public static FileStream CreateFile(string path)
    {
        var access = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            access.UnixCreateMode = OwnerOnly;
        return new FileStream(path, access);
    }

    /// <summary>Makes the file, if there is none, and takes from others what an earlier version may have let them read.</summary>
    public static void PrepareFile(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        // Other instances may be starting on the same folder.
        var access = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = OwnerOnly,
        };
        new FileStream(path, access).Dispose();
        File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>Takes from others a file that may exist, such as a database's journal.</summary>
    public static void RestrictFile(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, OwnerOnly);
    }
}
