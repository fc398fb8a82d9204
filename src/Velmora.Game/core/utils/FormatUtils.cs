using System.Globalization;

namespace Velmora.Utils;

/// <summary>Texts for money and durations, and millisecond timestamps.</summary>
public static class FormatUtils
{
    public static readonly DateTime Epoch = new(1970, 1, 1);

    private const double UnitStep = 1000;

    /// <summary>An amount in thousand steps with its unit's abbreviation and at most that many decimals: 1.5K.</summary>
    public static string MoneyToString(double amount, int decimals = 2)
    {
        var unit = 0;
        while (amount >= UnitStep && double.IsFinite(amount))
        {
            amount /= UnitStep;
            unit++;
        }

        var number = amount.ToString("#,0." + new string('#', decimals), CultureInfo.InvariantCulture);
        return (number == "-0" ? "0" : number) + DataManager.Instance.GetUnitAbbr(unit);
    }

    /// <summary>Hours, minutes and seconds from the largest that applies: 26h0m0s, 1m30s, 59s. Empty for no time at all.</summary>
    public static string TimeSpanToString(TimeSpan span) => span switch
    {
        { TotalHours: >= 1 } => $"{(long)span.TotalHours}h{span.Minutes}m{span.Seconds}s",
        { TotalMinutes: >= 1 } => $"{span.Minutes}m{span.Seconds}s",
        { TotalSeconds: > 0 } => $"{span.Seconds}s",
        _ => "",
    };

    /// <summary>Milliseconds since 1970 by the device's clock, not the server-corrected one.</summary>
    public static long GetTimestamp() => (long)(Time.DeviceUtcNow - Epoch).TotalMilliseconds;

    public static DateTime TimestampToDateTime(double milliseconds) => Epoch.AddMilliseconds(milliseconds);
}
