namespace Velmora.View;

/// <summary>Whom a card helps, on a disc in its rarity's colour. Child 1 is the disc and child 2 the icon.</summary>
public sealed class BusinessIcon : Component
{
    public void Setup(int businessId, InfluenceType influenceType, ItemRarity rarity)
    {
        var settings = UIConfigService.Instance;
        var entry = influenceType switch
        {
            InfluenceType.AllBusiness => settings.BusinessIconConfig.GetAllIconAsset(),
            InfluenceType.OneBusiness => settings.BusinessIconConfig.GetBusinessIconAsset(businessId),
            _ => settings.BusinessIconConfig.GetBossFightIconAsset(),
        };

        Owner.Children[1].Require<Image>().Color = settings.ColorSetting.GetIconBackgroundColorByRarity(rarity);
        if (entry is not null)
        {
            Owner.Children[2].Require<Image>().Sprite = entry.BusinessIconSprite;
        }
    }
}
