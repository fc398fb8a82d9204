/*
 * Forwards each request to the current run, so a run must be current on the calling thread.
 * Service throws if the host provided no such service.
 */
namespace Velmora.Engine;

/// <summary>Facts about the running program, and the host's services.</summary>
public static class App
{
    public static string Id => Run.Current.Options.AppId;
    public static string Version => Run.Current.Options.Version;
    public static bool IsDebugBuild => Run.Current.Options.IsDebugBuild;
    public static string DataFolder => Run.Current.Options.DataFolder;
    public static string ContentFolder => Run.Current.Options.ContentFolder;

    public static T Service<T>() where T : class => Run.Current.Service<T>();
}
