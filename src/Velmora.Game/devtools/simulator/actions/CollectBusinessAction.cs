/*
 * Counts collections of one business and grants nothing: a tick offers the action only while the
 * count is short of the target and cash is waiting.
 */
namespace Velmora.Simulate;

/// <summary>Collects a business's finished cycles. It waits for them as a player does.</summary>
public sealed class CollectBusinessAction : BaseSimulateAction
{
    private readonly Business _business;
    private readonly int targetTimes;
    private int curTimes;

    public CollectBusinessAction(Business business, int times)
    {
        (_business, targetTimes) = (business, times);
        Record($"开始产业 {business.BusinessID} 收集 目标次数: {times} 次");
    }

    public override void Refresh() => available = curTimes < targetTimes && _business._isCashWaiting;

    public override void Perform()
    {
        SimulatedBusiness.CollectProduction(_business);
        // The count advances inside this text, so without the record line the action would never
        // reach its target.
        Record($"产业 {_business.BusinessID} 已收集 进度{++curTimes}/{targetTimes}");
    }
}
