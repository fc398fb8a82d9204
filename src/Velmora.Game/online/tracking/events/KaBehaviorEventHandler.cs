namespace KaEventSystem;

/// <summary>The stream of free-form behaviour records.</summary>
public sealed class KaBehaviorEventHandler() : KaEventHandler<KaBehaviorEventModel>(new KaBehaviorEventSender(), triggerCount: 4)
{
    private const string OnceKeyPrefix = "Ka_Behavior";

    /// <summary>With a key, even an empty one, only the install's first record under that key is kept.</summary>
    public void TrackBehaviorEvent(KaBehaviorEventModel eventModel, string? log_only_once_key)
    {
        if (log_only_once_key is not null)
        {
            var key = OnceKeyPrefix + log_only_once_key;
            if (Preferences.GetInt(key) == 1)
            {
                return;
            }

            Preferences.SetInt(key, 1);
            Preferences.Save();
        }

        mAddNewRecord(eventModel);
    }

    public sealed class KaBehaviorEventSender
        : KaEventSender<KaBehaviorEventModel, KaBehaviorEventOperation, KaBehaviorEventInput, KaBehaviorEventOutput>
    {
        protected override string Prepare(string batchedEvents) => KaEventJson.TrimEmptyFields(batchedEvents, "events");
    }
}
