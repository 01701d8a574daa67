using System.Text;

namespace Votaris.Engine.Platform;

/// <summary>Writes a file whole or not at all: after a crash or a power cut it holds either its old or its new content.</summary>
public static class AtomicFile
{
    private const string Suffix = ".tmp";
    private const int IdLength = 32;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder if it is missing. Only the user can read the file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
        string name = Path.GetFileName(path);
        string temporary = Path.Combine(folder, $".{name}.{Guid.NewGuid():N}{Suffix}");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }

        RemoveLeftovers(path);
    }

    /// <summary>
    /// Removes the temporary files that writes of this file left when they were cut short, as a killed program leaves them.
    /// Only files named as a write of this very file names them are touched, and one that cannot be removed is left.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!, name = Path.GetFileName(path);
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(folder, $".*{Suffix}"))
            {
                if (IsTemporaryOf(Path.GetFileName(leftover), name))
                    File.Delete(leftover);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What stays is never read, and the next write tries again.
        }
    }

    /// <summary>Whether a file's name is that of a write's temporary file, which a listing of the folder passes over.</summary>
    public static bool IsTemporary(string fileName) =>
        fileName.Length > IdLength + Suffix.Length + 2 && IsTemporaryOf(fileName, fileName[1..^(IdLength + Suffix.Length + 1)]);

    // ".<name>.<32 hexadecimal digits>.tmp", as Write makes them.
    private static bool IsTemporaryOf(string file, string name)
    {
        int idStart = name.Length + 2;
        return file.Length == idStart + IdLength + Suffix.Length
            && file.StartsWith($".{name}.", StringComparison.Ordinal)
            && file.EndsWith(Suffix, StringComparison.Ordinal)
            && !file.AsSpan(idStart, IdLength).ContainsAnyExcept("0123456789abcdef");
    }
}
