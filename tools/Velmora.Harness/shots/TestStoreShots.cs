/*
 * Opens the purchase sheet for each product in turn, steps one frame to show it, and cancels it
 * before the next purchase starts.
 */
namespace Velmora.Harness;

/// <summary>The test store's purchase sheet, over the running game.</summary>
public sealed class TestStoreShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.Start();
        foreach (var productId in new[] { "coins_6", "deal_1" })
        {
            IAPHelper.Instance.Purchase(productId, null);
            game.Step();
            Save(game, productId);
            game.Click("Cancel");
            game.Step();
        }
    }
}
