/*
 * Runs the command that the arguments name, and returns its exit code.
 */
using System.CommandLine;
using Velmora.Harness;

var root = new RootCommand("Velmora Fair without a window.");
foreach (var command in Discovery.CreateAll<Command>())
{
    root.Add(command);
}

return root.Parse(args).Invoke();
