/*
 * Runs a program for a test and hands over its standard output line by line. Process raises its
 * output events on background threads, which fill a blocking queue with the output and a second
 * queue with the errors, kept for failure messages. Reading removes lines, so ReadLine, Expect and
 * ReadToEnd each go on where the last read stopped. Disposing ends the program if it still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Tests.Desktop;

/// <summary>A program that a test started, and the lines it prints.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a guard against hanging; nothing should come near it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly BlockingCollection<string> _unread = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Process _process;

    public ChildProcess(string? display, string program, params object[] arguments)
        : this(display, new Dictionary<string, string?>(), program, arguments)
    {
    }

    /// <param name="environment">Variables to set, or with null to remove, on top of this process's own.</param>
    public ChildProcess(string? display, IReadOnlyDictionary<string, string?> environment, string program, params object[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        // Applied last, so a caller's entry also overrides the display variables set above.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Errors => string.Join('\n', _errors).Trim();

    /// <summary>
    /// Once the output has ended and the queue is empty, TryTake fails at once, so this exception
    /// does not always follow a full wait.
    /// </summary>
    public string ReadLine() => _unread.TryTake(out var line, Patience) ? line : throw new TimeoutException($"No more output. {Errors}");

    /// <summary>Everything it prints until it ends.</summary>
    public string ReadToEnd()
    {
        WaitForExit();
        return string.Join('\n', _unread.GetConsumingEnumerable());
    }

    /// <summary>Reads on until this line comes.</summary>
    public void Expect(string wanted)
    {
        for (var seen = new List<string>(); seen.LastOrDefault() != wanted;)
        {
            Assert.True(_unread.TryTake(out var line, Patience), $"\"{wanted}\" never came after: {string.Join(" | ", seen)} {Errors}");
            seen.Add(line);
        }
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -{name} {_process.Id}");
        kill.WaitForExit();
    }

    public int WaitForExit(TimeSpan? patience = null)
    {
        Assert.True(_process.WaitForExit(patience ?? Patience), "The program did not end.");
        // The wait with a time limit can return before the last output events are handled; this
        // one waits for them too, so Errors and the queue are complete.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line == null)
        {
            // Null marks the end of the output; without this call ReadToEnd would wait forever for
            // another line.
            _unread.CompleteAdding();
        }
        else
        {
            _unread.Add(line);
        }
    }
}
