/*
 * Run measures the same frame loop under three loads: an empty scene, one with ticking components,
 * and one with idle objects added to those. MeasureFrame starts the application anew for each
 * load, with a scene filled by Populate, and times it after a warm-up. Run is an iterator, so
 * nothing happens until its result is enumerated; the first request then does all the measuring
 * and the shutdown before any value is handed out.
 */
using System.Diagnostics;
using Kavrix.Engine;

namespace Kavrix.Bench;

/// <summary>
/// The cost of the frame loop itself: per ticking component, the weight of idle objects, and allocation in a
/// steady frame.
/// </summary>
public sealed class EngineCase : IBenchCase
{
    private const int Tickers = 10_000;
    private const int IdleObjects = 100_000;
    private const int WarmFrames = 200;
    private const int MeasuredFrames = 2_000;
    private const float FrameSeconds = 1 / 60f;

    public IEnumerable<(string name, double value)> Run()
    {
        var empty = MeasureFrame(tickers: 0, idle: 0, out _);
        var ticking = MeasureFrame(Tickers, idle: 0, out var bytes);
        var crowded = MeasureFrame(Tickers, IdleObjects, out _);
        Application.Shutdown();
        // Milliseconds to nanoseconds, shared among the tickers: 0.5 ms a frame gives 50 ns each.
        // The cost of the empty frame is not subtracted.
        yield return ("tick_ns", ticking * 1e6 / Tickers);
        yield return ("empty_frame_us", empty * 1e3);
        // A ratio: 1 means the idle objects add nothing, while 0.6 ms against 0.5 ms gives 1.2.
        yield return ("idle_growth", crowded / ticking);
        yield return ("frame_bytes", bytes);
    }

    /// <summary>Mean milliseconds of a frame over several rounds, the best round kept against noise.</summary>
    private static double MeasureFrame(int tickers, int idle, out double bytesPerFrame)
    {
        Application.Start(new ApplicationSetup
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-bench"),
            Content = () => SceneManager.Define("bench", _ => Populate(tickers, idle)),
            FirstScene = "bench",
        });
        for (var i = 0; i < WarmFrames; i++) Application.Step(FrameSeconds);
        // Clears garbage left by filling the scene and warming up, so that collecting it does not
        // fall into the timed rounds.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var best = double.MaxValue;
        var before = GC.GetAllocatedBytesForCurrentThread();
        const int rounds = 5;
        for (var round = 0; round < rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < MeasuredFrames; i++) Application.Step(FrameSeconds);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames);
        }
        // Unlike the time, this is a mean over all rounds, 10,000 frames, and covers only what
        // this thread allocated.
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)(MeasuredFrames * rounds);
        return best;
    }

    /// <summary>
    /// A count of zero still creates its root object, so the scene has the same two roots under
    /// each load.
    /// </summary>
    private static void Populate(int tickers, int idle)
    {
        var tickerRoot = new SceneObject("Tickers");
        for (var i = 0; i < tickers; i++) tickerRoot.Child($"Ticker {i}").Add(new Spinner());
        var idleRoot = new SceneObject("Idle");
        for (var i = 0; i < idle; i++) idleRoot.Child($"Idle {i}").Add(new Marker());
    }

    /// <summary>A component with a small real frame step.</summary>
    private sealed class Spinner : Component
    {
        private float angle;

        protected override void OnFrame() => angle += 90 * Time.Delta;
    }

    /// <summary>A component with no per-frame step.</summary>
    private sealed class Marker : Component;
}
