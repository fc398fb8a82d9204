/*
 * Gives views one shared, lazily filled cache of configuration assets. Each property hands its own
 * backing field and a fixed resource path to Keep, then stores the result back, so later reads
 * return the same object while it lives. No load order is needed between them.
 */
using Velmora.Data.Customer;

namespace Velmora.View;

/// <summary>The one way to the view settings. Each is loaded at its first request and then kept.</summary>
public sealed class UIConfigService : Singleton<UIConfigService>
{
    /// <summary>
    /// The field keyword is this property's own storage; assigning on every read is what fills it
    /// after a load.
    /// </summary>
    public UIColorSetting ColorSetting => field = Keep(field, "GameData/View/UIColorSetting");

    public CharacterViewConfig CharacterViewSetting => field = Keep(field, "GameData/View/Character View Config");

    public BusinessIconConfig BusinessIconConfig => field = Keep(field, "GameData/View/Business Icon Config");

    public GoalIconConfig GoalIconConfig => field = Keep(field, "GameData/View/GoalIconConfig");

    public GoalAwardIconConfig GoalAwardIconConfig => field = Keep(field, "GameData/View/Goal Award Icon Config");

    public StoreSetting StoreSetting => field = Keep(field, "GameData/View/Store Setting");

    public CustomerConfig CustomerConfig => field = Keep(field, "GameData/View/Customer Config");

    public BusinessConfigPathConfig BusinessConfigPathConfig => field = Keep(field, "Business/Business Config Path Config");

    public UILocalizationSettings UiLocalizationSettings => field = Keep(field, "GameData/View/UILocalizationSettings");

    public MaterialSetting MaterialSetting => field = Keep(field, "GameData/View/MaterialSetting");

    public PrefabSetting Prefabsetting => field = Keep(field, "GameData/View/PrefabSetting");

    public AudioSetting AudioSetting => field = Keep(field, "Audio/AudioSetting");

    public NewGoalViewSetting NewGoalViewSetting => field = Keep(field, "GameData/View/NewGoalViewSetting");

    public LootConfigurationSettings LootConfigurationSettings => field = Keep(field, "GameData/View/LootConfigurationData");

    /// <summary>
    /// A null or destroyed asset fails the pattern and is loaded again from the path. Code that
    /// stores an asset itself misses that renewal, so read it through the property.
    /// </summary>
    private static T Keep<T>(T? kept, string path) where T : Asset => kept is { IsDestroyed: false } ? kept : Resources.Require<T>(path);
}
