/*
 * Checks the random choice of a customer's look. SetLooks writes the looks into the content copy
 * and must run before Start, which loads them.
 */
using Velmora.Data.Customer;

namespace Velmora.Tests.Economy;

public sealed class CustomerTests : EconomyTest
{
    private static CustomerConfig Looks => UIConfigService.Instance.CustomerConfig;

    [Fact]
    public void EachConfiguredLookWalksAsOftenAsAnyOther()
    {
        const int Draws = 3000;
        SetLooks(3, 7, 9);
        Start();

        // ToList keeps one set of draws, since each new enumeration would draw again. About 1000
        // of 3000 fall to each id, and 900 to 1100 pass.
        var shares = Enumerable.Range(0, Draws).CountBy(_ => Looks.RandomCustomerId).OrderBy(share => share.Key).ToList();

        Assert.Equal([3, 7, 9], shares.Select(share => share.Key));
        Assert.All(shares, share => Assert.InRange(share.Value, Draws / 3 * 0.9, Draws / 3 * 1.1));
        Assert.Equal((3, 7, null), (Looks.CustomerNum, Looks.GetCharacterIconConfigByCharacterId(7)?.Id, Looks.GetCharacterIconConfigByCharacterId(4)));
    }

    [Fact]
    public void WithoutLooksNobodyWalks()
    {
        SetLooks();
        Start();
        Assert.Equal((0, -1), (Looks.CustomerNum, Looks.RandomCustomerId));
    }

    private void SetLooks(params int[] ids)
    {
        // Keys and values are parallel lists, so both must follow the order of the ids.
        var looks = ids.Select(id => $$"""{ "id": {{id}}, "customerPrefab": "Prefabs/Customers/Duck" }""");
        Content.Set(
            "GameData/View/Customer Config",
            "customerConfigDictionary",
            $$"""{ "keys": [{{string.Join(", ", ids)}}], "values": [{{string.Join(", ", looks)}}] }""");
    }
}
