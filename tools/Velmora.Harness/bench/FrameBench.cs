/*
 * Times a busy map against a fixed Skia scene, so that most limits are ratios to what the same
 * machine does with the reference. Measure plays the arrival time first and only then builds the
 * FrameMeter, which takes over the game's RunFrame; from there each game step is drawn and timed.
 * PlayBusily scrolls and throws loot, and its frame counter is carried by reference through the
 * warm-up sweep and the rounds, so the motion goes on where it stopped. Wall time per frame comes
 * from the meter, processor time from ProcessorTime around each half of a round.
 */
using Velmora.Desktop;
using static Velmora.Harness.BenchReport;

namespace Velmora.Harness;

/// <summary>The busiest map against the reference scene, and what the map allocates when it is left alone.</summary>
public static class FrameBench
{
    private const int Rounds = 60;
    private const int FramesPerRound = EngineDriver.FrameRate;
    /// <summary>
    /// Frames from the bottom of the scroll range to the top; the way back takes as many again.
    /// </summary>
    private const int FramesPerSweep = 10 * EngineDriver.FrameRate;
    private const int FramesPerLoot = 10;

    /// <summary>Time for the customers to spread along the whole road.</summary>
    private const int ArrivalSeconds = 90;

    private const int IdleSeconds = 20;

    public static void Measure(DesktopWindow window, BusySave save, BenchReport report)
    {
        using var game = save.Open();
        using var referenceScene = new ReferenceScene();
        game.PlayWithoutDialogs(ArrivalSeconds);
        var meter = new FrameMeter(window, game);

        // One sweep up the map is not counted: it is where the art is first drawn.
        var frame = 0;
        var first = meter.Record(() => PlayBusily(game, ref frame, FramesPerSweep));

        // The two scenes take turns, so that whatever else the machine is doing slows both alike.
        var (busy, reference) = (new List<FrameMeter.Frame>(), new List<double>());
        var (busyTime, referenceTime) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round < Rounds; round++)
        {
            var start = ProcessorTime.OfThisProcess();
            // AddRange runs the lazy query at once, so the reference frames are drawn between the
            // two processor readings.
            reference.AddRange(Enumerable.Range(0, FramesPerRound).Select(_ => referenceScene.TimeFrame(window)));
            var middle = ProcessorTime.OfThisProcess();
            busy.AddRange(meter.Record(() => PlayBusily(game, ref frame, FramesPerRound)));
            (referenceTime, busyTime) = (referenceTime + middle - start, busyTime + ProcessorTime.OfThisProcess() - middle);
        }

        // Record clears the meter's list before it plays, so these three seconds stay out of the
        // idle figures.
        game.Play(3);
        var idle = meter.Record(() => game.Play(IdleSeconds));
        var windowPixels = window.PixelSize.Width * window.PixelSize.Height;
        AddPainting("The busy map, scrolled", busy, windowPixels);
        AddPainting("The busy map, left alone", idle, windowPixels);

        var (yardstick, times) = (Median(reference), busy.ConvertAll(busyFrame => busyFrame.Whole));
        report.Add("Reference frame, median", yardstick, "ms");
        report.AddDetail("99th percentile", Percentile(reference, 0.99), "ms");
        report.Add($"Busy frame, median ({Median(times):0.0} ms)", Median(times) / yardstick, "x", limit: 2);
        report.Add($"Busy frame, 99th percentile ({Percentile(times, 0.99):0.0} ms)", Percentile(times, 0.99) / yardstick, "x", limit: 4);
        report.Add("Busy frame, 99th percentile while the art is first drawn", Percentile(first.Select(one => one.Whole), 0.99), "ms");
        // Processor time comes in steps of 10 ms, too coarse for single frames, so it is summed
        // over the rounds and divided by the frame counts.
        var processorShare = busyTime / busy.Count / (referenceTime / reference.Count);
        report.Add($"Busy frame, processor time on all threads ({busyTime.TotalMilliseconds / busy.Count:0.0} ms)", processorShare, "x", limit: 1);
        report.Add("Update alone, median", Median(busy.Select(one => one.Update)), "ms", limit: 0.5);
        // Counts only what the thread running the frame allocates, in units of 1000 bytes.
        report.Add("Allocated by a frame of the idle map, mean", idle.Average(one => one.Allocated) / 1000, "KB", limit: 4);
    }

    private static void PlayBusily(GameDriver game, ref int frame, int count)
    {
        var (view, end) = (game.Map.MapScrollViewAutoScroll.ScrollRect, frame + count);
        for (; frame < end; frame++)
        {
            // The cosine eases the scroll: frame 0 gives 0, half a sweep 0.5, a full sweep 1, and
            // two sweeps 0 again.
            var (height, throwsLoot) = ((1 - float.CosPi((float)frame / FramesPerSweep)) / 2, frame % FramesPerLoot == 0);
            // Loot falls on frames 0, 10, 20 and so on, cash on multiples of 20 and cola on those
            // between.
            var currency = frame % (2 * FramesPerLoot) == 0 ? UserData.Currency.Cash : UserData.Currency.Cola;
            // A lambda cannot capture the ref parameter, so it takes locals worked out for this
            // frame.
            game.Run.Post(() =>
            {
                view.VerticalNormalizedPosition = height;
                if (throwsLoot)
                {
                    HudManager.Instance.PlayLootCurrencyAnimation(currency, 1000, Vector2.Zero, addCurrencyOffset: false);
                }
            });
            game.Step();
        }

        // A dialog would make the timings those of another scene, so the run fails instead of
        // reporting them.
        if (ScreenManager.Instance.IsAnyDialogOpen())
        {
            throw new DriverException("A dialog has covered the busy scene.");
        }
    }
}
