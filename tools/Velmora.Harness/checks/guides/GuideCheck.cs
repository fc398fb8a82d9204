/*
 * Checks the guides that all chapters share, then those of each chapter. Inspect loads the common
 * guides and records their ids before the chapters are inspected, because InspectSeason compares
 * its own guides with them. Steps and triggers are judged once for each guide, as they do not
 * depend on the map. Ids are judged against the active chapter, and so are the names in the texts,
 * which is why the common guides go through InspectNames again in each chapter.
 */
using System.Text.RegularExpressions;
using Velmora.Data.Guide.GuideCondition;
using Velmora.Data.Guide.GuideTrigger;

namespace Velmora.Harness;

/// <summary>
/// The guides' ids, kinds of step and texts. The game forgives a broken guide, counts it as finished and never tries it again,
/// so this is where its mistakes show.
/// </summary>
public sealed class GuideCheck : SeasonCheck
{
    private List<GuideNodeGraph> _common = [];
    /// <summary>
    /// Holds the ids of the common guides and of the chapters inspected so far. A chapter's own ids
    /// join only after its guides have been tested against it.
    /// </summary>
    private readonly HashSet<int> _earlierIds = [];

    protected override void Inspect()
    {
        _common = GuideFiles.Load(GuideService.CommonGuideConfigPathFormat, Guard);
        _common.ForEach(InspectSteps);
        _earlierIds.UnionWith(_common.Select(guide => guide.GuideId));
        InspectWaysIn(_common);
        base.Inspect();

        // The enum's first value is passed over; each later topic needs both a title and a text.
        foreach (var topic in Enum.GetValues<GuideCommonDialogNode.GuideCommonDialogType>().Skip(1))
        {
            var texts = UIConfigService.Instance.UiLocalizationSettings;
            var isWritten = texts.GetGuideCommonDialogTitle(topic) != "" && texts.GetGuideCommonDialogIntroduceText(topic) != "";
            Require(isWritten, texts.ResourcePath, $"the {topic} text box lacks its title or its text");
        }
    }

    protected override void InspectSeason()
    {
        var guides = GuideFiles.Load(string.Format(GuideService.SeasonGuideConfigPathFormat, SeasonIndex), Guard);
        foreach (var guide in guides)
        {
            // Only other folders are compared. Guides within one folder may share an id, and
            // InspectWaysIn then treats them as one.
            Require(!_earlierIds.Contains(guide.GuideId), guide.ResourcePath, $"another folder has a guide {guide.GuideId}");
            InspectSteps(guide);
        }

        // This must stay between the loop above and InspectIds. Earlier, each guide would clash
        // with itself; later, a reference to a guide of the same chapter would not be found.
        _earlierIds.UnionWith(guides.Select(guide => guide.GuideId));
        InspectWaysIn(guides);
        guides.ForEach(InspectIds);
        // The same common text can name somebody on one chapter's map and nobody on another's.
        guides.Concat(_common).ToList().ForEach(InspectNames);
    }

    private static IEnumerable<string> TextsOf(GuideNodeBase step) => step switch
    {
        GuideCharacterDialogueNode dialogue => dialogue.GuideCharacterDatas.Select(line =>
            UIConfigService.Instance.UiLocalizationSettings.GetDialogueContent(line.GuideDialogueContentIndex)),
        GuideCommonDialogNode box => [box.IntroduceText],
        _ => [],
    };

    /// <summary>
    /// A kind that is not listed counts as one that can fire again. A new trigger that fires only
    /// once has to be added here, or InspectWaysIn will accept it as the sole way in.
    /// </summary>
    private static bool FiresOnce(GuideTriggerBase trigger) => trigger is GuideTriggerEventUnlocked or GuideTriggerNewGoalDiaogClosed
        or GuideTriggerGoalCompletedDialogClosed or GuideTriggerBusinessBuildEffectPlayFinished;

    // The queue is not saved, so a quit can lose a trigger that has fired.
    private void InspectWaysIn(List<GuideNodeGraph> guides)
    {
        // Guides with the same id pool the triggers of their first steps. One trigger that fires
        // once fails, two of them pass, and so does a single one that can repeat. No trigger at
        // all fails too, since TrueForAll is true for an empty list.
        foreach (var sharing in guides.GroupBy(guide => guide.GuideId))
        {
            var triggers = sharing.SelectMany(guide => guide.Steps.FirstOrDefault()?.GuideTriggers ?? []).ToList();
            Require(triggers.Count > 1 || !triggers.TrueForAll(FiresOnce), sharing.First().ResourcePath, "it needs a second way in");
        }
    }

