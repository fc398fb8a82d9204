using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Holds the content to the rules that the game relies on, and lists every breach with its file.</summary>
public sealed class CheckCommand : Command
{
    private readonly Option<DirectoryInfo> _content = new("--content") { Description = "Check another folder.", HelpName = "DIR" };

    public CheckCommand() : base("check", "Check the content for broken references and for ways to get stuck.")
    {
        Add(_content);
        SetAction(line =>
        {
            var errors = ContentCheck.RunAll(line.GetValue(_content)?.FullName ?? RunOptions.FindContentFolder());
            errors.ForEach(Console.Error.WriteLine);
            Console.WriteLine(errors.Count == 0 ? "The content is sound." : $"{errors.Count} content error(s).");
            return errors.Count == 0 ? 0 : 1;
        });
    }
}
