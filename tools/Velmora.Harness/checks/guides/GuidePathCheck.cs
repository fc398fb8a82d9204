/*
 * Looks up every path that the guides name in a game it starts itself, and reports each path that
 * leads nowhere. The guides are loaded first; then every dialog is added as a hidden copy, so that
 * paths into dialogs can be found without opening them. For each chapter kept in the list the game
 * jumps there, three screens are shown, and both that chapter's guides and the common ones are
 * inspected.
 */
namespace Velmora.Harness;

/// <summary>
/// Every path in a guide leads to something. Views name their parts as they fill themselves, so this needs a running game.
/// </summary>
public sealed class GuidePathCheck : ContentCheck
{
    private const string Folder = "GameData/GuideConfig";

    protected override void Inspect()
    {
        var checking = Run.Current;
        var common = GuideFiles.Load(GuideService.CommonGuideConfigPathFormat, Guard);
        // Chapter 1 stays in the list even without guides of its own, so that the common guides
        // are still inspected in at least one chapter.
        var seasons = Enumerable.Range(1, DataManager.LastSeasonIndex)
            .Select(index =>
                (Index: index, Guides: GuideFiles.Load(string.Format(GuideService.SeasonGuideConfigPathFormat, index), Guard)))
            .Where(season => season.Index == 1 || season.Guides.Count > 0)
            .ToList();
        try
        {
            using var game = GameDriver.Start(new DriverOptions { ContentFolder = ContentFolder });
            AddEveryDialog();
            foreach (var (index, guides) in seasons)
            {
                game.JumpToChapter(index);
                Array.ForEach([ScreenID.Character, ScreenID.Business, ScreenID.Store], id =>
                    ScreenManager.Instance.ShowScreen(id, false));
                guides.Concat(common).ToList().ForEach(InspectPaths);
            }
        }
        catch (Exception failure) when (failure is DriverException or ContentException)
        {
            // The driver names the first logged error on its second line; stacks follow.
            var cause = string.Join(' ', failure.Message.Split('\n').Take(2));
            // A game that cannot start or go on counts as a breach of the content, so the check
            // reports it and does not throw.
            Require(false, Folder + "/*.json", $"the paths cannot be checked until the game runs: {cause}");
        }
        finally
        {
            // The game has been disposed by now, and the run that was current on entry becomes
            // current again, whether or not the paths could be checked.
            checking.MakeCurrent();
        }
    }

    // Hidden, so that none of them comes to life.
    private static void AddEveryDialog()
    {
        foreach (var template in UIResourceDefine.dialogPrefabPath.Values.Select(Resources.Require<SceneObject>))
        {
            template.Copy(_ => false).Named(template.Name + "(Clone)").Hidden().Enter(GuidePath.Find("Canvas/DialogContainer"));
        }
    }

    private void InspectPaths(GuideNodeGraph guide)
    {
        var clicked =
            guide.Steps.OfType<GuideClickUiNode>().Select(step => $"{step.GuideUiObjectPath}/{step.GuideClickUiObjectPath}");
        var asked = GuideFiles.ValuesIn(guide)
            .Where(entry => entry.Name.Equals("clickElementPath", StringComparison.OrdinalIgnoreCase))
            .Select(entry => entry.Value.ToString());
        // A step whose second part is empty gives "A/B/", which is looked up as "A/B".
        foreach (var path in clicked.Concat(asked).Select(path => path.TrimEnd('/')))
        {
            Require(GuidePath.Find(path) is not null, guide.ResourcePath, $"there is nothing at {path}");
        }
    }
}
