/*
 * Plays guides written as JSON inside the tests, from the trigger to the last step. Most tests
 * build a GuideGame from Start and ClickOn, trigger the guide with Fire and let Follow click what
 * it highlights, then check both the game and the guide's state. Fire has to come after the scene
 * is prepared, as the guide acts on what it finds. The last two tests need no guide of their own
 * and run on a quiet game.
 */
using static Velmora.Tests.Guide.GuideGame;

namespace Velmora.Tests.Guide;

/// <summary>The steps as the player meets them.</summary>
public sealed class GuideDialogTests
{
    /// <summary>
    /// Returns the properties without their braces, so that a test can append more of them before
    /// Start wraps the step.
    /// </summary>
    private static string ClickOn(string path, string child = "") =>
        $""" "kind": "GuideClickUiNode", "guideUiObjectPath": "{path}", "guideClickUiObjectPath": "{child}", "arrowDirection": "Up" """;

    [Fact]
    public void ADialogueTakesATapALineAndFurtherTapsSkipNothing()
    {
        using var game = new GuideGame(Start("""
            "kind": "GuideCharacterDialogueNode", "guideCharacterDatas": [
              { "characterId": 1, "isFaceRight": true, "guideDialogueContentIndex": 0 },
              { "characterId": 1, "isFaceRight": true, "guideDialogueContentIndex": 1 }]
            """) + $", {{ {Box} }}");
        var texts = UIConfigService.Instance.UiLocalizationSettings;
        game.Fire();
        // The button is there, but the running guide keeps the player from clicking it.
        Assert.False(game.CanClick(game.Widget(1, "BuildButton")));

        game.Follow();
        Assert.Contains(texts.GetDialogueContent(1), game.VisibleTexts());
        var speaker = Assert.Single(game.Run.VisibleGraphics().OfType<Image>(), image =>
            image.Sprite?.ResourcePath.Contains("Guide/") == true);
        // The scale of -1 is the mirroring that turns the character to face right.
        Assert.Equal(("Duchess", -1), (speaker.Sprite!.AssetName, speaker.Owner.LocalScale.X));

        // One tap is enough to end the second line. The other two come too early to answer the box
        // that follows, which must still be open a second later.
        Array.ForEach([1, 2, 3], _ => game.Tap(new Vector2(100, 100)));
        game.Play(1);
        Assert.Contains("Got it!", game.VisibleTexts());
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(375, 667)]
    public void AHighlightBringsItsWidgetIntoSightStaysOnItAndClicksItOnce(int windowWidth, int windowHeight)
    {
        using var game = new GuideGame(Start(ClickOn(GuideDialog.MAP_BUSINESS_PATH + 5, "BuyButton")));
        game.JumpToChapter(5);
        var business = game.GrantBusiness(5);
        var button = game.Widget(5, "BuyButton");
        // Ample cash means that a purchase can fail only because the tap did not arrive.
        game.Progress.Cash = business.BuildCost * 100;
        game.Map.MapScrollViewAutoScroll.ReScrollViewToBottomImmediately();
        game.Step();
        // Scrolled to the bottom, the button is out of reach, so the guide itself has to bring it
        // back.
        Assert.False(game.CanClick(button));

        game.Fire();
        game.Step(2);
        // Moves the map under the running guide, to see that the highlight follows its widget
        // instead of keeping its first place.
        game.Map.MapScrollViewAutoScroll.ScrollRect.Content.AnchoredPosition += new Vector2(0, 60);
        game.Step();
        Assert.InRange(Vector2.Distance(button.WorldBounds.Center, game.GuideTarget()!.WorldBounds.Center), 0, 0.05);

        // The player taps a whole pixel of a window that shows the game as large as fits.
        var window = new Velmora.Desktop.Letterbox(new SkiaSharp.SKSizeI(windowWidth, windowHeight));
        var pixel = window.ToWindow(Screen.FromWorld(button.WorldBounds.Center));
        // Rounding to whole window pixels shifts the tap a little. In the 375 wide window one
        // pixel is 1080 / 375 = 2.88 screen units, so the tap may be off by up to 1.44 each way.
        var point = window.ToScreen(new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)));
        game.Tap(point);
        Assert.True(Guides.IsFinished(1) && game.View<ScreenManager>().GetDialog<GuideDialog>() is { IsClosing: true });

        // A second tap during the close is lost, rather than buying again.
        game.Tap(point);
        Assert.Equal(2, business.CustomerCount);
        game.Play(0.5);
        game.Tap(point);
        // With the dialog gone, the same point reaches the real button again and buys once more.
        Assert.Equal(3, business.CustomerCount);
    }

    [Fact]
    public void AHighlightInSightLeavesTheMapAloneAndOneWithoutAButtonOnlyAdvances()
    {
        const string Progress = "Canvas/ScreenManager/MapScreen(Clone)/Controls/GoalDisplay/Header/ChapterProgressView";
        using var game = new GuideGame(
            Start(ClickOn(GuideDialog.MAP_BUSINESS_PATH + 1, "BuildButton")) + $", {{ {ClickOn(Progress)} }}");
        var content = game.Map.MapScrollViewAutoScroll.ScrollRect.Content;
        var place = content.AnchoredPosition;
        game.Fire();
        game.Step(2);
        // Business 1 is already in sight, so the guide has no reason to scroll.
        Assert.Equal(place, content.AnchoredPosition);

        game.Follow();
        Assert.True(game.Widget(1).BusinessData!.IsBuilt);
        // The second step names no child to click, so this click has nothing to press and only
        // moves the guide on.
        game.Follow();
        game.Play(1);
        Assert.True(Guides.IsFinished(1) && !Guides.InGuide && game.Shows<MapScreen>());
    }

    [Fact]
    public void AGlidingMapCannotCarryTheHighlightOutOfReach()
    {
        using var game = new GuideGame(Start(ClickOn(GuideDialog.MAP_BUSINESS_PATH + 1, "BuildButton")));
        game.JumpToChapter(4);
        game.Map.ReScrollViewToBusinessImmediately(1);
        game.Step(2);
        // The glide is under way before the guide begins. If it went on beneath the highlight, the
        // widget would be carried off and Follow could not build.
        game.Map.MapScrollViewAutoScroll.ScrollRect.Velocity = new Vector2(0, -4000);
        game.Fire();
        game.Play(3);

        game.Follow();
        Assert.True(game.Widget(1).BusinessData!.IsBuilt);
    }

    [Fact]
    public void AHiddenOriginalComesBackEvenWhenTheGuideIsClosedFromOutside()
    {
        var step = ClickOn(GuideDialog.MAIN_BOTTOM_HUD_MENU + "/StoreButton");
        using var game = new GuideGame(Start(step + """, "hideOriginGuideUiGo": true"""));
        game.Fire();
        Assert.False(game.Shows<StoreButton>());

        // Closes the dialog without clicking its target, so the button must be restored by the
        // closing and not by finishing the step.
        game.PlayWithoutDialogs(0.5);
        Assert.True(game.Shows<StoreButton>());
    }

    [Fact]
    public void AWrongPathEndsTheGuideWithAnError()
    {
        using var game = new GuideGame(Start(ClickOn("Canvas/Nowhere")));
        // Announcing the error keeps the driver from failing on it. The guide must still count as
        // finished, or the player would be stuck in it.
        game.ExpectError("[Guide Dialog] The path 'Canvas/Nowhere'");
        game.Fire();
        game.Play(0.5);
        Assert.True(Guides.IsFinished(1) && !Guides.InGuide);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{ "functionName": "ScrollToColaInStore" }, { "functionName": "ScrollToTimeSkip" }""", true)]
    [InlineData("""{ "functionName": "ScrollToColaInStore" }, { "functionName": "ScrollToTimeSkip" }""", false)]
    [InlineData("""{ "functionName": "ScrollToBusinessAutoCharacter" }, { "functionName": 9 }, { "functionName": "ScrollToFreeBox" }""", true)]
    public void ActionsReportTheirEndExactlyOnce(string actions, bool storeIsShown)
    {
        using var game = GameDriver.StartQuiet();
        ScreenManager.Instance.ShowScreen(storeIsShown ? ScreenID.Store : ScreenID.Map, switchHudBottom: true);
        var ends = 0;
        Read<GuideActionNode>($$"""{ "events": [{{actions}}] }""").DoGuideActions(() => ends++);
        game.Play(2);
        // A counter rather than a flag, so that a second report shows up as well as a missing one.
        // The empty list has to report too, as its caller waits for the end.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void OnlyALoneNameMacroForABusinessOnTheMapIsFilledIn()
    {
        static string Macro(string id) => $"{{CharacterName:[BusinessId={id}]}}";

        using var game = GameDriver.StartQuiet();
        Assert.Equal("Ask Bruno!", GuideDialog.ParseIntroduceText($"Ask {Macro("1")}!"));
        // Left as written are two macros in one text, an id with a leading zero, a business that
        // is not on the map, a number too large for an int, and empty text.
        Assert.All(
            [Macro("1") + Macro("1"), Macro("01"), Macro("8"), Macro("99999999999"), ""],
            text => Assert.Equal(text, GuideDialog.ParseIntroduceText(text)));
    }
}
