/*
 * Pictures the feedback chat empty, then sends two messages and a reply and relaunches, so that
 * the options are seen with the reply waiting. The chat is opened again from there for the last
 * picture.
 */
namespace Velmora.Harness;

/// <summary>The options, and the feedback chat before and after a conversation.</summary>
public sealed class OptionsShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.StartQuiet();
        game.UserData.SettingSwicher.MusicOn = false;
        game.OpenFeedback();
        Save(game, "feedback-empty");

        game.SendFeedback("Hello!");
        game.SendFeedback("I love the popcorn cart, but where do I find more cards for Bruno? He is my favourite.");
        game.ReplyToFeedback("Thank you for playing! Trunks hold cards, and the store has a free one every few hours.");
        game.Relaunch();
        game.ClickAndSettle(game.View<SettingButton>());
        Save(game, "reply-waiting");

        game.ClickAndSettle("Feedback");
        // Set before the last message is sent, so that the message meets a failing server.
        game.Server.Fail();
        game.SendFeedback("Found them, thanks!");
        Save(game, "feedback");
    }
}
