/*
 * Builds the dialog for a test purchase and reports the player's choice through one of two
 * callbacks. Both buttons go through Answer, which removes the sheet before it runs the callback.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.View;

namespace Velmora.LocalSdks;

/// <summary>The test store's question, over everything else: the product, its price, Buy and Cancel.</summary>
internal static class PurchaseSheet
{
    public static void Show(StoreProduct product, string picture, Action onBuy, Action onCancel)
    {
        // The bands are placed by hand: from the panel's top the card takes 110 to 430 and the
        // text 460 to 580, so a card more than 30 units taller would run into the text.
        var sheet = Kit.RootCanvas(nameof(PurchaseSheet), "System").Add(
            Kit.Backdrop(),
            Kit.Panel().Sized(980, 800).Pin(Anchor.Bottom, y: 50).Add(
                Kit.Ribbon("Test Store", Theme.Progress, width: 560).At(Anchor.Top),
                ProductCard(product, picture).TopBand(320, down: 110, margin: 50),
                Kit.Body("This is a test purchase.\nNo money is charged.", 44).TopBand(120, down: 460, margin: 50),
                Kit.PlainButton(Theme.Alert, "Cancel").Named("Cancel").At(Anchor.Bottom, -220, 125).Into(out Button cancel),
                Kit.PlainButton(Theme.Confirm, "Buy").Named("Buy").At(Anchor.Bottom, 220, 125).Into(out Button buy)));
        sheet.Enter().KeepAcrossScenes();
        buy.Clicked += () => Answer(onBuy);
        cancel.Clicked += () => Answer(onCancel);

        void Answer(Action answer)
        {
            // Hidden at once: destruction waits for the end of the frame, and a second click could come before it.
            sheet.SetActive(false);
            sheet.Destroy();
            // Runs last, so the callback finds the sheet already hidden.
            answer();
        }
    }

    /// <summary>
    /// The insets divide the card's height of 320 into rows: title 36 to 106, description 106 to
    /// 186, price 190 to 290. A change of height has to be carried into the last number of each
    /// inset.
    /// </summary>
    private static SceneObject ProductCard(StoreProduct product, string picture) => Kit.Well().Add(
        Kit.Picture(picture, 260).At(Anchor.Left, x: 160),
        Kit.Body(product.Title, 54).Inset(320, 36, 30, 214).Aligned(Anchor.Left),
        Kit.Body(product.Description, 38).Inset(320, 106, 30, 134).Aligned(Anchor.Left).Tinted(Theme.SoftInk),
        Kit.Label(product.PriceText, 76).Inset(320, 190, 30, 30).Aligned(Anchor.Left).Tinted(Theme.Confirm.Fill));
}
