/*
 * Fills a card from the flight's payload: the untyped RefreshItemDisplay unpacks it and hands the
 * id and count to the typed one, which looks up the icon and colour.
 */
namespace Velmora.Core.LootFrameWork;

/// <summary>A flying business card: the product on the business's colour, and the count.</summary>
public sealed class BusinessCardLootItemDisplay : LootItemDisplay
{
    [Authored] private Image _spriteBg = null!;
    [Authored] private Label _numTMP = null!;

    public override void RefreshItemDisplay(object amountOrData)
    {
        // Any other payload leaves the card as it is.
        if (amountOrData is BusinessCardAmountOrData cards)
        {
            RefreshItemDisplay(cards.BusinessId, cards.Amount);
        }
    }

    public void RefreshItemDisplay(int businessId, int num)
    {
        var icon = UIConfigService.Instance.BusinessIconConfig.GetBusinessIconAsset(businessId);
        // A business without an icon asset gets a white ground and a null sprite, yet still shows
        // its count.
        _spriteBg.Color = icon?.BgColor ?? Color.White;
        Show(icon?.BusinessIconSprite);
        _numTMP.Text = $"{num}";
    }

    [Template("Prefabs/Loot/BusinessCardLootItem")]
    private static SceneObject Template() => Kit.Card().Sized(150, 196).With<BusinessCardLootItemDisplay>(item =>
    [
        Kit.Shape(Theme.Flat(Color.White, radius: 14)).Inset(14, 14, 14, 24).Into(out item._spriteBg),
        Kit.Slot(128, 128).At(0, 12).Scaled(0.9f).Into<Image>(out item._spriteImage),
        CountLabel().Into(out item._numTMP),
    ]);
}
