using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Plays the whole tour without help, to see that it takes as long as it should and that nobody gets stuck.</summary>
public sealed class PaceCommand : Command
{
    private readonly Option<int> _seeds = new("--seeds") { Description = "Also play this many careless games.", HelpName = "N" };
    private readonly Option<int> _seed = new("--seed") { Description = "The fair player's luck.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _goals = new("--goals") { Description = "List when the fair player claimed each goal." };

    public PaceCommand() : base("pace", "Play all chapters fairly and compare their times with the targets.")
    {
        Add(_seeds);
        Add(_seed);
        Add(_goals);
        SetAction(line =>
        {
            var isOnPace = PlayFairly(line.GetValue(_seed), line.GetValue(_goals));
            var isNeverStuck = PlayCarelessly(line.GetValue(_seeds));
            return isOnPace && isNeverStuck ? 0 : 1;
        });
    }

    private static bool PlayFairly(int seed, bool listGoals)
    {
        PrintRow("Chapter", "Plays", "Took", "Target", "Levels", "Verdict");
        using var tour = new Tour(seed);
        var player = new FairPlayer();
        var isOnPace = true;
        var results = new List<ChapterResult>();
        try
        {
            foreach (var result in tour.Play(player))
            {
                var target = PaceTarget.Of(result.Chapter);
                var misses = target.Misses(result, results).ToList();
                var range = $"{Show(target.Shortest)} - {Show(target.Longest)}";
                var verdict = misses.Count == 0 ? "ok" : string.Join("; ", misses);
                PrintRow($"{result.Chapter,2} {result.Name}", target.Habit, Show(result.Took), range, result.CardLevels, verdict);
                foreach (var (goal, at) in listGoals ? result.Claims : [])
                {
                    Console.WriteLine($"     {Show(at),-10}{goal.GoalID,5} {goal.GoalType} {goal.Parameter}");
                }

                isOnPace &= misses.Count == 0;
                results.Add(result);
            }
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }

        return isOnPace;
    }

    private static bool PlayCarelessly(int seeds)
    {
        var failures = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(1, seeds + 1, options, seed =>
        {
            try
            {
                using var tour = new Tour(seed);
                var took = tour.Play(new CarelessPlayer(tour, seed)).Aggregate(TimeSpan.Zero, (total, result) => total + result.Took);
                Console.WriteLine($"Careless seed {seed}: finished in {Show(took)}, with {tour.Relaunches} relaunches.");
            }
            catch (DriverException failure)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Careless seed {seed}: {failure.Message}");
            }
        });
        return failures == 0;
    }

    private static void PrintRow(params object[] cells) => Console.WriteLine("{0,-20}{1,-20}{2,-12}{3,-18}{4,-8}{5}", cells);

    internal static string Show(TimeSpan time) => time.TotalHours < 1 ? $"{time.TotalMinutes:0.#} min" : $"{time.TotalHours:0.#} h";
}
