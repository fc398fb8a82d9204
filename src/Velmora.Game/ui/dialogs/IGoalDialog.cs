namespace Velmora.View;

/// <summary>A dialog about one goal, whose close the screen manager announces with that goal.</summary>
public interface IGoalDialog
{
    GoalSubItem? GoalSubItem { get; }
}
