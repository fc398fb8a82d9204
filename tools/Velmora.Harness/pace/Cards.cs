namespace Velmora.Harness;

/// <summary>Business and character cards, handled alike.</summary>
internal static class Cards
{
    public static IEnumerable<CommonUpgradeable> All =>
        [.. BusinessService.Instance.AllGalleryBusinesses, .. CharacterService.Instance.AllCharacters];

    /// <summary>The cards with a next level whose gallery the player can already open.</summary>
    public static List<CommonUpgradeable> Upgradeable => [.. All.Where(card => card.HasNextLevel()
        && (card is Character ? Player.Features.IsCharacterGalleryUnlocked : Player.Features.IsBusinessGalleryUnlocked))];

    public static void Upgrade(CommonUpgradeable card)
    {
        if (card is Character)
        {
            CharacterService.Instance.UpgradeCharacter(card.PropId);
        }
        else
        {
            BusinessService.Instance.UpgradeBusiness(card.PropId);
        }
    }
}
