/*
 * Plays one tour with views, driven by a pointer player, and prints a row for each finished
 * chapter with its time and the guides shown during it. The hands report guides through an event
 * into a list, which the loop prints and empties. A player who gets stuck ends the run with exit
 * code 1.
 */
using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Plays a new game through its views, tutorial and all, with nothing but the pointer.</summary>
public sealed class PlayCommand : Command
{
    private readonly Option<int> _chapter = new("--to-chapter")
    {
        Description = "Stop at the end of this chapter.",
        HelpName = "N",
        DefaultValueFactory = _ => DataManager.LastSeasonIndex,
    };

    private readonly Option<int> _seed = new("--seed") { Description = "The player's luck.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> _out =
        new("--out") { Description = "Save the last screen of each chapter here.", HelpName = "DIR" };

    public PlayCommand() : base("play", "Play the game with the pointer, from a new save.")
    {
        Add(_chapter);
        Add(_seed);
        Add(_out);
        // The choices are compared as text, so the chapter numbers are turned into strings here.
        _chapter.AcceptOnlyFromAmong([.. Enumerable.Range(1, DataManager.LastSeasonIndex).Select(chapter => $"{chapter}")]);
        SetAction(line => Play(line.GetValue(_chapter), line.GetValue(_seed), line.GetValue(_out)));
    }

    private static int Play(int lastChapter, int seed, string? folder)
    {
        using var tour = new Tour(seed, withViews: true);
        var hands = new PointerHands(tour.Game);
        var guides = new List<string>();
        // Subscribed before the tour starts, so that the first chapter's guides are caught too.
        hands.GuideShown += guide => guides.Add(guide.AssetName);
        try
        {
            foreach (var result in tour.Play(new PointerPlayer(hands), lastChapter))
            {
                Console.WriteLine(
                    $"{result.Chapter,2} {result.Name,-17}{PaceCommand.Show(result.Took),-12}{string.Join(" ", guides.Distinct())}");
                // Without this, each row would repeat the guides of the chapters before it.
                guides.Clear();
                Save($"after-chapter-{result.Chapter}");
            }

            return 0;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // The tour is disposed only when the method returns, so the game can still be drawn
            // after the failure.
            Save("failure");
            return 1;
        }

        void Save(string name)
        {
            if (folder is not null)
            {
                tour.Game.SavePng(Path.Combine(folder, name + ".png"));
            }
        }
    }
}
