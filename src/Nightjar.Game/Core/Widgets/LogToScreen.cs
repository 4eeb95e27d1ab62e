/*
 * Collects log lines from the journal and shows them as rows copied from a hidden template.
 * Receiving a line only stores it; the frame update later makes rows for the stored lines not yet
 * handled, and only while the window is open. Clearing, collapsing and resizing throw the rows
 * away and reset the counter, so the next drawn frame rebuilds them from the stored lines. The
 * subscriptions made at creation are undone at destruction.
 */
namespace Nightjar.Game.Core.Widgets;

/// <summary>
/// The debug console: every logged line, in a movable window over the top quarter of the screen.
/// It is measured in screen pixels, whatever the scale of the game's canvas.
/// </summary>
public sealed class LogToScreen : Behaviour, IDragHandler
{
    private const string Title = "Console";

    /// <summary>
    /// Rows look their colour up by severity, so a severity without an entry here would throw while
    /// drawing.
    /// </summary>
    private static readonly Dictionary<Severity, Color> logTypeColors = new()
    {
        [Severity.Assert] = Color.White,
        [Severity.Error] = new(1, 0, 0),
        [Severity.Exception] = new(1, 0, 0),
        [Severity.Log] = Color.White,
        [Severity.Warning] = new(1, 1, 0),
    };

    private readonly List<Log> logs = [];
    private readonly List<Label> rows = [];
    /// <summary>
    /// Index of the first stored line not yet handled; lines skipped by collapsing count as
    /// handled.
    /// </summary>
    private int logsDrawn;
    private bool collapse;
    private bool m_DrawWindow = true;

    public required Element windowRect { get; init; }

    public required Label m_Title { get; init; }

    public required ScrollView m_List { get; init; }

    /// <summary>The hidden row that every line is a copy of.</summary>
    public required Element m_Row { get; init; }

    public required Element clearLabel { get; init; }

    public required Element closeLabel { get; init; }

    public required Element collapseLabel { get; init; }

    public required Element m_CollapseMark { get; init; }

    public void HandleLog(string message, string stackTrace, Severity type)
    {
        // An error or exception reopens a closed window, while other lines leave it as it is.
        m_DrawWindow |= type is Severity.Error or Severity.Exception;
        logs.Add(new Log(message, stackTrace, type));
    }

    public void Btn_Clear()
    {
        logs.Clear();
        ForgetRows();
    }

    public void Btn_Close() => m_DrawWindow = false;

    public void Btn_Collapse()
    {
        collapse = !collapse;
        ForgetRows();
    }

    public void OnDrag(PointerEvent e) => windowRect.Position += e.Delta;

    protected override void OnCreated()
    {
        World.Journal.Received += HandleLog;
        World.Canvas.Resized += FitWindow;
        FitWindow();
    }

    protected override void OnDestroyed()
    {
        // The journal would otherwise go on calling a destroyed console.
        World.Journal.Received -= HandleLog;
        World.Canvas.Resized -= FitWindow;
    }

    protected override void OnFrame() => DrawConsoleWindow();

    private void FitWindow()
    {
        var screen = World.Canvas.ScreenSize;
        // A resize also undoes any dragging.
        windowRect.Position = Vector2.Zero;
        windowRect.Size = new Vector2(screen.X, (int)screen.Y / 4);
        // Cancels the canvas scale: at 2 pixels per unit the window is scaled by 0.5, so its size
        // counts in pixels.
        windowRect.Scale = new Vector2(1 / World.Canvas.PixelsPerUnit);
        ForgetRows();
    }

    private void DrawConsoleWindow()
    {
        windowRect.Active = m_DrawWindow;
        if (!m_DrawWindow)
            return;
        DrawLogsList();
        DrawToolbar();
    }

    private void DrawLogsList()
    {
        for (; logsDrawn < logs.Count; logsDrawn++)
        {
            var log = logs[logsDrawn];
            // Compares with the line logged just before, by message alone, so A, A, B, A shows as
            // A, B, A.
            if (collapse && logsDrawn > 0 && log.message == logs[logsDrawn - 1].message)
                continue;

            var row = m_Row.Copy(m_List.Content).Require<Label>();
            row.Text = log.type == Severity.Error ? $"{log.message}\n{log.stackTrace}" : log.message;
            row.Color = logTypeColors[log.type];
            // The height depends on the text, so the text must be set first.
            row.Element.Size = row.Element.Size with { Y = row.PreferredHeight };
            row.SetActive(true);
            rows.Add(row);
        }
    }

    private void DrawToolbar()
    {
        var hovered = World.Pointer.Hovered;
        m_CollapseMark.Active = collapse;
        m_Title.Text =
            hovered == clearLabel ? "Clear the contents of the console."
            : hovered == collapseLabel ? "Hide repeated messages."
            : hovered == closeLabel ? "Hide Consolo."
            : Title;
    }

    private void ForgetRows()
    {
        rows.ForEach(row => row.Node.Destroy());
        rows.Clear();
        // Rows and counter must be reset together, or the lines already handled would never get
        // rows again.
        logsDrawn = 0;
    }

    private readonly record struct Log(string message, string stackTrace, Severity type);
}
