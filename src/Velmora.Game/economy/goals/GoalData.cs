namespace Velmora.Data.Goal;

/// <summary>The saved state of one goal library.</summary>
public sealed class GoalData : GsonObject
{
    public const int NotStarted = 0;
    public const int Finished = -1;

    /// <summary>The current row's id, <see cref="NotStarted"/> or <see cref="Finished"/>.</summary>
    public int GoalID { get => GetProperty(NotStarted); set => SetProperty(value); }

    /// <summary>The progress of a goal that counts events rather than reading a state.</summary>
    public double ProgressForSpecialtyGoal { get => GetProperty(0.0); set => SetProperty(value); }

    public bool HasClaimed { get => GetProperty(false); set => SetProperty(value); }

    /// <summary>The target of a cash goal; 0 until it is worked out.</summary>
    public double RequiredOfMoneyCollection { get => GetProperty(0.0); set => SetProperty(value); }
}
