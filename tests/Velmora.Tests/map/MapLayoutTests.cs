/*
 * Checks where things stand on the map: businesses, plots, scenery, customers and fighters, and
 * whether the goal list covers any business text. Most checks compare world bounds or sibling
 * order, as a lower sibling is drawn earlier and so lies behind. Some tests jump through the
 * chapters within one game or relaunch it, to show that no earlier layout remains or that a saved
 * one opens correctly. Customers move only as frames are stepped, so the walking tests wait for
 * them.
 */
namespace Velmora.Tests.Map;

public sealed class MapLayoutTests : MapTest
{
    private List<MapCustomer> Customers => Game.Map.Owner.GetComponentsInChildren<MapCustomer>();

    [Fact]
    public void EveryChapterAlternatesItsBusinessesAndKeepsNothingOfTheOneBefore()
    {
        // All chapters are visited in one game, with time to play in each before leaving, so
        // scenery or customers left behind by a jump would be found in the next.
        for (var chapter = 1; chapter <= DataManager.LastSeasonIndex; chapter++)
        {
            Game.Play(3);
            Game.JumpToChapter(chapter);

            var items = Game.Map.MapScreenBusinessPanel.GetBusinessItemsInMap();
            var lands = Game.Map.Owner.GetComponentInChildren<MapBusinessLandPanel>()!.Owner.Children;
            Assert.Equal(BusinessService.Instance.ActiveBusinessesInMap, items.Select(item => item.BusinessData!));
            Assert.All(items, (item, index) =>
            {
                // Even indexes stand left of the centre and odd ones right. The plots are children
                // in the same order, so an index must match in both lists.
                Assert.Equal(index % 2 == 0, item.Owner.Position.X < 0);
                Assert.True(item.Owner.ContainsWorldPoint(lands[index].WorldBounds.Center));
            });

            var scenery = Game.Map.MapElements.Owner.GetComponentsInChildren<Image>()
                .Select(image => image.Sprite?.ResourcePath ?? "");
            // The third part of the path is the chapter: Art/Towns/2/... gives 2. Art from a
            // second town would add another entry and fail the comparison.
            var towns = scenery.Where(path => path.StartsWith("Art/Towns/")).Select(path => path.Split('/')[2]);
            Assert.Equal([$"{chapter}"], towns.Distinct());
            var trade = Game.Map.MapStagePanel.Owner.GetComponentInChildren<CardTradeColaIndicator>(includeInactive: true)!.Owner;
            Assert.DoesNotContain(Game.Map.MapElements.Owner.GetComponentsInChildren<Image>(), image =>
                IsStanding(image) && image.Owner.WorldBounds.Overlaps(trade.WorldBounds));
            // A mirrored parent gives a negative world scale and would make its text read
            // backwards.
            Assert.All(Game.Map.Owner.GetComponentsInChildren<Label>(includeInactive: true), label =>
                Assert.True(label.Owner.WorldScale.X > 0));
            // The number of customers grows with the road: 4 businesses give 6 + 8 - 1 = 13.
            Assert.Equal(6 + 2 * items.Count - 1, Customers.Count);
        }
    }

