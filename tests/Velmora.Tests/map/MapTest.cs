/*
 * Base for the map tests: starts a game for each test, plays past the first dialogs and disposes
 * of the game at the end. Its helpers click, step and read state through that one driver and the
 * game's singletons.
 */
namespace Velmora.Tests.Map;

/// <summary>A new game on the map, past the announcements of its first goal.</summary>
public abstract class MapTest : IDisposable
{
    protected const int Cart = 1;
    protected const int Van = 2;

    /// <summary>
    /// Property initializers run before the constructor body, so Game is already started here.
    /// </summary>
    protected MapTest() => Game.PlayWithoutDialogs(2);

    protected GameDriver Game { get; } = GameDriver.Start();

    protected static ScreenManager Screens => ScreenManager.Instance;

    /// <summary>
    /// Offsets are negative while a reward is on its way, so an offset of -50 counts as 50 held
    /// back. All currencies are added together.
    /// </summary>
    protected static double HeldBack =>
        Enum.GetValues<UserData.Currency>().Sum(currency => -CurrencyOffsetService.Instance.GetCurrencyOffset(currency));

    protected static bool IsDimmed => Screens.RootCanvas.Owner.SelfAndDescendants().Single(part => part.Name == "Overlay").IsActive;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string[] TextsOf(SceneObject root) => [.. root.GetComponentsInChildren<Label>().Select(label => label.PlainText)];

    /// <summary>
    /// The new factor is the old one times the next profit, 1.5 x 2 = 3, which the effect tests
    /// look for as x3.
    /// </summary>
    protected static UpgradeBonusInfo Bonus(InfluenceType influence, int businessId = Cart) => new()
    {
        BonusType = BonusType.RevenueProfit,
        OldBonusAmount = 1.5,
        NextLevelProfit = 2,
        InfluenceType = influence,
        InfluenceBusinessId = businessId,
    };

    /// <summary>Clicks MAX purchases of the cart, one for each milestone.</summary>
    protected void ReachMilestones(int count)
    {
        Game.Progress.Cash = 1e9;
        // The first child selects MAX. The choice stays on afterwards, so later clicks on the buy
        // button also go up to a milestone.
        Game.Click(Game.View<MultiButton>().Owner.Children[0]);
        for (var i = 0; i < count; i++)
        {
            Game.Click(Game.Widget(Cart, "BuyButton"));
        }
    }

    /// <summary>Plays, and notes each new value that the probe gives.</summary>
    protected List<T> Watch<T>(Func<T> probe, double seconds)
    {
        // Values are compared only with the last one noted, so A, A, B, A gives A, B, A. The probe
        // may run twice in a frame and must not change anything.
        List<T> seen = [probe()];
        for (var frame = 0; frame < seconds * EngineDriver.FrameRate; frame++)
        {
            Game.Step();
            if (!Equals(probe(), seen[^1]))
            {
                seen.Add(probe());
            }
        }

        return seen;
    }
}
