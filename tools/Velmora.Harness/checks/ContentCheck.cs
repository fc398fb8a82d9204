using System.Text.Json;

namespace Velmora.Harness;

/// <summary>
/// One small pass over the content. Every subclass is found and run by itself, inside a run of the engine in which the
/// <see cref="DataManager"/> is loaded but the game is not started.
/// </summary>
public abstract class ContentCheck
{
    private readonly List<ContentError> _errors = [];

    protected static DataManager Config => DataManager.Instance;

    protected static string ContentFolder => Run.Current.Options.ContentFolder;

    public static List<ContentError> RunAll(string contentFolder)
    {
        using var driver = new EngineDriver(new DriverOptions { ContentFolder = contentFolder });
        try
        {
            Config.Initialize();
        }
        catch (ContentException failure)
        {
            return [ContentError.From(failure)];
        }

        return [.. Discovery.CreateAll<ContentCheck>().SelectMany(check => check.FindErrors()).Distinct()];
    }

    protected abstract void Inspect();

    /// <summary>
    /// Reports the reason unless the rule holds. The file is a path below the content folder; ".json" may be left out.
    /// </summary>
    protected bool Require(bool holds, string file, string reason)
    {
        if (!holds)
        {
            _errors.Add(new ContentError(Path.HasExtension(file) ? file : file + ".json", reason));
        }

        return holds;
    }

    /// <summary>Reports content that cannot even be read, and lets the pass go on with the rest.</summary>
    protected void Guard(string file, Action inspect)
    {
        try
        {
            inspect();
        }
        catch (ContentException failure)
        {
            _errors.Add(ContentError.From(failure));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException or JsonException)
        {
            Require(false, file, failure.Message);
        }
    }

    protected static CharacterConfig? FindCharacter(int id) => Config.CharacterConfigs.FirstOrDefault(character => character.Id == id);

    protected static BusinessConfig? FindBusiness(int id) => Config.BusinessConfigs.FirstOrDefault(business => business.Id == id);

    protected static bool AreDistinct<T>(IEnumerable<T> items) => items.All(new HashSet<T>().Add);

    private List<ContentError> FindErrors()
    {
        Guard("GameData", Inspect);
        return _errors;
    }
}
