using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// The native libraries without which the game can neither open its window nor draw. One that does not load, being missing,
/// damaged or built for a newer system, would otherwise stop the start at its first call, with a stack trace.
/// </summary>
internal static class NativeLibraries
{
    /// <summary>The bundled SDL is the one that needs the newest C library; every other bundled library makes do with 2.27.</summary>
    private static string SystemNeeds =>
        OperatingSystem.IsWindows() ? "Windows 10 or 11"
        : OperatingSystem.IsMacOS() ? "macOS 12 or later"
        : "glibc 2.34 or later (Ubuntu 22.04, Debian 12, Fedora 35 and later), fontconfig";

    /// <exception cref="StartupException">One of them does not load.</exception>
    public static void Require()
    {
        Require("window library", "SDL3", typeof(SDL.SDL3).Assembly);
        Require("drawing library", "libSkiaSharp", typeof(SKObject).Assembly);
    }

    /// <summary>Loads the library as the calls into it will, from the game's folder or else the system's.</summary>
    private static void Require(string role, string name, Assembly caller)
    {
        if (NativeLibrary.TryLoad(name, caller, null, out _))
        {
            return;
        }

        var file = FileName(name);
        var path = SearchedFolders().Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists);
        var reason = path == null ? $"Cannot find the {role} {file}." : $"Cannot load the {role} {path}{Detail(path)}";
        throw new StartupException($"{reason}{Environment.NewLine}The game needs {SystemNeeds}, and the files of its folder as they came.");
    }

    private static string FileName(string name) =>
        OperatingSystem.IsWindows() ? $"{name}.dll"
        : (name.StartsWith("lib", StringComparison.Ordinal) ? name : $"lib{name}") + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");

    /// <summary>The game's folder, or in a build the folders of the packages' native files for this system.</summary>
    private static IEnumerable<string> SearchedFolders() =>
        (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? AppContext.BaseDirectory)
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What the system's loader said of the file, such as the C library's version that it lacks, after a colon.</summary>
    private static string Detail(string path)
    {
        try
        {
            NativeLibrary.Free(NativeLibrary.Load(path));
            return ".";
        }
        catch (Exception exception) when (exception is DllNotFoundException or BadImageFormatException)
        {
            // Linux and macOS give the loader's lines after the runtime's own, Windows its one reason after the file's name;
            // a damaged file on Windows is only the reason.
            var message = exception.Message.Trim();
            var lines = message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            var said = lines.Length > 1
                ? string.Join(' ', lines[1..].Select(line => line.StartsWith($"{path}: ", StringComparison.Ordinal) ? line[(path.Length + 2)..] : line))
                : message.IndexOf(": ", message.LastIndexOf('\'') + 1, StringComparison.Ordinal) is var colon and >= 0 ? message[(colon + 2)..] : message;
            return $": {said.TrimEnd('.')}.";
        }
    }
}
