namespace Votaris.Game.Tools;

/// <summary>The frame of one tool of the dashboard: a heading, a line on what it does, the controls and what came of them.</summary>
public class ToolCard : Card
{
    /// <param name="fills">Whether the card takes all the height, for a result that scrolls, or only what it needs.</param>
    public ToolCard(string title, string purpose, bool fills = false)
    {
        (Spacing, Padding) = (14, new Insets(28, 24, 28, 24));
        if (!fills)
            (Fit, Anchor) = (Axes.Y, Anchor.Top);
        Add(new HeadingText(title) { FontSize = 28 });
        Add(new BodyText(purpose) { Color = Theme.Muted });
    }

    /// <summary>Shown under the controls; empty hides it.</summary>
    public Label Result { get; } = new BodyText { Name = "Result", Active = false };

    /// <summary>Called when a job of the operator's has moved on.</summary>
    protected virtual void OnAdminChanged() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Get<Admin>().Changed += OnAdminChanged;
    }

    protected override void OnDestroy()
    {
        Get<Admin>().Changed -= OnAdminChanged;
        base.OnDestroy();
    }

    protected void ShowResult(string text, bool isError = false) =>
        (Result.Text, Result.Active, Result.Color) = (text, text.Length > 0, isError ? Theme.Negative : Theme.Text);

    /// <summary>
    /// Reads the file that the operator names in the field: opening it is the job. A failure is shown under it until the
    /// next try, which the operator may make without changing the path, once the file is there.
    /// </summary>
    protected static string? ReadFile(FormField field)
    {
        string path = field.Text.Trim();
        field.Error = "";
        try
        {
            if (path.Length == 0)
                field.Error = "Type the path of a file";
            // A folder is refused as one that may not be read, which would send the operator to its permissions.
            else if (Directory.Exists(path))
                field.Error = "A folder, not a file: type the path of a file in it";
            else
                return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            field.Error = $"Cannot be read: {e.Message}";
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            field.Error = "Not the path of a file";
        }

        return null;
    }

    protected static Row Fields(params Node[] fields)
    {
        foreach (var field in fields)
            field.Flex = 1;
        return new Row { Spacing = Theme.Gap, Children = fields };
    }
}
