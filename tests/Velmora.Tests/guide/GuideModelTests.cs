/*
 * Judges guide triggers, conditions and node lists directly, without playing a guide through. The
 * two table tests have Node turn each row into JSON and read it as the kind that the row names,
 * then compare CanTrigger or CanGuide with the row's last value. They keep a quiet game running
 * meanwhile, because answers depend on its state. The other two tests need no game.
 */
using System.Text.Json;
using Lorvane.Utility;
using Velmora.Data.Guide.GuideCondition;
using Velmora.Data.Guide.GuideTrigger;
using static Velmora.Tests.Guide.GuideGame;

namespace Velmora.Tests.Guide;

/// <summary>
/// The triggers and conditions, above all in the ways that the game's own guides do not use, and the authoring aids.
/// </summary>
public sealed class GuideModelTests
{
    /// <summary>
    /// The first two rows carry the same number, 23, and differ only in the type of the context, so
    /// matching by number alone fails here. Cash is read from the game when the context is null,
    /// and 5.5 must not be cut down to 5, which would fire.
    /// </summary>
    [Fact]
    public void ATriggerReadsOnlyItsOwnRecordOrElseTheGame()
    {
        (string Kind, string Fields, object? Context, bool Fires)[] cases =
        [
            ("GoalCompletedDialogClosed", "goalId: 23", new GuideTriggerGoalCompletedDialogClosedContextData(23), true),
            ("GoalCompletedDialogClosed", "goalId: 23", new GuideTriggerDialogClosedContextData(23), false),
            ("ScreenBuildCompleted", "seasonIndex: 0", null, false),
            ("BusinessProductionCompleted", "businessId: -1", new GuideTriggerBusinessProductionCompletedContextData(-1), false),
            ("CollectionCashNum", "collectionCashNum: 5", null, true),
            ("CollectionCashNum", "collectionCashNum: 5.5", null, false),
            ("GoalReady", "goalId: 999", null, false),
            ("ReachedBossGoal", "", null, false),
        ];
        using var game = GameDriver.StartQuiet();
        // Node quotes every word that stands before a colon, so no text value in a row may contain
        // one. Empty fields leave a trailing comma, which Read has to accept.
        Assert.All(cases, row =>
            Assert.Equal(row.Fires, Node<GuideTriggerBase>("GuideTrigger" + row.Kind, row.Fields).CanTrigger(row.Context)));
    }

    /// <summary>
    /// The currency decides which amount counts: currency 1 holds with doubleNum 5 although intNum
    /// is 99, and currency 3 holds with intNum 0 although doubleNum is 99. A path that leads
    /// nowhere counts as not interactable.
    /// </summary>
    [Fact]
    public void ConditionsAnswerForANewGame()
    {
        const string Store = $"clickElementPath: \"{GuideDialog.MAIN_BOTTOM_HUD_MENU}/StoreButton\", uiClickElementType: 2";
        (string Kind, string Fields, bool Holds)[] cases =
        [
            ("BusinessCanBuild", "businessId: 2", false),
            ("BusinessSupportAutoCollect", "businessId: 2, supportAutoCollect: false", true),
            ("BusinessSupportAutoCollect", "businessId: 8, supportAutoCollect: false", false),
            ("BusinessCanAffordAutoCollect", "businessId: 1, canAfford: false", true),
            ("BusinessAutoCharacterLevelEnough", "businessId: 1, levelEnough: false", true),
            ("BusinessAutoCharacterUpgrade", "businessId: 1, canUpgrade: false", false),
            ("BusinessCanUnlockAutoCollect", "businessId: 1, supportAutoCollect: true", false),
            ("CurrencyEnoughNum", "currency: 1, doubleNum: 5, intNum: 99", true),
            ("CurrencyEnoughNum", "currency: 3, doubleNum: 99, intNum: 0", true),
            ("CurrencyEnoughNum", "currency: 4", false),
            ("DialogExist", "dialogId: 12, exist: false", true),
            ("SeasonIndex", "seasonIndex: 2", false),
            ("UiClickElementInteractable", Store + ", interactable: true", false),
            ("UiClickElementInteractable", "clickElementPath: \"Nowhere\", interactable: false", true),
        ];
        using var game = GameDriver.StartQuiet();
        Assert.All(cases, row =>
            Assert.Equal(row.Holds, Node<GuideConditionBase>("GuideCondition" + row.Kind, row.Fields).CanGuide()));
    }

    [Fact]
    public void TheFlatFormatKeepsTheOrderOfTheKindsThatItKnows()
    {
        var list = new GuideNodeList();
        var longWait = Read<GuideWaitNode>("""{ "waitTime": 2 }""");
        // The action node is lost on the way, so four nodes go in and three come out. A click
        // between two waits shows that nodes are not regrouped by kind.
        list.GuideNodes.AddRange(longWait, new GuideActionNode(), new GuideClickUiNode(), new GuideWaitNode());

        var loaded = Read<GuideNodeList>(JsonSerializer.Serialize(list, ContentJson.Options));

        Assert.True(loaded.GuideNodes is [GuideWaitNode { WaitTime: 2 }, GuideClickUiNode { ShowMask: true },
            GuideWaitNode { WaitTime: 0 }]);
    }

    [Fact]
    public void AFiniteStackDropsItsBottomAsItFills()
    {
        var (stack, dropped) = (new FiniteStack<int>(3), new List<int>());
        stack.OnRemoveBottomItem += dropped.Add;
        // A stack made with 3 keeps only two of these four items: 1 and then 2 drop out, and 3 and
        // 4 remain, listed from the bottom up.
        Array.ForEach([1, 2, 3, 4], stack.Push);

        Assert.Equal([1, 2], dropped);
        Assert.Equal([3, 4], stack);
        Assert.Equal(4, stack.Pop());
    }

    /// <summary>Reads a node whose fields are written without quotes round their names.</summary>
    private static T Node<T>(string kind, string fields) =>
        Read<T>($$"""{ "kind": "{{kind}}", {{System.Text.RegularExpressions.Regex.Replace(fields, @"(\w+):", "\"$1\":")}} }""");
}
