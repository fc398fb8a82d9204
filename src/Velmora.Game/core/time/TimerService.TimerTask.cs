namespace Velmora.Core;

public sealed partial class TimerService
{
    /// <summary>A callback due at a game time. Its remaining time and progress are refreshed every frame.</summary>
    public sealed class TimerTask
    {
        public DateTime ScheduledTime { get; private set; }

        /// <summary>The period: the scheduled time minus the initial time.</summary>
        public TimeSpan InitialRemainingTime { get; private set; }

        public TimeSpan RemainingTime { get; private set; }

        /// <summary>The elapsed share of the period, from 0 to 1.</summary>
        public float ProgressPercent { get; private set; }

        public bool IsFinished { get; private set; }

        public bool IsRepetitive { get; private set; }

        public Action? TimerScheduledCallback { get; private set; }

        internal void Initialize(DateTime initialTime, DateTime scheduledTime, Action? callback, bool repetitive)
        {
            ScheduledTime = scheduledTime;
            RemainingTime = InitialRemainingTime = scheduledTime - initialTime;
            TimerScheduledCallback = callback;
            IsRepetitive = repetitive;
        }

        // Every task moves by the same step, so their order stays as it is.
        internal void Move(TimeSpan step) => ScheduledTime += step;

        internal void Update(DateTime now)
        {
            IsFinished = ScheduledTime <= now;
            RemainingTime = IsFinished ? TimeSpan.Zero : ScheduledTime - now;
            ProgressPercent = IsFinished ? 1 : ElapsedShare();
        }

        private float ElapsedShare()
        {
            var period = (float)InitialRemainingTime.TotalSeconds;
            return period == 0 ? 0 : Math.Clamp((period - (float)RemainingTime.TotalSeconds) / period, 0, 1);
        }
    }
}
