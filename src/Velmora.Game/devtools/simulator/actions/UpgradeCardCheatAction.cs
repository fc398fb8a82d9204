namespace Velmora.Simulate;

/// <summary>Raises a card to a level, one level a tick.</summary>
public abstract class UpgradeCardCheatAction : BaseCheatAction
{
    private readonly CommonUpgradeable _card;
    private readonly string _kind;
    private readonly int target;

    /// <param name="kind">What the record calls such a card.</param>
    protected UpgradeCardCheatAction(CommonUpgradeable card, string kind, double level)
    {
        (_card, _kind, target) = (card, kind, (int)level);
        Record($"需要升级{kind} {card.PropId} 的卡片等级至 {target} ");
    }

    private int progress => _card.GetCurrentLevel();

    public override bool Cheat() => progress < target && GrantUpgrade(_card);

    public override void Perform()
    {
        Upgrade();
        Record($"{_kind} {_card.PropId} 的卡片等级已升级至 {progress} ");
    }

    protected abstract void Upgrade();
}
