namespace Velmora.Tests.Desktop;

[Collection(PlayScriptCollection.Name)]
public class PlayScriptTests
{
    [LinuxFact]
    public void ANewPlayerBuildsAStallClosesTheWindowAndFindsItThereAgain()
    {
        // A game without a window shows where the buttons are, and lends its key for reading the other's save.
        using var twin = GameDriver.Start(new DriverOptions { Guides = true });
        var clicks = RehearseFirstStall(twin);
        using var display = new VirtualDisplay();
        var folder = Path.Combine(display.Folder, "data");
        var savePath = Path.Combine(folder, LocalStoreService.FileName);
        string Save() => File.Exists(savePath) ? File.ReadAllText(savePath).DecryptWithAES() : "";

        void Visit(Action play)
        {
            using var program = display.Start(PlayScript.Path, "--data-dir", folder);
            display.AwaitWindow();
            play();
            display.CloseWindow();
            Assert.True(program.WaitForExit() == 0, program.Errors);
            Assert.DoesNotContain(File.ReadLines(Path.Combine(folder, Logger.FileName)), line => line.Contains("Error: ") || line.Contains("Exception: "));
        }

        // The window keeps its own time, so the clicks go round until they have all been taken.
        Visit(() => Await("a stall", () =>
        {
            clicks.ForEach(Click);
            return Save() is not "" and var save && HasFirstStall(save);
        }));

        // The second visit clicks nothing, and is left once it has written a save of its own.
        var (left, leftAt) = (Save(), File.GetLastWriteTimeUtc(savePath));
        Visit(() => Await("a new save", () => File.GetLastWriteTimeUtc(savePath) > leftAt));

        Assert.True(HasFirstStall(Save()));
        Assert.Equal(SaveJson.Read<UserData>(left).UserId, SaveJson.Read<UserData>(Save()).UserId);

        void Click(Vector2 point)
        {
            display.PointAt(point);
            display.Xdotool("click", 1);
        }
    }

    internal static void Await(string what, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), $"Waited in vain for {what}.");

    internal static bool HasFirstStall(string save) =>
        SaveJson.Read<UserData>(save).CurrentUserVariedData.ActiveBusinessesData.Exists(business => business.IsBuilt);

    /// <summary>The clicks with which a new player builds the first stall.</summary>
    internal static List<Vector2> RehearseFirstStall(GameDriver twin)
    {
        var clicks = new List<Vector2>();
        while (!twin.Widget(1).BusinessData!.IsBuilt)
        {
            twin.StepUntil(() => Next() is not null);
            twin.Play(1);
            clicks.Add(twin.ClickPoint(Next()!)!.Value);
            twin.Tap(clicks[^1]);
            twin.Play(1);
        }

        return clicks;

        SceneObject? Next() => twin.GuideTarget() ?? Scenes.FindComponent<NewGoalDialog>()?.Owner.GetComponentInChildren<UIButtonPro>()?.Owner;
    }
}
