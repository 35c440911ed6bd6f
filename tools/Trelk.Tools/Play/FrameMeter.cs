using System.Diagnostics;
using Trelk.Desktop.Windowing;

namespace Trelk.Tools.Play;

/// <summary>Runs frames, draws them if there is a window, and measures them without what happens in between.</summary>
internal sealed class FrameMeter(GameHost host, GameWindow? window)
{
    private const int FramesBetweenEmptyOnes = 120;

    private readonly List<double> _frameMs = [];
    private readonly List<double> _emptyFrameMs = [];
    private long _bytes;

    /// <summary>The most in one frame.</summary>
    public int? DrawCalls { get; private set; }

    public double BytesPerFrame => Math.Round((double)_bytes / Math.Max(_frameMs.Count, 1), 1);

    public double? EmptyFrameMs => window is null ? null : Percentile(_emptyFrameMs, 0.5);

    public double FrameMs(double share) => Percentile(_frameMs, share);

    public void RunFrame(float seconds)
    {
        // Spread over the run, so that they meet the same load on the machine as the real ones.
        if (window is not null && _frameMs.Count % FramesBetweenEmptyOnes == 0)
        {
            _emptyFrameMs.Add(window.TimeEmptyFrame().TotalMilliseconds);
        }

        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        host.RunFrame(seconds);
        window?.Draw(host);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        DrawCalls = window is null ? null : Math.Max(DrawCalls ?? 0, window.DrawCalls);
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAtOrDefault((int)(values.Count * share)), 3);
}
