namespace Velmora.View;

/// <summary>The one way to the view settings. Each is loaded at its first request and then kept.</summary>
public sealed class UIConfigService : Singleton<UIConfigService>
{
    public MaterialSetting MaterialSetting => field = Keep(field, "GameData/View/MaterialSetting");

    public PrefabSetting Prefabsetting => field = Keep(field, "GameData/View/PrefabSetting");

    public AudioSetting AudioSetting => field = Keep(field, "Audio/AudioSetting");

    public NewGoalViewSetting NewGoalViewSetting => field = Keep(field, "GameData/View/NewGoalViewSetting");

    public LootConfigurationSettings LootConfigurationSettings => field = Keep(field, "GameData/View/LootConfigurationData");

    private static T Keep<T>(T? kept, string path) where T : Asset => kept is { IsDestroyed: false } ? kept : Resources.Require<T>(path);
}
