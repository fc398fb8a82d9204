namespace Velmora.View;

/// <summary>A closed reward box. Child 0 is its container and child 1 its cover.</summary>
public sealed class OrvoboxDisplay : Component
{
    public void Setup(OrvoBoxType type)
    {
        var store = UIConfigService.Instance.StoreSetting;
        Owner.Children[0].Require<Image>().Sprite = store.GetBoxContainerByType(type);
        Owner.Children[1].Require<Image>().Sprite = store.GetBoxCoverByType(type);
    }
}
