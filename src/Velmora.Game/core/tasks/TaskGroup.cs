namespace Velmora.Core;

/// <summary>Runs the routines of one named group of tasks, so that they can be stopped together.</summary>
public class TaskGroup : Component
{
    public string ID { get; init; } = "";
}
