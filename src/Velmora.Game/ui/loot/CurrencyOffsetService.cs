/*
 * Keeps pending currency amounts by group id and sums them per currency. AddCurrencyOffset returns
 * an id that the caller must keep, since clearing by that id takes the amount out of the sum.
 * Groups cleared by id go to a pool, from which new groups are drawn first. The event is raised
 * after the change, so a handler that calls GetCurrencyOffset reads the new sum.
 */
namespace Velmora.Core.LootFrameWork;

public delegate void UserCurrencyOffsetChangedHandler(UserData.Currency currencyType);

/// <summary>Holds back rewards that are still in the air, so that the HUD does not show them and nothing spends them.</summary>
public sealed class CurrencyOffsetService : Singleton<CurrencyOffsetService>, IManager
{
    private readonly Dictionary<int, CurrencyOffset> _currencyOffsets = [];
    private readonly Queue<CurrencyOffset> _currencyOffsetPool = [];
    private int _currencyOffsetsGroupId = CurrencyOffset.MIN_GROUP_ID;

    public event UserCurrencyOffsetChangedHandler? onCurrencyOffsetChanged;

    public void Initialize()
    {
    }

    /// <summary>
    /// Raises no event. Ids count from 0 again, so one handed out earlier may come to name a
    /// different group.
    /// </summary>
    public void ResetOnContentChanged()
    {
        _currencyOffsetsGroupId = CurrencyOffset.MIN_GROUP_ID;
        _currencyOffsets.Clear();
        _currencyOffsetPool.Clear();
    }

    /// <summary>Adds to a group, or starts a new one, and returns the id by which to clear it.</summary>
    public int AddCurrencyOffset(UserData.Currency currency, double amount, int existingGroupId = CurrencyOffset.NO_GROUP_ID)
    {
        var isNew = existingGroupId == CurrencyOffset.NO_GROUP_ID;
        var groupId = isNew ? TakeGroupId() : existingGroupId;
        // A known group keeps its own currency, and the argument then serves only the event. An id
        // that is no longer pending starts a new group under that same id.
        if (!isNew && _currencyOffsets.TryGetValue(groupId, out var pending))
        {
            pending.AddAmount(amount);
        }
        else if (_currencyOffsetPool.TryDequeue(out var spare))
        {
            spare.Set(currency, amount, groupId);
            _currencyOffsets[groupId] = spare;
        }
        else
        {
            _currencyOffsets[groupId] = new CurrencyOffset(currency, amount, groupId);
        }

        onCurrencyOffsetChanged?.Invoke(currency);
        return groupId;
    }

    public void ClearCurrencyOffset(int groupId)
    {
        if (_currencyOffsets.TryGetValue(groupId, out var pending))
        {
            // Read before Recycle, which resets the entry's currency to None.
            var currency = pending.currencyType;
            Recycle(groupId);
            onCurrencyOffsetChanged?.Invoke(currency);
        }
    }

    /// <summary>
    /// Raises one event after the whole batch, even if no id was pending. The ids should belong to
    /// the given currency, as no other is announced.
    /// </summary>
    public void ClearCurrencyOffset(UserData.Currency currencyType, IEnumerable<int> groupIds)
    {
        foreach (var groupId in groupIds)
        {
            Recycle(groupId);
        }

        onCurrencyOffsetChanged?.Invoke(currencyType);
    }

    public void ClearAllCurrencyOffset()
    {
        _currencyOffsets.Clear();
        foreach (var currency in Enum.GetValues<UserData.Currency>())
        {
            onCurrencyOffsetChanged?.Invoke(currency);
        }
    }

    public double GetCurrencyOffset(UserData.Currency currencyType)
    {
        var total = 0.0;
        foreach (var pending in _currencyOffsets.Values)
        {
            total += pending.currencyType == currencyType ? pending.amount : 0;
        }

        return total;
    }

    private int TakeGroupId()
    {
        var groupId = _currencyOffsetsGroupId;
        // Ids run from 0 to 65535 and then start at 0 again.
        _currencyOffsetsGroupId = (groupId + 1) % CurrencyOffset.MAX_GROUP_ID;
        return groupId;
    }

    private void Recycle(int groupId)
    {
        if (_currencyOffsets.Remove(groupId, out var pending))
        {
            pending.Clear();
            _currencyOffsetPool.Enqueue(pending);
        }
    }
}
