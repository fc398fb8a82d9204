/*
 * Fills a flying card from its payload by handing the character's id to a nested small card and
 * writing the count, such as x3.
 */
namespace Velmora.Core.LootFrameWork;

/// <summary>A flying character card: the character's small card, and the count.</summary>
public sealed class CharacterCardLootItemDisplay : LootItemDisplay
{
    private const float IconScale = 0.4f;
    private static readonly Vector2 CardSize = new(70, 100);

    [Authored] private Label _numTMP = null!;
    [Authored] private SmallCharacter _smallCharacter = null!;

    public override void RefreshItemDisplay(object amountOrData)
    {
        if (amountOrData is CharacterAmountOrData cards)
        {
            _smallCharacter.StepUp(cards.CharacterId, CardSize, IconScale, raycast: false);
            _numTMP.Text = $"x{cards.Amount}";
        }
    }

    /// <summary>
    /// _spriteImage is left unset here, so the sprite that SpawnLootItem passes to Show has no
    /// effect, and _smallCharacter alone draws the character.
    /// </summary>
    [Template("Prefabs/Loot/CharacterCardLootItem")]
    private static SceneObject Template() => new SceneObject("Card").Sized(140, 200).With<CharacterCardLootItemDisplay>(item =>
    [
        Kit.Group("Holder", Kit.SmallCharacter().Into(out item._smallCharacter)).Scaled(2),
        CountLabel().Into(out item._numTMP),
    ]);
}
