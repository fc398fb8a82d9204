namespace Velmora.Harness;

/// <summary>The options, and the feedback chat before and after a conversation.</summary>
public sealed class OptionsShots : ShotSet
{
    protected override void Take()
    {
        using var game = GameDriver.Start();
        game.ClickAndSettle(game.View<SettingButton>());
        game.ClickAndSettle(game.View<UIToggle>().Owner.Children[^1]);
        game.ClickAndSettle("Feedback");
        Save(game, "feedback-empty");

        Send(game, "Hello!");
        Send(game, "I love the popcorn cart, but where do I find more cards for Bruno? <size=90>He is my favourite.");
        game.ReplyToFeedback("Thank you for playing! Trunks hold cards, and the store has a free one every few hours.");
        game.Relaunch();
        game.ClickAndSettle(game.View<SettingButton>());
        Save(game, "reply-waiting");

        game.ClickAndSettle("Feedback");
        game.Server.Fail();
        game.ExpectError("feedback");
        Send(game, "Found them, thanks!");
        Save(game, "feedback");
    }

    private static void Send(GameDriver game, string message)
    {
        game.Click(game.View<TextField>());
        game.Type(message);
        game.ClickAndSettle("Send");
    }
}
