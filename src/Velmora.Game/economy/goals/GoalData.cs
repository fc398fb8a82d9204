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

    /// <summary>
    /// The index of the last of this library's rows that another library borrowed, 0 while none was. Kept so that a row which
    /// was lent, and may have been claimed, is not offered again after a restart.
    /// </summary>
    public int LentOffset { get => GetProperty(0); set => SetProperty(value); }

    /// <summary>
    /// False, until the offset is read or written, in a new record and in one loaded from a save of the time before
    /// <see cref="LentOffset"/> was kept; every save written since holds it.
    /// </summary>
    public bool HoldsLentOffset => IsStored(nameof(LentOffset));
}
