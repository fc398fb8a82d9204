namespace Velmora.Harness;

/// <summary>Prints each figure beside its target, and counts the misses.</summary>
public sealed class BenchReport(bool verbose)
{
    public int Misses { get; private set; }

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 0.5);

    public void Begin()
    {
        Console.WriteLine($"{Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
#if DEBUG
        Console.WriteLine("This is a debug build, which is slower: use -c Release.");
#endif
        PrintRow("Figure", "Measured", "At most", "");
    }

    public void Add(string name, double value, string unit, double? limit = null)
    {
        var isMissed = value > limit;
        Misses += isMissed ? 1 : 0;
        PrintRow(name, $"{value:0.##} {unit}", limit is null ? "" : $"{limit} {unit}", limit is null ? "" : isMissed ? "MISSED" : "ok");
    }

    public void AddDetail(string name, double value, string unit)
    {
        if (verbose)
        {
            Add("  " + name, value, unit);
        }
    }

    /// <summary>Lists what the frames painted on average, layer by layer, in draws and in window-sized screens of pixels.</summary>
    public static void AddPainting(string title, IReadOnlyList<FrameMeter.Frame> frames, int windowPixels)
    {
        Console.WriteLine($"{title}, per frame, by layer: draws, and pixels painted in screens of the window");
        var paintings = frames.SelectMany(frame => frame.Painted).ToList();
        foreach (var layer in paintings.GroupBy(painting => painting.Layer).Concat(paintings.GroupBy(_ => "all")))
        {
            var (draws, pixels) = (layer.Sum(painting => painting.Draws), layer.Sum(painting => (double)painting.Pixels));
            Console.WriteLine($"  {(layer.Key == "" ? "(none)" : layer.Key),-20}{draws / (double)frames.Count,10:0.0}{pixels / frames.Count / windowPixels,10:0.00}");
        }
    }

    private static void PrintRow(params object[] cells) => Console.WriteLine(string.Format("{0,-64}{1,12}{2,10}  {3}", cells).TrimEnd());
}
