using SkiaSharp;

namespace Votaris.Engine.Typography;

/// <summary>The typefaces installed on this machine, for letters that the game's own fonts lack.</summary>
internal sealed class SystemFonts
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];
    private static readonly string[] Variants = ["Bold", "Italic", "Oblique", "Light", "Thin", "Black", "Condensed"];

    private readonly List<Face> borrowed = [];
    private readonly Lazy<Lazy<SKTypeface?>[]> files = new(() =>
        [.. LinuxFontFiles().Select(path => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path)))]);

    public Glyph? Borrow(int codePoint)
    {
        lock (borrowed)
        {
            // Faces already in use come first, so that one name is not set in several of them.
            foreach (var face in borrowed.Concat(Candidates(codePoint)))
            {
                if (face.GlyphFor(codePoint) is not { IsMissing: false } glyph)
                    continue;
                if (!borrowed.Contains(face))
                    borrowed.Add(face);
                return glyph;
            }

            return null;
        }
    }

    private IEnumerable<Face> Candidates(int codePoint)
    {
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } match)
            yield return new Face(match);
        foreach (var typeface in files.Value.Select(file => file.Value).OfType<SKTypeface>())
            yield return new Face(typeface);
    }

    // Our Linux build of Skia does without fontconfig, and so knows no installed font. Plain sans-serif faces come first.
    private static IEnumerable<string> LinuxFontFiles()
    {
        if (!OperatingSystem.IsLinux())
            return [];

        string own = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts");
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        return from folder in (string[])["/usr/share/fonts", "/usr/local/share/fonts", own]
               where Directory.Exists(folder)
               from path in Directory.EnumerateFiles(folder, "*", everywhere)
               let name = Path.GetFileName(path)
               where Extensions.Contains(Path.GetExtension(name)) && !Variants.Any(name.Contains)
               orderby name.Contains("Sans") descending, name.Length, name
               select path;
    }
}
