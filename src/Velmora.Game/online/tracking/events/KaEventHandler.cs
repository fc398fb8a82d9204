namespace KaEventSystem;

/// <summary>Base of the three streams' handlers, which build the records and hand them to a send controller.</summary>
public abstract class KaEventHandler<T>(KaEventsSendController<T>.KaEventsSender sender, int triggerCount) where T : KaEventModel
{
    private readonly KaEventsSendController<T> mSenderController = new(sender) { EventSendingTriggerCount = triggerCount };

    public int Events_Sending_Trigger_Count => mSenderController.EventSendingTriggerCount;

    /// <summary>Sets how many records start an upload; a count below 1 is ignored.</summary>
    public void ConfigSendingInterval(int count)
    {
        if (count > 0)
        {
            mSenderController.EventSendingTriggerCount = count;
        }
    }

    public void SubmitRecords() => mSenderController.SendCurrentEvents(saveBeforeSending: false);

    public void AppEnterBackground() => mSenderController.HandleAppEnterBackground();

    /// <summary>Updates the saved copy when records were made or delivered since; true when the preferences want saving.</summary>
    public bool KeepUnsentRecords() => mSenderController.UpdateSavedCopy();

    protected void mAddNewRecord(T record) => mSenderController.AddNewRecord(record);
}
