using System.Text.Json.Nodes;
using SkiaSharp;

namespace Velmora.Tests.Desktop;

[Collection(PlayScriptCollection.Name)]
public class VideoInTheWindowTests
{
    private const string Watch = "Watch ADS";

    // Longer than the ads-loading dialog waits for a video.
    private static readonly TimeSpan AdPatience = TimeSpan.FromSeconds(8);

    [LinuxFact]
    public void TheDoubleCashVideoTakesOverTheWindowAndPaysOnce()
    {
        using var display = new VirtualDisplay();
        var folder = Path.Combine(display.Folder, "data");

        // A game without a window prepares a player who has seen the lessons, and shows where the buttons are.
        using var twin = GameDriver.StartQuiet(options: new() { DataFolder = folder, Clock = new VirtualClock(TimeProvider.System.GetUtcNow()) });
        var (offer, watch, ad) = Rehearse(twin);
        using var adPicture = ad;
        var savePath = twin.SavePath;
        var events = Path.Combine(twin.Server.Options.StorageDirectory, "events", "monetization.jsonl");
        var rehearsed = File.Exists(events) ? File.ReadLines(events).Count() : 0;

        using (var program = display.Start(PlayScript.Path, "--data-dir", folder))
        {
            display.AwaitWindow();

            // The window keeps its own time, so the two clicks go round until the ad covers the window. Once it does, no
            // click may follow: the ad takes them all, and the offer's button lies under its Skip.
            Await("the test ad", () =>
            {
                if (ShowsTheAd(display, ad))
                {
                    return true;
                }

                Click(display, offer);
                Click(display, watch);
                return SpinWait.SpinUntil(() => ShowsTheAd(display, ad), AdPatience);
            });
            Await("the boost in the save", () => BoostHours(twin, savePath) > 0);
            display.CloseWindow();
            Assert.True(program.WaitForExit() == 0, program.Errors);
        }

        Assert.Equal(4, BoostHours(twin, savePath));
        var impressions = File.ReadLines(events).Skip(rehearsed).SelectMany(batch => JsonNode.Parse(batch)!["events"]!.AsArray())
            .Where(record => (string?)record!["event_name"] == "video_imp").Select(record => (string?)record!["place"]);
        Assert.Equal(["DoubleCash"], impressions);
    }

    private static (Vector2 Offer, Vector2 Watch, SKBitmap Ad) Rehearse(GameDriver twin)
    {
        var guides = twin.Progress.UiDisplayer.GuideDisplayerData;
        foreach (var guide in Resources.LoadAll<GuideNodeGraph>(string.Format(GuideService.SeasonGuideConfigPathFormat, 1))
            .Concat(Resources.LoadAll<GuideNodeGraph>(GuideService.CommonGuideConfigPathFormat)))
        {
            guides.AddFinishedGuidStepId(guide.GuideId);
        }

        var offerButton = twin.View<VideoButton>().Owner;
        var offer = twin.ClickPoint(offerButton)!.Value;
        twin.ClickAndSettle(offerButton);
        var watchButton = twin.VisibleLabels().First(label => label.PlainText.Trim() == Watch).Owner;
        var watch = twin.ClickPoint(watchButton)!.Value;

        // What the window must show while the ad plays: the twin's own test ad, in its first second.
        twin.Click(Watch);
        twin.StepUntil(() => twin.Run.Takeover != null);
        twin.Step();
        var ad = twin.Render();
        twin.SitThroughVideo();
        twin.Run.MakeCurrent();
        twin.Progress.DoubleCashEndTime = DateTime.MinValue;
        twin.Quit();
        return (offer, watch, ad);
    }

    // The band at the top names the test ad and its network; the countdown at its right changes, so it is left out.
    private static bool ShowsTheAd(VirtualDisplay display, SKBitmap ad)
    {
        const int Tolerance = 64;
        using var shown = display.Capture();
        var (width, height) = (shown.Width * 3 / 4, shown.Height / 12);
        var differing = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (a, b) = (ad.GetPixel(x * ad.Width / shown.Width, y * ad.Height / shown.Height), shown.GetPixel(x, y));
                differing += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance ? 1 : 0;
            }
        }

        return differing < width * height / 20;
    }

    private static double BoostHours(GameDriver twin, string savePath)
    {
        twin.Run.MakeCurrent();
        var save = File.Exists(savePath) ? SaveJson.Read<UserData>(File.ReadAllText(savePath).DecryptWithAES()) : null;
        var end = save?.CurrentUserVariedData.DoubleCashEndTime ?? DateTime.MinValue;
        return end == DateTime.MinValue ? 0 : Math.Round((end - TimeProvider.System.GetUtcNow().UtcDateTime).TotalHours);
    }

    private static void Click(VirtualDisplay display, Vector2 point)
    {
        display.PointAt(point);
        display.Xdotool("click", 1);
    }

    private static void Await(string what, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), $"Waited in vain for {what}.");
}
