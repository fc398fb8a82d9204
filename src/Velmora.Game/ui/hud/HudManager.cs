using static Velmora.Core.LootFrameWork.CurrencyOffset;

namespace Velmora.View;

/// <summary>The HUD, and the one way to show a reward arriving there. Callers credit the reward first and then let it fly.</summary>
public sealed partial class HudManager : MonoSingleton<HudManager>
{
    [Authored] private MoneyBar _moneyBar = null!;
    [Authored] private CoinBar _coinBar = null!;
    [Authored] private ColaBar _colaBar = null!;
    [Authored] private HudBottomView _hudBottomView = null!;

    public HudBottomView HudBottomView => _hudBottomView;

    private static CurrencyOffsetService Offsets => CurrencyOffsetService.Instance;

    public void CancelSelectBottomMenu() => _hudBottomView.CancelSelectMenuButton();

    /// <summary>Flies currency from a world point to its bar.</summary>
    /// <param name="addCurrencyOffset">Keeps the amount hidden and unspendable until the last piece has landed.</param>
    public void PlayLootCurrencyAnimation(
        UserData.Currency currency, double amount, Vector2 position, Action? finished = null, bool addCurrencyOffset = true)
    {
        var lootType = LootType.GetCurrencyLootType(currency) ?? throw new ArgumentOutOfRangeException(nameof(currency));
        var groupId = addCurrencyOffset ? Offsets.AddCurrencyOffset(currency, -amount) : NO_GROUP_ID;
        Fly(lootType, amount, position, groupId, () =>
        {
            Offsets.ClearCurrencyOffset(groupId);
            finished?.Invoke();
        });
    }

    public void PlayLootBusinessCardAnimation(int businessId, int amount, Vector2 position, Action? finished = null) =>
        Fly(LootType.BusinessCard, new BusinessCardAmountOrData(amount, businessId), position, NO_GROUP_ID, finished);

    public void PlayLootCharacterCardAnimation(int character, int amount, Vector2 position, Action? finished = null) =>
        Fly(LootType.CharacterCard, new CharacterAmountOrData(amount, character), position, NO_GROUP_ID, finished);

    public void PlayRewardAnim(RewardInfo? rewardInfo, SceneObject? animBeginTrans)
    {
        if (animBeginTrans.IsAlive())
        {
            PlayRewardAnim(rewardInfo, animBeginTrans.Position);
        }
    }

    /// <summary>Flies all items of a reward at once, unless it comes in a box.</summary>
    public void PlayRewardAnim(RewardInfo? rewardInfo, Vector2 position)
    {
        if (rewardInfo is not { OrvoBoxType: OrvoBoxType.None })
        {
            return;
        }

        foreach (var item in rewardInfo.RewardItems)
        {
            switch (item.PropType)
            {
                case PropType.Currency:
                    PlayLootCurrencyAnimation((UserData.Currency)item.RewardId, item.RewardAmount, position);
                    break;
                case PropType.BusinessCard:
                    PlayLootBusinessCardAnimation(item.RewardId, (int)item.RewardAmount, position);
                    break;
                case PropType.CharacterCard:
                    PlayLootCharacterCardAnimation(item.RewardId, (int)item.RewardAmount, position);
                    break;
            }
        }
    }

    /// <summary>Flies the items one after another, clearing each one's offset group as it lands.</summary>
    public void PlayRewardAnimOrder(RewardInfo rewardInfo, IReadOnlyList<int> currencyOffsetIds, Vector2 position) =>
        StartSequence(rewardInfo, currencyOffsetIds, () => position);

    /// <summary>The same from an object, which may move between items. The sequence ends if the object is destroyed.</summary>
    public void PlayRewardAnimOrder(RewardInfo rewardInfo, IReadOnlyList<int> currencyOffsetIds, SceneObject animBeginTrans) =>
        StartSequence(rewardInfo, currencyOffsetIds, () => animBeginTrans.IsAlive() ? animBeginTrans.Position : null);

    /// <summary>Ends every sequence. What is in the air still lands; the rest is released without a flight.</summary>
    public void StopRewardAnim() => StopAllRoutines();

    public void PlayHudBarCollectAnimOnce(UserData.Currency currency)
    {
        HUDCurrencyBar? bar = currency switch
        {
            UserData.Currency.Cash => _moneyBar,
            UserData.Currency.Coins => _coinBar,
            UserData.Currency.Cola => _colaBar,
            _ => null,
        };
        bar?.PlayCollectAnimOnce();
    }

    private static void Fly(LootType lootType, object amountOrData, Vector2 position, int groupId, Action? landed) =>
        LootExplosion.Explode(lootType, amountOrData, new(position), new(isOffset: true, groupId), onAllItemsCollected: landed);

    private static void Release(IEnumerable<int> groupIds)
    {
        foreach (var groupId in groupIds)
        {
            Offsets.ClearCurrencyOffset(groupId);
        }
    }

    private void StartSequence(RewardInfo rewardInfo, IReadOnlyList<int> groupIds, Func<Vector2?> start)
    {
        if (Owner.IsActive)
        {
            StartRoutine(PlayInOrder(rewardInfo.RewardItems, groupIds, start));
        }
        else
        {
            Release(groupIds);
        }
    }

    private IEnumerator PlayInOrder(List<RewardItem> items, IReadOnlyList<int> groupIds, Func<Vector2?> start)
    {
        var launched = 0;
        try
        {
            while (launched < items.Count && start() is { } position)
            {
                var groupId = launched < groupIds.Count ? groupIds[launched] : NO_GROUP_ID;
                var landed = false;
                Launch(items[launched], position, () =>
                {
                    landed = true;
                    Offsets.ClearCurrencyOffset(groupId);
                });
                launched++;
                yield return Wait.Until(() => landed);
            }
        }
        finally
        {
            // Hiding the HUD also ends the routine, and money that never flies must not stay held back.
            Release(groupIds.Skip(launched));
        }
    }

    private void Launch(RewardItem item, Vector2 position, Action landed)
    {
        if (item.IsColaReward || item.PropType is PropType.BusinessCard or PropType.CharacterCard)
        {
            DialogUtils.ShowBreakPointReward(item, position, landed);
        }
        else if (item.PropType == PropType.Currency)
        {
            PlayLootCurrencyAnimation((UserData.Currency)item.RewardId, item.RewardAmount, position, landed, addCurrencyOffset: false);
        }
        else
        {
            landed();
        }
    }
}
