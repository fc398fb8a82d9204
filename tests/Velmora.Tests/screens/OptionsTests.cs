/*
 * Checks the options dialog and the feedback chat across relaunches of the game. Settings,
 * messages and read marks are changed through the interface, then the driver relaunches and the
 * same views are read again to prove the state was kept. The feedback tests also steer the
 * driver's server, which delivers replies or fails on request.
 */
namespace Velmora.Tests.Screens;

public sealed class OptionsTests
{
    /// <summary>
    /// Both switches start on, so one click turns only its own row off and must leave the other
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Music", true, false)]
    public void ASwitchTakesEffectAtOnceAndOutlastsARelaunch(string row, bool sound, bool music)
    {
        using var game = GameDriver.StartQuiet();
        game.ClickAndSettle(game.View<SettingButton>());
        Assert.Contains($"User ID:{game.UserData.UserId}", game.VisibleTexts());

        game.Click(game.View<OptionsDialog>().Owner.Find($"Content/{row}/Switch/ClickArea")!);
        Assert.Equal((sound, music), (game.UserData.SettingSwicher.SoundOn, game.UserData.SettingSwicher.MusicOn));

        game.Relaunch();
        game.ClickAndSettle(game.View<SettingButton>());
        // The toggles are found with sound before music, so the order of this pair matters.
        Assert.Equal([sound, music], Scenes.FindComponents<UIToggle>().Select(toggle => toggle.value));
    }

    [Fact]
    public void AReplyIsAnnouncedAtTheNextLaunchAndNeverDoubled()
    {
        const string Question = "Is <color=#ff0000>this</color> a tag?";
        using var game = GameDriver.StartQuiet();
        game.OpenFeedback();
        game.ClickAndSettle("Send");
        // Sending an empty field must not create a bubble.
        Assert.Empty(Bubbles());
        game.SendFeedback(Question);
        Assert.Equal([Question], Bubbles());
        Assert.Equal("", game.View<TextField>().Text);

        game.ReplyToFeedback("It is not.");
        // The first relaunch finds the reply unread and shows the dots, and opening the chat
        // clears them. The second proves that the read mark was kept and that the reply was not
        // added again.
        foreach (var unread in new[] { true, false })
        {
            game.Relaunch();
            game.ClickAndSettle(game.View<SettingButton>());
            Component[] dotted = [game.View<SettingButton>(), game.View<OptionsDialog>().FeedbackButton];
            Assert.All(dotted, button => Assert.Equal(unread, button.Owner.Find("RedDot")!.IsActive));

            game.ClickAndSettle("Feedback");
            Assert.Equal([Question, "It is not."], Bubbles());
            Assert.All(dotted, button => Assert.False(button.Owner.Find("RedDot")!.IsActive));
        }
    }

    [Fact]
    public void TheChatFollowsItsNewestMessageAndMarksOnlyTheOneThatFailed()
    {
        using var game = GameDriver.StartQuiet();
        game.OpenFeedback();
        // Twelve messages are more than fit in view, so the first being out of sight shows that
        // the chat has scrolled to its end.
        for (var i = 0; i < 12; i++)
        {
            game.SendFeedback($"Message {i}");
        }

        game.Server.Fail();
        game.SendFeedback("Lost");
        AssertChat();

        game.Server.Recover();
        game.Relaunch();
        game.OpenFeedback();
        // The same check after the relaunch proves that the failed message was stored together
        // with its error mark.
        AssertChat();

        void AssertChat()
        {
            Assert.Contains("Lost", game.VisibleTexts());
            Assert.DoesNotContain("Message 0", game.VisibleTexts());
            var marked = Assert.Single(Scenes.FindComponents<FeedbackMsgItem>(), item => item.Owner.Find("Card/Error")!.IsActive);
            Assert.Equal("Lost", marked.FeedbackRecord!.message);
        }
    }

    /// <summary>
    /// PlainText is what the player reads, so a question containing colour tags must come back with
    /// the tags as literal characters.
    /// </summary>
    private static IEnumerable<string> Bubbles() =>
        Scenes.FindComponents<FeedbackMsgItem>().Select(item => item.Owner.GetComponentInChildren<Label>()!.PlainText);
}
