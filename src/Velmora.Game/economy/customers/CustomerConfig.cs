namespace Velmora.Data.Customer;

/// <summary>The looks from which walking customers are drawn. They are decoration: no rule depends on them.</summary>
public sealed class CustomerConfig : DataAsset
{
    [Authored] private readonly CustomerConfigDictionary _customerConfigDictionary = new();

    public int CustomerNum => _customerConfigDictionary.dictionary.Count;

    /// <summary>Each id is equally likely; -1, which names no customer, when there is none.</summary>
    public int RandomCustomerId => CustomerNum > 0 ? Rng.Pick(_customerConfigDictionary.Ids) : -1;

    /// <summary>The customer of that id, despite the name.</summary>
    public Customer? GetCharacterIconConfigByCharacterId(int customerId) =>
        _customerConfigDictionary.dictionary.GetValueOrDefault(customerId);
}

/// <summary>Customers by id.</summary>
public sealed class CustomerConfigDictionary : SerializableDictionary<int, Customer>
{
    private int[]? _ids;

    public IReadOnlyList<int> Ids => _ids ??= [.. dictionary.Keys];

    public static implicit operator CustomerConfigDictionary(Dictionary<int, Customer> customers) => new() { dictionary = customers };
}