    private void InspectSteps(GuideNodeGraph guide)
    {
        var file = guide.ResourcePath;
        Require(guide.GuideId > 0, file, "it has no guideId");
        // The list pattern also fails for a guide without steps.
        Require(guide.Steps is [{ GuideTriggers.Count: > 0 }, ..], file, "its first step has no trigger");
        foreach (var step in guide.Steps)
        {
            var name = $"step {step.StepId + 1}";
            Require(
                step is GuideCharacterDialogueNode or GuideClickUiNode or GuideWaitNode or GuideCommonDialogNode or GuideActionNode,
                file, $"{name} is a {step.GuideNodeType}, which the dialog cannot show");
            // The first step is exempt because it is judged before the guide has opened its own
            // dialog. Steps without conditions pass.
            Require(step.StepId == 0 || step.GuideConditions?.OfType<GuideConditionAnyDialogOpen>().Any() != true,
                file, $"{name} asks whether a dialog is open, and the guide's own always is");
            Require(step is not GuideCommonDialogNode { Title: "" }, file, $"{name} has no topic");

            // What a tap opens slides or scrolls in, and the element to point at is not in its place yet.
            var follows = guide.Steps.ElementAtOrDefault(step.StepId - 1);
            // Despite its name, follows holds the step before this one; for the first step the
            // index is -1 and it is null, which passes. Two taps in a row fail, while tap, wait,
            // tap passes.
            Require(step is not (GuideClickUiNode or GuideActionNode) || follows is not GuideClickUiNode,
                file, $"{name} comes straight after a tap, which may have opened what it looks for: wait first");
            if (step is GuideCharacterDialogueNode dialogue)
            {
                InspectDialogue(dialogue, file, name);
            }
        }
    }

    private void InspectDialogue(GuideCharacterDialogueNode dialogue, string file, string name)
    {
        Require(dialogue.GuideCharacterDatas.Count > 0, file, $"{name} has no lines");
        foreach (var line in dialogue.GuideCharacterDatas)
        {
            var index = line.GuideDialogueContentIndex;
            Require(line.CharacterId is 0 or 1, file, $"there is no speaker {line.CharacterId}");
            Require(UIConfigService.Instance.UiLocalizationSettings.GetDialogueContent(index) != "", file,
                $"there is no line {index}");
        }
    }

    // A name that cannot be filled in is shown to the player as it is written.
    private void InspectNames(GuideNodeGraph guide)
    {
        // The filter looks only for the start of the macro, so a badly written one is still picked
        // up and then fails to match the full pattern.
        foreach (var text in guide.Steps.SelectMany(TextsOf).Where(text => text.Contains("{CharacterName")))
        {
            var names = Regex.Matches(text, GuideDialog.CharacterNameMacroPattern, RegexOptions.Singleline);
            // A text must hold exactly one macro with a whole number as its id. None, two or an
            // unreadable id give 0, which is no business id. The id names a business, and the
            // person meant is the character who automates it in this chapter.
            var businessId = names is [var name] && int.TryParse(name.Groups["id"].Value, out var id) ? id : 0;
            var terms = Season.ActiveBusinessConfigs.FirstOrDefault(stall => stall.RelativeBusinessId == businessId)?.AutoCollectInfo;
            Require(terms is not null && FindCharacter(terms.AutoCollectCharacterId) is not null, guide.ResourcePath,
                $"\"{text}\" names nobody in chapter {SeasonIndex}");
        }
    }

    private void InspectIds(GuideNodeGraph guide)
    {
        // Names are compared in lower case, and values under names not listed here pass unchecked.
        // A guide id may point to a common guide, an earlier chapter's or one of this chapter's.
        foreach (var (name, value) in GuideFiles.ValuesIn(guide))
        {
            var exists = name.ToLowerInvariant() switch
            {
                "goalid" => Season.GoalConfig.AllRows.Any(goal => goal.GoalID == (int)value),
                "businessid" or "intparameter" => Season.ActiveBusinessConfigs.Any(stall => stall.RelativeBusinessId == (int)value),
                "guideid" => _earlierIds.Contains((int)value),
                "seasonindex" => (int)value == SeasonIndex,
                _ => true,
            };
            Require(exists, guide.ResourcePath, $"{name} {value} is not in chapter {SeasonIndex}");
        }
    }
}
