namespace Velmora.Data;

/// <summary>The saved state of a business on this season's map.</summary>
public sealed class BusinessData : GsonObject
{
    public int BusinessID { get => GetProperty(0); set => SetProperty(value); }

    public int CustomerCount { get => GetProperty(0); set => SetProperty(value); }

    public bool IsBuilt { get => GetProperty(false); set => SetProperty(value); }

    public bool HasAutoCollect { get => GetProperty(false); set => SetProperty(value); }

    public bool IsCashWaiting { get => GetProperty(false); set => SetProperty(value); }

    public int NumOfCollect { get => GetProperty(0); set => SetProperty(value); }

    /// <summary>When the running cycle began; the smallest date while none runs.</summary>
    public DateTime ProductionStartingTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }
}
