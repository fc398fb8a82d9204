/*
 * Holds the boxes by id and finds one by id or by type, with null when there is no match.
 */
namespace Velmora.Data.Reward;

/// <summary>The table of boxes.</summary>
public sealed class StoreBoxConfig : DataAsset
{
    [Authored] private readonly StoreBoxConfigDictionary _storeBoxConfigDictionary = new();

    public IReadOnlyDictionary<int, BoxConfig> Boxes => _storeBoxConfigDictionary.dictionary;

    public BoxConfig? GetStoreBoxConfigByBoxId(int boxId) => Boxes.GetValueOrDefault(boxId);

    /// <summary>
    /// Types are not keys, so this walks the values and returns the first match; a second box of
    /// the same type is reachable only by its id.
    /// </summary>
    public BoxConfig? GetStoreBoxConfigByBoxType(OrvoBoxType boxType) => Boxes.Values.FirstOrDefault(box => box.BoxType == boxType);
}

/// <summary>Boxes by id.</summary>
public sealed class StoreBoxConfigDictionary : SerializableDictionary<int, BoxConfig>
{
    public static implicit operator StoreBoxConfigDictionary(Dictionary<int, BoxConfig> boxes) => new() { dictionary = boxes };
}
