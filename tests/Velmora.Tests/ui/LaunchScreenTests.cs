/*
 * Takes the server away at launch and checks that a failed login shows the error toast, and that
 * its close button and its Ok button each start another login.
 */
namespace Velmora.Tests.Ui;

public sealed class LaunchScreenTests
{
    private const string Message = "Error contacting the server. Please check your internet.";

    [Fact]
    public void EveryFailedLoginShowsAndEveryWayOutOfTheToastRetriesOnce()
    {
        using var game = new GameDriver();
        List<bool> answers = [];
        game.Manager.onLoadingResponse += answers.Add;
        game.Server.Stop();
        game.Play(1);
        Assert.Superset(new HashSet<string> { "100%", "ERROR", Message, "Ok" }, game.VisibleTexts().ToHashSet());

        game.Click(game.View<ToastDialog>().Owner.Find("Content/CloseButton")!);
        game.Play(1);
        Assert.Equal([false, false], answers);
        Assert.Contains(Message, game.VisibleTexts());

        game.Manager.Login();
        game.Play(1);
        game.Server.Recover();
        game.Click("Ok");
        game.WaitUntilRunning();

        // The answers are, in order, the login at launch, the one after the close button, the
        // direct Login call and the one after Ok. A retry made twice would add an entry.
        Assert.Equal([false, false, false, true], answers);
        Assert.DoesNotContain(Message, game.VisibleTexts());
    }
}
