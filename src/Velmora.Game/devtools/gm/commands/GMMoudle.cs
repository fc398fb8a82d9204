/*
 * Turns a typed line into a method call. Init collects the public methods that carry
 * GMCommandAtrribute into a table keyed by command name; Call splits the line, looks up the first
 * word and passes on the rest. The argument readers share one exception type, which Call alone
 * catches.
 */
using System.Globalization;
using System.Reflection;

namespace GMCommand;

/// <summary>The GM console's interpreter: one typed line in, one reply out.</summary>
public sealed partial class GMMoudle : Singleton<GMMoudle>
{
    public const string NotFoundReply = "Command Not Found!";

    private readonly Dictionary<string, Func<string[], string>> m_methods = [];

    public GMMoudle() => Init();

    public void Init()
    {
        // Add throws on a name already present, so the table is emptied first to let Init run
        // again.
        m_methods.Clear();
        foreach (var method in typeof(GMMoudle).GetMethods())
        {
            if (method.GetCustomAttribute<GMCommandAtrribute>() is { } command)
            {
                m_methods.Add(command.Cmd, method.CreateDelegate<Func<string[], string>>());
            }
        }
    }

    /// <summary>Runs a line. A command that is abandoned for its arguments logs an error and has no reply.</summary>
    public string? Call(string input)
    {
        // Names in the attributes must be lower case to match. Splitting on single spaces keeps
        // empty words, so a doubled space shifts the later arguments by one.
        var words = input.ToLowerInvariant().Split(' ');
        try
        {
            return m_methods.TryGetValue(words[0], out var handler) ? handler(words[1..]) : NotFoundReply;
        }
        catch (GMArgumentException failure)
        {
            Log.Error($"[GMCommand] Abandoned \"{input}\": {failure.Message}");
            return null;
        }
    }

    /// <summary>An argument, counted from 1.</summary>
    private static string Word(string[] args, int number) =>
        args.ElementAtOrDefault(number - 1) ?? throw new GMArgumentException($"argument {number} is missing.");

    /// <summary>
    /// Null means present but not a whole number in int range, such as "3.5"; a missing argument
    /// throws instead.
    /// </summary>
    private static int? Integer(string[] args, int number) =>
        int.TryParse(Word(args, number), CultureInfo.InvariantCulture, out var value) ? value : null;

    private static int RequireInteger(string[] args, int number) =>
        Integer(args, number) ?? throw new GMArgumentException($"argument {number} is not a whole number.");

    private static double? Real(string[] args, int number) =>
        double.TryParse(Word(args, number), CultureInfo.InvariantCulture, out var value) ? value : null;
}
