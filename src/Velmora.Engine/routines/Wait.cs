namespace Velmora.Engine;

/// <summary>
/// What a routine yields to wait. It may also yield <c>null</c> for one frame, another enumerator to run it as a nested
/// routine, a <see cref="Routine"/> to wait for its end, or any other <see cref="IWait"/>.
/// </summary>
public static class Wait
{
    /// <summary>Frame times are sums of rounded numbers; without this a wait of whole frames would often take one more.</summary>
    private const double Slack = 1e-4;

    /// <summary>Goes on after this frame has been drawn.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Scaled time, counted from this call.</summary>
    public static IWait Seconds(double seconds)
    {
        var (clock, end) = (Run.Current.Clock, Time.Now + seconds - Slack);
        return Until(() => clock.Now >= end);
    }

    /// <summary>Real time, which neither the time scale nor a pause holds up, counted from this call.</summary>
    public static IWait RealSeconds(double seconds)
    {
        var (clock, end) = (Run.Current.Clock, Time.Real + seconds - Slack);
        return Until(() => clock.Real >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition, true);

    public static IWait While(Func<bool> condition) => new Condition(condition, false);

    private sealed class Condition(Func<bool> test, bool wanted) : IWait
    {
        public bool IsDone => test() == wanted;
    }
}
