/*
 * Reads the words on the stage and pictures its frames for tests. One filter decides which labels
 * show, and the text list, the search, the waiting and the check for cut-off text all rest on it,
 * so they agree on what is visible. Drawing does not step the stage: the picture shows the state
 * that the last step left.
 */
using SkiaSharp;
using Votaris.Engine;
using Votaris.Engine.Drawing;

namespace Votaris.Testing;

public partial class StageDriver
{
    /// <summary>The texts that are drawn within the window and their masks, in tree order. Some may be covered.</summary>
    public IReadOnlyList<string> Texts(Node? within = null) =>
        [.. ShowingLabels(within ?? Stage.Root).Select(label => label.PlainText)];

    /// <summary>
    /// Part of one label is enough, in any case: "play" finds "Play again". Words split over two
    /// labels do not match.
    /// </summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The seconds are game time. If the text already shows, no step is taken.
    /// </summary>
    public void WaitFor(string text, double seconds = 10) => WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>Draws the present frame.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap((int)Stage.ScreenSize.X, (int)Stage.ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        // Drawing can itself leave the stage in need of another draw. The second pass goes over
        // the same canvas, and there is no third.
        if (Stage.NeedsRedraw)
            Stage.Draw(canvas);
        // Raises what was logged while drawing, which would otherwise surface in a later step.
        ThrowIfFailed();
        // The caller owns the bitmap and disposes of it, as Snapshot does.
        return bitmap;
    }

    /// <summary>Saves the present frame as artifacts/screens/<paramref name="name"/>.png. Fails if any text is cut short.</summary>
    public void Snapshot(string name, bool allowEllipsis = false)
    {
        string path = Path.Combine(RepositoryRoot(), "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var bitmap = Render())
        using (var pixels = bitmap.PeekPixels())
        using (var file = File.Create(path))
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));

        // Comes after the file is written, so the picture of a failing screen is there to look at.
        if (!allowEllipsis && ShowingLabels(Stage.Root).FirstOrDefault(label => label.TextLayout.IsTruncated) is { } cut)
            throw new DriverException($"\"{cut.PlainText}\" does not fit {cut} in {name}.png.");
    }

    /// <summary>
    /// Every clipping ancestor, and the root even if it does not clip, must overlap the label's
    /// rectangle. A partial overlap counts.
    /// </summary>
    private static IEnumerable<Label> ShowingLabels(Node within) => within.FindAll<Label>().Where(label =>
        label is { IsShowing: true, Text.Length: > 0, Color.Alpha: > 0, ScreenRect: { Width: > 0, Height: > 0 } rect }
        && label.SelfAndAncestors().All(node => !(node.Clip || node.Parent is null) || node.ScreenRect.Overlaps(rect)));

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries; above the drive's root Parent is null,
        // which ends the search.
        while (!File.Exists(Path.Combine(folder.FullName, "Votaris.slnx")))
            folder = folder.Parent ?? throw new DriverException("The tests do not run inside the repository.");
        return folder.FullName;
    }
}
