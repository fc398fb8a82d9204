/*
 * Builds both icon files in memory from the content folder and writes them to one folder, which is
 * created if need be; files of the same names are overwritten.
 */
using System.CommandLine;

namespace Velmora.Harness;

/// <summary>Writes the program's icons for Windows and macOS from the window's icon, for the Desktop project to build with.</summary>
public sealed class IconsCommand : Command
{
    private readonly Option<DirectoryInfo> _folder = new("--out")
    {
        Description = "The folder to write to, by default the Desktop project's icons.",
        HelpName = "DIR",
    };

    public IconsCommand() : base("icons", "Write the program's icons for Windows and macOS from the window's icon.")
    {
        Add(_folder);
        SetAction(line =>
        {
            var content = RunOptions.FindContentFolder();
            // Without --out the path starts at the content folder, not the working directory:
            // content in /repo/content leads to /repo/src/Velmora.Desktop/icons. A relative --out
            // is resolved against the working directory.
            var folder = line.GetValue(_folder)?.FullName ?? Path.GetFullPath(Path.Combine(content, "..", "src", "Velmora.Desktop", "icons"));
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, ProgramIcons.WindowsFile), ProgramIcons.Windows(content));
            File.WriteAllBytes(Path.Combine(folder, ProgramIcons.MacFile), ProgramIcons.Mac(content));
            Console.WriteLine($"Written: {ProgramIcons.WindowsFile} and {ProgramIcons.MacFile} in {folder}");
        });
    }
}
