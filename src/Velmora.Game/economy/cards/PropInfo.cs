namespace System;

/// <summary>A saved reference to a business card or a character card.</summary>
public class PropInfo : GsonObject
{
    public PropType PropType { get => GetProperty(PropType.None); set => SetProperty(value); }

    public int PropId { get => GetProperty(0); set => SetProperty(value); }

    /// <summary>The business card of that id, or for any other type the character.</summary>
    public static CommonUpgradeable? FindCard(PropType type, int id) => type == PropType.BusinessCard
        ? BusinessService.Instance.FindBusinessInGalleryById(id)
        : CharacterService.Instance.FindCharacterById(id);

    public CommonUpgradeable? FindCard() => FindCard(PropType, PropId);

    public bool IsSameProp(PropInfo other) => PropType == other.PropType && PropId == other.PropId;
}
