using System.Text.Json;

namespace Velmora.Harness;

/// <summary>A group of pictures for the shots command, which finds every subclass by itself.</summary>
public abstract class ShotSet
{
    private const float Scale = 2 / 3f;
    private const double CloseSeconds = 0.5;

    private string _folder = "";
    private Action<string>? _report;

    /// <summary>The class's name without "Shots": StoreScreenShots is "store-screen".</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Shots", ""));

    /// <param name="report">Hears the path of each picture.</param>
    public void TakeInto(string folder, Action<string>? report = null)
    {
        (_folder, _report) = (folder, report);
        Take();
    }

    /// <summary>Makes a driver, brings it to each sight and calls <see cref="Save"/>.</summary>
    protected abstract void Take();

    protected void SaveAfter(EngineDriver driver, double seconds, string shot)
    {
        driver.Play(seconds);
        Save(driver, shot);
    }

    /// <summary>Pictures the open dialog, at once or a little later, and closes it.</summary>
    protected void SaveAndClose(GameDriver game, string shot, double after = 0)
    {
        SaveAfter(game, after, shot);
        game.PlayWithoutDialogs(CloseSeconds);
    }

    protected void Save(EngineDriver driver, string shot, float scale = Scale) => Save(shot, path => driver.SavePng(path, scale));

    /// <summary>For a picture that is not simply the screen: <paramref name="write"/> is told its path.</summary>
    protected void Save(string shot, Action<string> write)
    {
        var path = Path.Combine(_folder, $"{Name}-{shot}.png");
        write(path);
        _report?.Invoke(path);
    }
}
