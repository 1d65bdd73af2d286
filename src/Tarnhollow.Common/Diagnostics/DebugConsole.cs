/*
 * Listens to the log only while enabled and carries each entry through two stages. The writing
 * thread puts it in a concurrent queue, then the late frame step moves it to a plain list, which
 * Draw reads.
 */
using System.Collections.Concurrent;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Diagnostics;

/// <summary>Shows the latest lines of the log over the game.</summary>
public sealed class DebugConsole : Component
{
    public const int MostLines = 12;

    private const float TextPixels = 14;
    private const float LinePixels = 18;
    private const float MarginPixels = 8;

    // Any thread may write to the log.
    private readonly ConcurrentQueue<LogEntry> _arrived = [];
    private readonly List<LogEntry> _lines = [];

    public IReadOnlyList<LogEntry> Lines => _lines;

    protected override void OnEnable()
    {
        Log.Written += _arrived.Enqueue;
        ImmediateUi.Drawing += Draw;
    }

    protected override void OnDisable()
    {
        Log.Written -= _arrived.Enqueue;
        ImmediateUi.Drawing -= Draw;
    }

    protected override void OnLateFrame()
    {
        // Only the text before the first line break is kept, so "a\nb" becomes "a" and each entry
        // fills one row.
        while (_arrived.TryDequeue(out var entry))
            _lines.Add(entry with { Text = entry.Text.Split('\n', 2)[0] });
        // Drops the oldest first: with 15 lines, 3 go; with 5, the maximum with 0 removes none.
        _lines.RemoveRange(0, Math.Max(_lines.Count - MostLines, 0));
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Info => Color.White,
        LogLevel.Warning => Color.FromRgb(0xFFD23F),
        _ => Color.FromRgb(0xFF6B6B),
    };

    private void Draw(ImmediateUi ui)
    {
        // Twelve lines give 12 * 18 + 2 * 8 = 232 pixels.
        var height = _lines.Count * LinePixels + 2 * MarginPixels;
        ui.Picture(null, new Rect(0, Screen.Height - height, Screen.Width, height), Color.Black.WithAlpha(0.6f));
        for (var i = 0; i < _lines.Count; i++)
            ui.Text(_lines[i].Text, new(MarginPixels, MarginPixels + i * LinePixels), TextPixels, ColorOf(_lines[i].Level));
    }
}
