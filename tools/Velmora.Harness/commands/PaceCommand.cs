/*
 * Plays whole tours with simulated players and fails when a fair player misses a target or any
 * player gets stuck. The fair part is either one game, printed chapter by chapter as it goes, or
 * one game per seed, played in parallel and summed up once all have ended. Both go through
 * PlayFairGame, which hands each chapter with its misses to a callback. The careless games follow,
 * and they are judged only on whether they finish.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Velmora.Harness;

/// <summary>Plays the whole tour without help, to see that it takes as long as it should and that nobody gets stuck.</summary>
public sealed class PaceCommand : Command
{
    /// <summary>
    /// Left out, this is 0, and no careless game is played.
    /// </summary>
    private readonly Option<int> _seeds = new("--seeds") { Description = "Also play this many careless games.", HelpName = "N" };
    private readonly Option<int> _seed = new("--seed") { Description = "The fair player's luck.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _goals = new("--goals") { Description = "List when the fair player claimed each goal." };

    private readonly Option<int[]> _fairSeeds = new("--fair-seeds")
    {
        Description = "Play a fair game at each of these seeds, in place of --seed, and give each chapter's median, "
            + "shortest and longest time.",
        HelpName = "FIRST-LAST",
        CustomParser = ParseSeedRange,
    };

    public PaceCommand() : base("pace", "Play all chapters fairly and compare their times with the targets.")
    {
        Add(_seeds);
        Add(_seed);
        Add(_goals);
        Add(_fairSeeds);
        SetAction(line =>
        {
            // A seed range takes precedence, and then neither --seed nor --goals is read.
            var isOnPace = line.GetValue(_fairSeeds) is { Length: > 0 } fairSeeds
                ? PlayFairSeeds(fairSeeds)
                : PlayFairly(line.GetValue(_seed), line.GetValue(_goals));
            // Played even when the fair part has failed, so that one run shows both kinds of
            // trouble.
            var isNeverStuck = PlayCarelessly(line.GetValue(_seeds));
            return isOnPace && isNeverStuck ? 0 : 1;
        });
    }

    private static bool PlayFairly(int seed, bool listGoals)
    {
        PrintRow("Chapter", "Plays", "Took", "Target", "Levels", "Verdict");
        var isOnPace = true;
        // The game has to be played before isOnPace is read, since the callback changes it; the
        // left side of && comes first. A stuck player fails the check even if every chapter
        // finished until then was on pace.
        return PlayFairGame(seed, (result, target, misses) =>
        {
            isOnPace &= misses.Count == 0;
            var verdict = misses.Count == 0 ? "ok" : string.Join("; ", misses);
            PrintRow($"{result.Chapter,2} {result.Name}", target.Habit, Show(result.Took), Range(target), result.CardLevels, verdict);
            foreach (var (goal, at) in listGoals ? result.Claims : [])
            {
                Console.WriteLine($"     {Show(at),-10}{goal.GoalID,5} {goal.GoalType} {goal.Parameter}");
            }
        }) is not null && isOnPace;
    }

    /// <summary>Every fair player must be on pace, not only the luckiest: each game is judged chapter by chapter.</summary>
    private static bool PlayFairSeeds(int[] seeds)
    {
        // Each parallel game writes only the slot of its own seed, so the array needs no lock and
        // keeps the order of the seeds. A null slot marks a game that got stuck.
        var games = new (List<ChapterResult> Results, List<string>[] Misses)?[seeds.Length];
        Parallel.For(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, game =>
        {
            // One more list than the last chapter's number, so that a chapter's number is its
            // index.
            var misses = Enumerable.Range(0, DataManager.LastSeasonIndex + 1).Select(_ => new List<string>()).ToArray();
            var results = PlayFairGame(seeds[game], (result, _, missed) => misses[result.Chapter].AddRange(missed));
            games[game] = results is null ? null : (results, misses);
        });
        // Everything below reads the games' values, so a single unfinished game ends the method
        // before the table. Only the first in seed order is named here; PlayFairGame has already
        // written the reason for each.
        if (Array.IndexOf(games, null) is var stuck and >= 0)
        {
            Console.Error.WriteLine($"Fair seed {seeds[stuck]} did not finish the tour.");
            return false;
        }

        Console.WriteLine($"Fair seeds {seeds[0]} to {seeds[^1]}:");
        PrintRow("Chapter", "Plays", "Median", "Target", "Shortest-Longest", "Verdict");
        var isOnPace = true;
        // The first game supplies the chapters, and each must occur exactly once in every other
        // game, or Single throws.
        foreach (var chapter in games[0]!.Value.Results.Select(result => result.Chapter))
        {
            var times = games.Select(game => game!.Value.Results.Single(result => result.Chapter == chapter).Took).Order().ToList();
            // With an odd count both indices meet in the middle: of 5 times, index 2 twice. With
            // an even count they are the two middle ones: of 4 times, indices 1 and 2, whose mean
            // is taken.
            var median = (times[(times.Count - 1) / 2] + times[times.Count / 2]) / 2;
            // Games that share the same miss text are merged into one entry: if seeds 3 and 7 both
            // report "X", the verdict reads "X at seeds 3, 7". Texts that differ at all stay
            // apart.
            var misses = seeds.Zip(games)
                .SelectMany(game => game.Second!.Value.Misses[chapter].Select(miss => (Seed: game.First, Miss: miss)))
                .GroupBy(miss => miss.Miss, miss => miss.Seed)
                .Select(missed => $"{missed.Key} at {(missed.Count() == 1 ? "seed" : "seeds")} {string.Join(", ", missed)}")
                .ToList();
            var target = PaceTarget.Of(chapter);
            var name = games[0]!.Value.Results.Single(result => result.Chapter == chapter).Name;
            PrintRow(
                $"{chapter,2} {name}", target.Habit, Show(median), Range(target), $"{Show(times[0])} - {Show(times[^1])}",
                misses.Count == 0 ? "ok" : string.Join("; ", misses));
            isOnPace &= misses.Count == 0;
        }

        return isOnPace;
    }

    /// <summary>Plays one fair game and reports each chapter with its target and misses; null when the player got stuck.</summary>
    private static List<ChapterResult>? PlayFairGame(int seed, Action<ChapterResult, PaceTarget, List<string>> report)
    {
        using var tour = new Tour(seed);
        var results = new List<ChapterResult>();
        try
        {
            foreach (var result in tour.Play(new FairPlayer()))
            {
                var target = PaceTarget.Of(result.Chapter);
                // The misses are worked out before this result joins the list, so the target sees
                // only the earlier chapters beside the current one.
                report(result, target, [.. target.Misses(result, results)]);
                results.Add(result);
            }
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"Fair seed {seed}: {failure.Message}");
            // The results so far are dropped, though the callback has already been given those
            // chapters.
            return null;
        }

        return results;
    }

    private static bool PlayCarelessly(int seeds)
    {
        var failures = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // The upper bound is exclusive, so 3 plays seeds 1, 2 and 3. The lines appear in the order
        // in which the games end, not by seed.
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
                // Several games may fail at the same moment, and a plain increment could lose a
                // count.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Careless seed {seed}: {failure.Message}");
            }
        });
        return failures == 0;
    }

    /// <summary>"3" or "1-10".</summary>
    private static int[] ParseSeedRange(ArgumentResult argument)
    {
        var text = argument.Tokens.Count == 1 ? argument.Tokens[0].Value : "";
        var ends = text.Split('-');
        // For "3" both ends are the same element, which gives the one seed 3; "1-10" gives ten
        // seeds. "10-1" fails the order test, and "-5" fails because the text before its dash is
        // empty.
        if (ends.Length is 1 or 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
        {
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        argument.AddError($"'{text}' is not a range of seeds such as 1-10.");
        return [];
    }

    private static string Range(PaceTarget target) => $"{Show(target.Shortest)} - {Show(target.Longest)}";

    /// <summary>
    /// Needs six cells, as the format refers to each of them; fewer would throw.
    /// </summary>
    private static void PrintRow(params object[] cells) => Console.WriteLine("{0,-20}{1,-20}{2,-12}{3,-18}{4,-20}{5}", cells);

    /// <summary>
    /// Below one hour the time is shown in minutes, so 45 minutes gives "45 min" and 90 minutes
    /// gives "1.5 h".
    /// </summary>
    internal static string Show(TimeSpan time) => time.TotalHours < 1 ? $"{time.TotalMinutes:0.#} min" : $"{time.TotalHours:0.#} h";
}
