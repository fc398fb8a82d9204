namespace Velmora.Core.LootFrameWork;

/// <summary>A flying character card: the character's small card, and the count.</summary>
public sealed class CharacterCardLootItemDisplay : LootItemDisplay
{
    [Authored] private Label _numTMP = null!;

    public override void RefreshItemDisplay(object amountOrData)
    {
        if (amountOrData is CharacterAmountOrData cards)
        {
            _numTMP.Text = $"x{cards.Amount}";
        }
    }

    [Template("Prefabs/Loot/CharacterCardLootItem")]
    private static SceneObject Template() => new SceneObject("Card").Sized(140, 200).With<CharacterCardLootItemDisplay>(item =>
    [
        Kit.Slot(96, 96).Scaled(2).Into<Image>(out item._spriteImage),
        CountLabel().Into(out item._numTMP),
    ]);
}
