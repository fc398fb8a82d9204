namespace Velmora.Harness;

/// <summary>
/// The processor time that a process has taken on all its threads, or one thread alone, as Linux counts it. The software
/// rasteriser spreads a frame over many threads, so the wall clock alone does not tell what drawing costs.
/// </summary>
public static class ProcessorTime
{
    /// <summary>The kernel counts in hundredths of a second, whatever its own tick.</summary>
    private const double TicksPerSecond = 100;

    // Fields as numbered in the kernel's documentation: the state is the third, after the id and the name.
    private const int StateField = 3;
    private const int UserField = 14;
    private const int SystemField = 15;

    public static TimeSpan OfThisProcess() => Of(Environment.ProcessId);

    /// <param name="thread">A thread's id; the process's own id is its main thread.</param>
    public static TimeSpan Of(int process, int? thread = null)
    {
        var path = thread is { } id ? $"/proc/{process}/task/{id}/stat" : $"/proc/{process}/stat";
        var line = File.ReadAllText(path);
        // The name may hold spaces and brackets, so the fields are counted from the last bracket.
        var fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[UserField - StateField]) + long.Parse(fields[SystemField - StateField]);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    /// <summary>The share of one core that the process, or the thread, takes over the time given.</summary>
    public static double ShareOver(TimeSpan time, int process, int? thread = null)
    {
        var before = Of(process, thread);
        Thread.Sleep(time);
        return (Of(process, thread) - before) / time;
    }
}
