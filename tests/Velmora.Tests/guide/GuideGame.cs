using System.Text.Json;

namespace Velmora.Tests.Guide;

/// <summary>A new game whose only guides are the test's own: common ones, numbered from 1 in the order given.</summary>
public sealed class GuideGame : GameDriver
{
    public const string Box = """ "kind": "GuideCommonDialogNode", "commonDailogType": "Profit" """;

    /// <param name="guides">The steps of each guide, as the inside of a JSON list.</param>
    public GuideGame(params string[] guides)
    {
        foreach (var (index, steps) in guides.Index())
        {
            var graph = Read<GuideNodeGraph>($$"""{ "guideId": {{index + 1}}, "steps": [{{steps}}] }""");
            Run.Library.Register($"{GuideService.CommonGuideConfigPathFormat}{index + 1}", () => graph);
        }

        WaitUntilRunning();
        var record = Progress.UiDisplayer.GuideDisplayerData;
        record.FinishedGuideIdList.AddRange(Shipped.Select(guide => guide.GuideId).Where(id => id > guides.Length));
        PlayWithoutDialogs(2.5);
        Guides.GuideSwitch = true;
    }

    public static GuideService Guides => GuideService.Instance;

    public static List<GuideNodeGraph> Shipped => Resources.LoadAll<GuideNodeGraph>("GameData/GuideConfig");

    public int? Playing => View<ScreenManager>().GetDialog<GuideDialog>()?.CurGuideNodeGraph?.GuideId;

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, ContentJson.Options)!;

    /// <summary>A first step that <see cref="Fire"/> triggers.</summary>
    public static string Start(string step, string conditions = "") =>
        $$"""{ {{step}}, "guideTriggers": [{ "kind": "GuideTriggerDialogClose", "dialogId": 33 }], "guideConditions": [{{conditions}}] }""";

    public void Fire()
    {
        Run.MakeCurrent();
        Guides.CheckGuide(new Data.Guide.GuideTrigger.GuideTriggerDialogClosedContextData((int)DialogID.DialogID_MAX));
    }

    /// <summary>Clicks what the guide wants clicked next.</summary>
    public void Follow()
    {
        StepUntil(() => GuideTarget() is not null);
        Play(0.3);
        Click(GuideTarget()!);
    }
}
