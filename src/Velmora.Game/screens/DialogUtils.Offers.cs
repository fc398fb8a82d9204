namespace Velmora.Utils;

// What the store, the galleries and the reward dialogs all show.
public static partial class DialogUtils
{
    public static Sprite? GetBusinessSprite(int businessId) =>
        UIConfigService.Instance.BusinessIconConfig.GetBusinessIconAsset(businessId)?.BusinessIconSprite;

    /// <summary>A paid box's price, or "Claim" from its purchase until it is opened.</summary>
    public static string GetBoxPriceStr(CommonStoreBox box) => box.CanClaim() ? "Claim" : $"<sprite=2>{box.GetCoinsCost()}";

    public static bool IsKnownCharacter(int characterId) => CharacterService.Instance.FindCharacterById(characterId) is not null;

    /// <summary>Shows a character at a share of the picture's own size, moved sideways by <paramref name="x"/>.</summary>
    public static void ShowFigure(this Image image, Sprite? figure, float scale = 1, float x = 0)
    {
        image.Sprite = figure;
        image.SetNativeSize();
        image.Owner.ScaleSize(scale);
        image.Owner.AnchoredPosition = image.Owner.AnchoredPosition with { X = x };
    }

    /// <summary>Gives a button's face and label their usual looks, with this outline and colour, or the grey ones of a lack.</summary>
    public static void ShowAffordable(Image face, Label label, bool affordable, Material outline, Color color)
    {
        var settings = UIConfigService.Instance;
        face.Material = affordable ? null : settings.MaterialSetting.GreyMaterialAsset;
        label.Material = affordable ? outline : settings.MaterialSetting.GreyShadowImpactMaterialAsset;
        label.Color = affordable ? color : settings.ColorSetting.LackColor;
    }
}
