namespace Velmora.Data.Bonus;

/// <summary>The saved cooldown and daily count of the free bonus.</summary>
public sealed class FreeBonusData : GsonObject
{
    /// <summary>The last claim or decline; the smallest date when there was none this season.</summary>
    public DateTime LastObtainTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    public int ObtainTimesOfDay { get => GetProperty(0); set => SetProperty(value); }
}