    public static TheoryData<int> Chapters => [.. Enumerable.Range(1, DataManager.LastSeasonIndex)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AChapterOpensWithTheBuildPanelsOfItsFirstTwoPlotsBetweenTheGoalsAndTheMenu(int chapter)
    {
        // A new game already stands in chapter 1, so that case tests the opening without a jump.
        if (chapter > 1)
        {
            Game.JumpToChapter(chapter);
        }

        var (goals, menu) = (GoalsBottom, HudManager.Instance.Owner.Find("MainBottomLayer")!.WorldBounds.YMax);
        Assert.All(Game.Map.MapScreenBusinessPanel.GetBusinessItemsInMap().Take(2), item =>
        {
            // The pattern covers both names, so the active check applies to either. Single also
            // demands that exactly one of the two panels is showing.
            var panel = item.Owner.Children.Single(part => part.IsActive && part.Name is "BuildButton" or "CashShort").WorldBounds;
            Assert.True(panel.YMax <= goals && panel.YMin >= menu, $"{ToScreen(panel)} is not between the goals and the menu.");
        });
        AssertNoBusinessTextIsCutByTheGoals();
    }

    [Fact]
    public void AGameReopenedWithGrownStallsCutsNoneOfTheirTextsWithTheGoals()
    {
        Game.JumpToChapter(DataManager.LastSeasonIndex);
        // A higher card level and more customers make the stalls taller, which moves their texts
        // closer to the goal list.
        foreach (var business in BusinessService.Instance.ActiveBusinessesInMap.Take(2))
        {
            Game.GrantCard(UpgradeableType.Business, business.BusinessID, level: 10);
            Game.GrantBusiness(business.BusinessID).AddCustomers(30, 0);
        }

        Game.Relaunch();

        var second = Game.Map.MapScreenBusinessPanel.GetBusinessItemsInMap()[1].Owner;
        Assert.True(second.Find("BuyButton")!.WorldBounds.YMax <= GoalsBottom);
        AssertNoBusinessTextIsCutByTheGoals();
    }

    private float GoalsBottom => Game.View<GoalDisplay>().Owner.WorldBounds.YMin;

    private void AssertNoBusinessTextIsCutByTheGoals()
    {
        // A label counts as cut only if the list's lower edge passes through it: with the edge at
        // 5, bounds from 4 to 6 are cut, while 2 to 4 or 6 to 8 are not.
        var cut = Game.VisibleLabels().Where(label => label.Owner.GetComponentInParents<BusinessItem>() != null)
            .Where(label => label.Owner.WorldBounds is var bounds && bounds.YMin < GoalsBottom && bounds.YMax > GoalsBottom);
        Assert.Empty(cut.Select(label => $"{label.PlainText} at {ToScreen(label.Owner.WorldBounds)}"));
    }

    // In pixels from the top of the screen.
    private static string ToScreen(Rect bounds) =>
        $"y {Screen.Height - Screen.FromWorld(bounds.Max).Y:0} to {Screen.Height - Screen.FromWorld(bounds.Min).Y:0}";

    // Landmarks and props stand up from the ground, and could hide what is behind them.
    private static bool IsStanding(Image image) =>
        image.Sprite?.ResourcePath.Split('/')[^1] is { } art && (art == "Landmark" || art.StartsWith("Prop"));

    [Fact]
    public void ACustomerWalksUpFromTheDoorFacingItsWayBehindTheStageAndBeforeTheBusinesses()
    {
        Game.JumpToChapter(2);
        var onTheirWay = Customers;
        // Customers already walking are set aside, so the one followed here has just started at
        // the door.
        Game.StepUntil(() => Customers.Except(onTheirWay).Any());
        var customer = Customers.Except(onTheirWay).Single();
        var figure = customer.Owner;
        Assert.True(figure.SiblingIndex < figure.Parent!.Find("LeftDoor")!.SiblingIndex);

        for (var corner = 0; corner < Game.Map.MapRoad.LeftPathCorners.Length - 1; corner++)
        {
            // Each leg is measured from its own corner, over five frames, so the direction is not
            // blurred by the leg before.
            Game.StepUntil(() => customer.CurPathIndex == corner);
            var start = figure.Position;
            Game.Step(5);
            var step = figure.Position - start;
            Assert.True(step.Y > 0);
            // The figure is drawn facing left, so walking right needs a negative scale. The small
            // threshold keeps a straight climb from counting as a step to the right.
            Assert.Equal(step.X > 1e-4, figure.WorldScale.X < 0);

            // The first business is passed at corner 3, so corner 5 belongs to item 2. Where no
            // item is found there is no order to check.
            var passing = Game.Map.MapScreenBusinessPanel.GetBusinessItemByIndex(corner - 3)?.Owner;
            // Up to corner 2 the figure is on the layer behind the stage; from corner 3 it moves
            // to the layer of the businesses, where sibling order decides who is in front.
            Assert.Equal(corner < 3 ? "MapScreen" : "MapBuild", figure.GetComponentInParents<Canvas>()!.SortingLayer);
            Assert.True(passing == null || figure.SiblingIndex > passing.SiblingIndex);
        }
    }

    [Fact]
    public void CustomersStartSpreadAlongTheRoadAndTheirNumberStaysLevel()
    {
        // Sorted by height on the screen, so each pair holds neighbours on the road; a gap under
        // 150 pixels means crowding, one over 350 a hole.
        var heights = Customers.Select(customer => Screen.FromWorld(customer.Owner.Position).Y).Order().ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 150, 350));

        // Only fully opaque figures count, which leaves out those fading in or out. Two minutes
        // are long enough to show a number that slowly drifts.
        var counts = Watch(() => Customers.Count(customer => customer.Figure.Alpha == 1), seconds: 120);
        Assert.InRange(counts.Min(), 7, 10);
        Assert.InRange(counts.Max(), 10, 11);
    }

    [Fact]
    public void AFighterKeepsItsPlaceOnTheStageWhileItIsLocked()
    {
        const int Joey = 21;
        int[] Shown() =>
            [.. Game.Map.MapStagePanel.Owner.GetComponentsInChildren<CharacterContainer>().Select(place => place.CharacterId)];
        Assert.Equal([17, 18, 19], Shown());
        Assert.Null(Game.Map.MapStagePanel.GetCharacterTransformInStage(Joey));

        CharacterService.Instance.UnlockCharacter(Joey);
        // Taken while the fighter before Joey is still locked. Unlocking that one and relaunching
        // must not shift Joey, so a locked fighter's place has to stay reserved.
        var place = Game.Map.MapStagePanel.GetCharacterTransformInStage(Joey)!.Parent!.LocalPosition;
        CharacterService.Instance.UnlockCharacter(Joey - 1);
        Game.Relaunch();

        Assert.Equal([17, 18, 19, Joey - 1, Joey], Shown());
        Assert.Equal(place, Game.Map.MapStagePanel.GetCharacterTransformInStage(Joey)!.Parent!.LocalPosition);
    }
}
