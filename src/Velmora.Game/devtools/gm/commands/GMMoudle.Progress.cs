/*
 * Console commands that push the player's progress forward: fast playthrough, season jumps,
 * level-ups, the run to the boss and feature unlocks. GMMoudle.Call finds these methods by their
 * attribute and passes the words after the command name, already in lower case. They read
 * arguments through Word, Integer and RequireInteger, hand the work to a simulator, helper or
 * service, and return the text to show. A missing argument throws out of the method, so no reply
 * is produced.
 */
using Velmora.Simulate;

namespace GMCommand;

// Seasons, levels and features.
public sealed partial class GMMoudle
{
    [GMCommandAtrribute("cheat", 2, "cheat | 快速通关")]
    public static string Simulation(string[] args)
    {
        // A word that is not a number gives null: nothing starts and the reply names season 0. No
        // word at all abandons the command.
        var season = Integer(args, 1);
        if (season is { } target)
        {
            // The difficulty has to be present, since Word throws without it and the simulation is
            // then not started; an unknown word counts as easy.
            var lib = Word(args, 2) switch { "medium" => GoalLib.Medium, "hard" => GoalLib.Hard, _ => GoalLib.Easy };
            Simulator.Instance?.StartSimulation(target, lib);
        }

        return $"快速通关: 到Season{season ?? 0}停止";
    }

    [GMCommandAtrribute("season", 1, "season切换")]
    public static string GoToSeason(string[] args)
    {
        var season = RequireInteger(args, 1);
        GMHelper.Instance.GoToSeason(season);
        return $"GoToSeason:{season}";
    }

    [GMCommandAtrribute("levelup", 3, "升级")]
    public static string LevelUp(string[] args)
    {
        var (kind, id, level) = (Word(args, 1), RequireInteger(args, 2), RequireInteger(args, 3));
        if (kind == "business")
        {
            BusinessService.Instance.SimulationLevelUp(id, level);
        }
        else if (kind == "character")
        {
            CharacterService.Instance.SimulationLevelUp(id, level);
        }

        return $"LevelUp:{id} {level}";
    }

    [GMCommandAtrribute("bossfight", 0, "进入boss战")]
    public static string BossFight(string[] args)
    {
        GMHelper.Instance.FinishCurrentSeason();
        return "Boss Fight";
    }

    [GMCommandAtrribute("unlock", 0, "解锁经理、产业、商店页面")]
    public static string Unlock(string[] args)
    {
        var features = Player.Features;
        features.IsCharacterGalleryUnlocked = true;
        features.IsBusinessGalleryUnlocked = true;
        features.IsStoreGalleryUnlocked = true;
        features.IsGoldBoxUnlocked = true;
        features.IsFreeBoxUnlocked = true;
        features.IsAutoCollectUnlocked = true;
        features.IsLegendaryBoxUnlocked = true;
        return "Unlock";
    }
}
