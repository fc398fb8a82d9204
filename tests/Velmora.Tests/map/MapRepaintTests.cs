namespace Velmora.Tests.Map;

/// <summary>The map played with its picture painted only where it changed, frame by frame, as the window paints it.</summary>
public sealed class MapRepaintTests : MapTest
{
    private const float Scale = 0.25f;

    /// <summary>
    /// On the CPU a smoothed edge comes out up to a quarter of a shade different near where a painted area begins, as the clip
    /// changes how Skia adds up its coverage; that happens at one pixel in a frame, while a missed change shows along whole outlines.
    /// </summary>
    private const int EdgeShade = 48;

    private const int EdgePixels = 1;

    [Fact]
    public void APictureKeptFromFrameToFrameStaysTheSameAsAWholeDrawing()
    {
        using var kept = new KeptScreen(Game.Run, Scale);
        kept.Paint(whole: true);
        var checks = new List<string>();
        Game.RunFrame = run => run.Step(() =>
        {
            kept.Paint();
            using var whole = Game.Render(Scale);
            if (kept.CountDifferences(whole, EdgeShade) is > EdgePixels and var count)
            {
                checks.Add($"{count} pixels at frame {Time.Frame}");
            }
        });

        Game.Progress.Cash = 1e6;
        Game.Click(Game.Widget(Cart, "BuildButton"));
        Game.PlayWithoutDialogs(3);
        Game.Widget(Cart).BusinessData!.AddCustomers(20, 0);
        Game.Play(2);
        HudManager.Instance.PlayLootCurrencyAnimation(UserData.Currency.Cash, 1000, Vector2.Zero, addCurrencyOffset: false);
        Game.Play(1);
        Game.Map.MapScrollViewAutoScroll.ScrollRect.VerticalNormalizedPosition = 0.5f;
        Game.Play(1);

        // A smooth scroll, down and back, by amounts that fall between pixels, with loot flying over it.
        var view = Game.Map.MapScrollViewAutoScroll.ScrollRect;
        for (var frame = 0; frame < 40; frame++)
        {
            view.VerticalNormalizedPosition = 0.5f - (0.0037f * (frame < 20 ? frame : 40 - frame));
            if (frame == 10)
            {
                HudManager.Instance.PlayLootCurrencyAnimation(UserData.Currency.Cola, 1000, Vector2.Zero, addCurrencyOffset: false);
            }

            Game.Step();
        }

        Game.Play(1);

        Assert.Empty(checks);
    }
}
