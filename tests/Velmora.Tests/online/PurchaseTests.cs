/*
 * Exercises IAPHelper with the local test store, whose dialog is answered by clicking its buttons.
 * Register must be followed by a step before the store is ready, and each handler writes its
 * product and outcome into _results, so the list shows who was called and when.
 */
namespace Velmora.Tests.Online;

public sealed class PurchaseTests
{
    private readonly List<string> _results = [];

    [Fact]
    public void PurchasesAreRefusedBeforeTheStoreIsReadyForUnknownProductsAndDuringAnother()
    {
        using var run = new OfflineRun();
        Array.ForEach(
            ["Purchasing is not initialized", "No product has id nothing", "Please wait, purchase in progress"], run.ExpectError);
        Register("coins_1", "coins_2");
        // No step has run since Register, so this is the first of three refusals. The next coins_1
        // opens the dialog, which makes coins_2 the third.
        Buy("coins_1");
        run.Step();
        Buy("nothing");
        Buy("coins_1");
        Buy("coins_2");

        run.Step();
        Assert.Contains("$0.99", run.VisibleTexts());
        run.Click("Buy");
        run.Step();

        Assert.Equal(["coins_1 False", "nothing False", "coins_2 False", "coins_1 True"], _results);
        Assert.Empty(run.VisibleTexts());
    }

    [Fact]
    public void AHandlerHearsOnceAndOnlyOfItsOwnProduct()
    {
        using var run = new OfflineRun();
        Register("coins_1", "coins_2");
        run.Step();
        var products = App.Service<IStore>().Products;

        Buy("coins_1");
        // A result for coins_2 arrives while coins_1 is open and must not reach its handler. The
        // later one for coins_1 comes after the cancel has already used that handler up.
        IAPHelper.Instance.ProcessPurchase(products[1]);
        run.Step();
        run.Click("Cancel");
        run.Step();
        IAPHelper.Instance.ProcessPurchase(products[0]);

        Assert.Equal(["coins_1 False"], _results);
    }

    private static void Register(params string[] ids) =>
        IAPHelper.Instance.InitializeIap([.. ids.Select(id => new IAPHelper.IapItem(id, ProductType.Consumable))]);

    private void Buy(string id) => IAPHelper.Instance.Purchase(id, (success, _) => _results.Add($"{id} {success}"));
}
