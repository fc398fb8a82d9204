/*
 * Plays a seeded random run for a number of frames and prints a row of counts at each census. The
 * census handler also gathers heap sizes, which are judged for growth once play has ended. Faults
 * in play and a growing heap take the same way out: the trail, the frame, an optional picture and
 * exit code 1. A clean run lists the dialogs it never reached.
 */
using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Tries to break the game with random play. The same options give the same run.</summary>
public sealed class SoakCommand : Command
{
    /// <summary>
    /// Shared by the heading and the census rows, so both need eight values in the same order.
    /// </summary>
    private const string Row = "{0,10}{1,9}{2,9}{3,8}{4,15}{5,11}{6,9}  {7}";

    private readonly Option<int> _frames = new("--frames") { Description = "How long to play.", DefaultValueFactory = _ => 100_000 };
    private readonly Option<int> _seed = new("--seed") { Description = "Decides all that happens.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _chapter = new("--chapter") { Description = "The chapter to start in.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _out = new("--out") { Description = "Save a picture of a failure as this PNG.", HelpName = "FILE" };

    public SoakCommand() : base("soak", "Play at random, with pauses, clock jumps, outages and failing ads.")
    {
        Add(_frames);
        Add(_seed);
        Add(_chapter);
        Add(_out);
        SetAction(line => Play(line.GetValue(_frames), line.GetValue(_seed), line.GetValue(_chapter), line.GetValue(_out)));
    }

    private static int Play(int frames, int seed, int chapter, string? picture)
    {
        using var soak = new Soak(seed, chapter);
        Console.WriteLine(Row, "Frame", "Chapter", "Objects", "Timers", "Subscriptions", "Instances", "Heap MB", "Holds most destroyed objects");
        var heap = new List<int>();
        // Subscribed before play starts, as both the rows and the heap sizes come from this event.
        soak.Counted += census =>
        {
            // The full collection leaves out garbage that merely awaits collection, which would
            // look like growth. The shift turns bytes into whole MB, so 157,286,400 gives 150.
            heap.Add((int)(GC.GetTotalMemory(forceFullCollection: true) >> 20));
            var holders = census.DestroyedByHolder.OrderByDescending(holder => holder.Value).Take(2);
            Console.WriteLine(
                Row, soak.Frame, Player.Progress.ActiveSeasonIndex, census.Objects, census.Timers, census.Subscriptions,
                census.Instances.Values.Sum(), heap[^1], string.Join(" ", holders));
        };
        try
        {
            soak.Play(frames);
            if (Growth.Rises(heap))
            {
                // Thrown inside the try so that the handler below reports it like any fault in
                // play.
                throw new DriverException("The heap does not level off.");
            }
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{string.Join('\n', soak.Trail)}\nFailed in frame {soak.Frame}. {failure.Message}");
            if (picture is not null)
            {
                soak.Game.SavePng(picture);
            }

            return 1;
        }

        // Abstract dialogs are left out, since no instance of them could be seen.
        var missed = typeof(DialogBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DialogBase)) && !type.IsAbstract && !soak.DialogsSeen.Contains(type))
            .Select(type => type.Name);
        Console.WriteLine($"{soak.Frame} frames without a fault. Dialogs not reached: {string.Join(", ", missed)}");
        Console.WriteLine($"Gained in the last quarter: {soak.Gains}");
        return 0;
    }
}
