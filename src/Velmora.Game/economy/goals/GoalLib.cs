namespace Velmora.Data.Goal;

/// <summary>The three goal lists of a season.</summary>
public enum GoalLib
{
    Non,
    Easy,
    Medium,
    Hard,
}
