/*
 * Finds the shot sets, lets each wanted one write its pictures into the given folder, and fails if
 * any set threw. A set's exception is caught on its own, so the remaining sets still run.
 */
using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Writes a PNG of everything that a <see cref="ShotSet"/> knows how to show.</summary>
public sealed class ShotsCommand : Command
{
    private readonly Option<DirectoryInfo> _folder =
        new("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
    private readonly Option<string[]> _only = new("--only") { Description = "Take only this set; may be repeated." };

    public ShotsCommand() : base("shots", "Write pictures of the art, the screens and the dialogs.")
    {
        // Created along with the command and not when it runs, because the names of the sets are
        // the values that --only accepts.
        var sets = Discovery.CreateAll<ShotSet>().ToList();
        Add(_folder);
        Add(_only.AcceptOnlyFromAmong([.. sets.Select(set => set.Name)]));
        SetAction(line =>
        {
            var wanted = line.GetValue(_only) ?? [];
            // Count goes through every wanted set, whereas a test such as Any would stop at the
            // first failure and skip the rest.
            var failures = sets.Where(set => wanted.Length == 0 || wanted.Contains(set.Name))
                .Count(set => !TryTake(set, line.GetRequiredValue(_folder).FullName));
            return failures == 0 ? 0 : 1;
        });
    }

    // One broken set should not cost the pictures of the others.
    private static bool TryTake(ShotSet set, string folder)
    {
        try
        {
            set.TakeInto(folder, Console.WriteLine);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The set {set.Name} failed: {exception}");
            return false;
        }
    }
}
