using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Velmora.Tests.Desktop;

/// <summary>The folders of tools/release.sh, as what each system's players get; the Windows one is also played under Wine.</summary>
public partial class ReleaseTests
{
    private const string IntelMacs = "Macs with an Intel processor";
    private const string AppleSiliconMacs = "Macs with Apple silicon (M1 and later)";

    private static string Icons => Path.Combine(Releases.Root, "src", "Velmora.Desktop", "icons");

    [LinuxTheory]
    [InlineData("win-x64", @"%LOCALAPPDATA%\VelmoraFair", "Run anyway")]
    [InlineData("linux-x64", "~/.local/share/VelmoraFair", "./VelmoraFair")]
    [InlineData("osx-x64", "~/Library/Application Support/VelmoraFair", "xattr -dr com.apple.quarantine")]
    [InlineData("osx-arm64", "~/Library/Application Support/VelmoraFair", "xattr -dr com.apple.quarantine")]
    public void EachReleaseCarriesTheNoticesOfAllItBundlesAndTellsItsPlayerHowToPlay(string platform, string save, string systemNote)
    {
        var program = Releases.ProgramFolder(platform);
        var licences = platform.StartsWith("osx", StringComparison.Ordinal)
            ? Path.Combine(Releases.Application(platform), "Contents", "Resources", "licences")
            : Path.Combine(Releases.Folder(platform), "licences");

        // Each package whose files went in brings its licence, and every licence and notice that the package itself carries.
        var missing = new List<string>();
        foreach (var (name, version) in BundledPackages(Path.Combine(program, "VelmoraFair.deps.json")))
        {
            var kept = Path.Combine(licences, name);
            var texts = Directory.Exists(kept) ? Directory.GetFiles(kept).Select(File.ReadAllBytes).Where(text => text.Length > 0).ToList() : [];
            if (texts.Count == 0)
            {
                missing.Add(name);
            }

            missing.AddRange(PackageNotices(name, version).Where(notice => !texts.Any(File.ReadAllBytes(notice).SequenceEqual))
                .Select(notice => $"{name}'s {Path.GetFileName(notice)}"));
        }

        Assert.True(missing.Count == 0, $"Missing from {licences}: {string.Join(", ", missing)}");
        // SDL comes inside the package of its C# bindings, which names only its own licence.
        Assert.Contains(Directory.GetFiles(Path.Combine(licences, "ppy.SDL3-CS")), file => File.ReadAllText(file).Contains("Simple DirectMedia Layer"));
        Assert.True(File.Exists(Path.Combine(program, "content", "Fonts", "LeagueSpartan-OFL.txt")));

        // The licences ask for their copyright notice to go with the software, so no text goes without one; ExCSS, whose package
        // gives no copyright, is its authors'.
        var uncopyrighted = Directory.EnumerateFiles(licences, "*", SearchOption.AllDirectories)
            .Where(file => !CopyrightLine().IsMatch(File.ReadAllText(file))).Select(file => Path.GetRelativePath(licences, file));
        Assert.Empty(uncopyrighted);
        var excss = BundledPackages(Path.Combine(program, "VelmoraFair.deps.json")).Single(package => package.Name == "ExCSS");
        Assert.Contains($"\nCopyright (c) {Nuspec(excss.Name, excss.Version, "authors")}\n",
            File.ReadAllText(Path.Combine(licences, "ExCSS", "LICENSE.txt")));

        Assert.Empty(Directory.EnumerateFiles(Releases.Folder(platform), "*.pdb", SearchOption.AllDirectories));
        var text = File.ReadAllText(Path.Combine(Releases.Folder(platform), "How to play.txt"));
        Assert.Contains(save, text);
        Assert.Contains(systemNote, text);
    }

    [LinuxFact]
    public void TheLinuxReleaseNeedsTheCLibraryThatItsTextsName()
    {
        var folder = Releases.Folder("linux-x64");
        var needs = Directory.GetFiles(folder)
            .Select(file => (Name: Path.GetFileName(file), Versions: Elf.NeededVersions(file)
                .Where(version => version.StartsWith("GLIBC_2.", StringComparison.Ordinal))
                .Select(version => Version.Parse(version["GLIBC_".Length..])).ToList()))
            .Where(file => file.Versions.Count > 0)
            .Select(file => (file.Name, Newest: file.Versions.Max()!))
            .ToList();
        Assert.True(needs.Count > 10, string.Join(", ", needs.Select(file => file.Name)));

        // The window library needs the newest; the program says so too, where that library does not load.
        Assert.Equal(("libSDL3.so", new Version(2, 34)), needs.MaxBy(file => file.Newest));
        Assert.Contains("glibc 2.34 or later", File.ReadAllText(Path.Combine(folder, "How to play.txt")));
        Assert.Contains("glibc 2.34 or later", File.ReadAllText(Path.Combine(Releases.Root, "README.md")));
    }

    /// <summary>
    /// A library that the game cannot start without and that does not load, being damaged or built for a newer C library than
    /// the system's, is named in two lines with what the system needs, before the game has touched a file.
    /// </summary>
    [LinuxTheory]
    [InlineData("libSDL3.so", "window library", "damaged", "file too short.")]
    [InlineData("libSDL3.so", "window library", "for a newer C library", "version `GLIBC_2.99' not found")]
    [InlineData("libSkiaSharp.so", "drawing library", "damaged", "file too short.")]
    public void ALinuxLibraryThatDoesNotLoadIsNamedWithWhatTheSystemNeeds(string library, string role, string damage, string reason)
    {
        var folder = Releases.Copy("linux-x64");
        try
        {
            var file = Path.Combine(folder, library);
            File.WriteAllBytes(file, damage == "damaged" ? "damaged"u8.ToArray() : NeedingANewerCLibrary(File.ReadAllBytes(file)));
            var data = Path.Combine(folder, "data");
            using var program = new ChildProcess(null, Path.Combine(folder, "VelmoraFair"), "--data-dir", data);

            Assert.Equal(1, program.WaitForExit());
            var lines = program.Errors.Split('\n');
            Assert.True(lines.Length == 2, program.Errors);
            Assert.StartsWith($"Cannot load the {role} {file}: ", lines[0]);
            Assert.Contains(reason, lines[0]);
            Assert.StartsWith("The game needs glibc 2.34 or later (Ubuntu 22.04, Debian 12, Fedora 35 and later)", lines[1]);
            Assert.False(Directory.Exists(data));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [LinuxTheory]
    [InlineData("osx-x64", MachO.Intel)]
    [InlineData("osx-arm64", MachO.AppleSilicon)]
    public void EachMacReleaseIsAnApplicationThatNamesItsProgramIconVersionAndSystem(string platform, int processor)
    {
        var contents = Path.Combine(Releases.Application(platform), "Contents");
        var info = Plist(Path.Combine(contents, "Info.plist"));
        Assert.Equal(("APPL", "Velmora Fair", "Velmora Fair"), (info["CFBundlePackageType"], info["CFBundleName"], info["CFBundleDisplayName"]));
        Assert.Equal((Releases.Version, Releases.Version), (info["CFBundleShortVersionString"], info["CFBundleVersion"]));
        Assert.Matches(@"^[a-z]+(\.[a-z0-9-]+)+$", info["CFBundleIdentifier"]);
        Assert.Equal("true", info["NSHighResolutionCapable"]);

        var programFolder = Path.Combine(contents, "MacOS");
        var program = Assert.Single(MachO.Read(Path.Combine(programFolder, info["CFBundleExecutable"])));
        Assert.Equal(processor, program.Processor);
        // The program's signature was made without an Info.plist, so the application's own cannot break it.
        Assert.False(program.SealsInfoPlist);
        // The program finds its content beside itself, as everywhere else; only the text for the player lies beside the application.
        Assert.True(File.Exists(Path.Combine(programFolder, "content", "settings.json")));
        Assert.Equal(["How to play.txt", "Velmora Fair.app"], Directory.GetFileSystemEntries(Releases.Folder(platform)).Select(Path.GetFileName).Order());

        // Every binary for this Mac, whether or not its file holds others too. Moving them into the application changed none.
        var binaries = Directory.EnumerateFiles(programFolder, "*", SearchOption.AllDirectories)
            .SelectMany(file => MachO.Read(file).Where(slice => slice.Processor == processor).Select(slice => (Name: Path.GetFileName(file), slice)))
            .ToList();
        Assert.True(binaries.Count > 10, string.Join(", ", binaries.Select(binary => binary.Name)));
        var oldest = Version.Parse(info["LSMinimumSystemVersion"]);
        Assert.Equal(binaries.Max(binary => binary.slice.MinimumSystem), new Version(oldest.Major, oldest.Minor, Math.Max(oldest.Build, 0)));
        if (processor == MachO.AppleSilicon)
        {
            Assert.Empty(binaries.Where(binary => !binary.slice.SignatureHolds).Select(binary => binary.Name));
            // The program and SDL are signed ad hoc; the runtime's libraries, Skia's and HarfBuzz's come with Microsoft's Developer ID.
            var adHoc = binaries.Where(binary => binary.slice.Signer is null).Select(binary => binary.Name).Order(StringComparer.Ordinal);
            Assert.Equal(["VelmoraFair", "libSDL3.dylib"], adHoc);
            Assert.All(binaries.Select(binary => binary.slice.Signer).OfType<string>(),
                signer => Assert.StartsWith("Developer ID Application: Microsoft Corporation", signer));
        }

        // The player's text says which Macs this application is for, and that the others have one of their own.
        var text = File.ReadAllText(Path.Combine(Releases.Folder(platform), "How to play.txt"));
        var (these, others) = processor == MachO.Intel ? (IntelMacs, AppleSiliconMacs) : (AppleSiliconMacs, IntelMacs);
        Assert.Contains($"This copy is for {these}.", text);
        Assert.DoesNotContain($"This copy is for {others}", text);
        Assert.Contains(others, text);

        // An icon of PNGs, each of the side that its kind stands for.
        var icon = File.ReadAllBytes(Path.Combine(contents, "Resources", info["CFBundleIconFile"]));
        Assert.Equal(("icns", icon.Length), (Encoding.ASCII.GetString(icon, 0, 4), BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4))));
        var pictures = new List<(string, int)>();
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            using var picture = SKBitmap.Decode(icon.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)) - 8));
            Assert.Equal(picture.Width, picture.Height);
            pictures.Add((Encoding.ASCII.GetString(icon, at, 4), picture.Width));
        }

        Assert.Equal(ProgramIcons.MacPictures, pictures);
    }

    [LinuxFact]
    public void TheWindowsProgramShowsTheGamesIconAndNamesTheGameAndItsVersion()
    {
        var resources = PeResources.Read(Path.Combine(Releases.Folder("win-x64"), "VelmoraFair.exe"));
        var group = Assert.Single(resources.Keys, key => key.Kind == PeResources.IconGroup).Id;
        var shown = PeResources.IconPictures(resources, group);
        var drawn = PeResources.IconFilePictures(File.ReadAllBytes(Path.Combine(Icons, ProgramIcons.WindowsFile)));
        Assert.Equal(ProgramIcons.WindowsSizes, shown.Keys.Order());
        Assert.All(drawn, picture => Assert.Equal(picture.Value, shown[picture.Key]));

        var version = resources[(PeResources.VersionInfo, 1)];
        string? Named(string key) => PeResources.VersionString(version, key);
        Assert.Equal(("Velmora Fair", "Velmora Fair", Releases.Version), (Named("ProductName"), Named("FileDescription"), Named("ProductVersion")));
        Assert.StartsWith(Releases.Version, Named("FileVersion"));
        Assert.Contains("Velmora Fair", Named("CompanyName"));
        Assert.Contains("Velmora Fair", Named("LegalCopyright"));
        // What Explorer's Details give as the file's own name, the program's and the library's beside it.
        Assert.Equal("VelmoraFair.exe", Named("OriginalFilename"));
        Assert.Matches(@"^VelmoraFair(\.exe)?$", Named("InternalName"));
        var library = PeResources.Read(Path.Combine(Releases.Folder("win-x64"), "VelmoraFair.dll"))[(PeResources.VersionInfo, 1)];
        Assert.Equal(("VelmoraFair.dll", "VelmoraFair.dll"),
            (PeResources.VersionString(library, "OriginalFilename"), PeResources.VersionString(library, "InternalName")));
    }

    [Fact]
    public void TheProgramsIconsAreTheWindowsIconAsTheArtDrawsItNow()
    {
        var content = RunOptions.FindContentFolder();
        const string Remake = "Out of date: dotnet run -c Release --project tools/Velmora.Harness -- icons";
        Assert.True(ProgramIcons.Windows(content).SequenceEqual(File.ReadAllBytes(Path.Combine(Icons, ProgramIcons.WindowsFile))), Remake);
        Assert.True(ProgramIcons.Mac(content).SequenceEqual(File.ReadAllBytes(Path.Combine(Icons, ProgramIcons.MacFile))), Remake);
    }

    [Theory]
    [InlineData("<authors>Ann Lee</authors><copyright>© 2020 Ann Lee. All rights reserved.</copyright>", "© 2020 Ann Lee. All rights reserved.")]
    [InlineData("<authors>Ann Lee, Bo Chen</authors>", "Copyright (c) Ann Lee, Bo Chen")]
    [InlineData("<authors></authors>", null)]
    [InlineData("", null)]
    public void APackageThatOnlyNamesItsLicenceGetsItsTextUnderItsCopyrightElseItsAuthorsAndTheBuildStopsWithNeither(
        string owners, string? copyright)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-licence-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "fixture.nuspec"), $"""
                <?xml version="1.0" encoding="utf-8"?>
                <package xmlns="http://schemas.microsoft.com/packaging/2012/06/nuspec.xsd">
                  <metadata><id>Fixture</id><version>1.2.3</version><license type="expression">MIT</license>{owners}</metadata>
                </package>
                """);
            File.WriteAllText(Path.Combine(folder, "fixture.proj"), $"""
                <Project>
                  <PropertyGroup><IntermediateOutputPath>obj/</IntermediateOutputPath></PropertyGroup>
                  <ItemGroup><_PackageWithoutLicence Include="Fixture" Folder="{folder}" NuGetPackageVersion="1.2.3" /></ItemGroup>
                  <Import Project="{Path.Combine(Releases.Root, "src", "Velmora.Desktop", "Release.targets")}" />
                </Project>
                """);
            using var build = new ChildProcess(null, "dotnet", "msbuild", Path.Combine(folder, "fixture.proj"),
                "-t:WriteLicencesFromPackageTerms", "-nologo", "-nodeReuse:false");
            var output = build.ReadToEnd();
            var written = Path.Combine(folder, "obj", "licences", "Fixture", "LICENSE.txt");
            if (copyright == null)
            {
                Assert.NotEqual(0, build.WaitForExit());
                Assert.Contains("Fixture gives neither a copyright nor its authors", output);
                Assert.False(File.Exists(written));
            }
            else
            {
                Assert.True(build.WaitForExit() == 0, output);
                Assert.Equal(copyright, File.ReadLines(written).ElementAt(1));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The library with the version of the C library that it needs renamed to one that no C library has.</summary>
    private static byte[] NeedingANewerCLibrary(byte[] library)
    {
        var (needed, newer) = ("GLIBC_2.34\0"u8.ToArray(), "GLIBC_2.99\0"u8.ToArray());
        var renamed = 0;
        for (var at = library.AsSpan().IndexOf(needed); at >= 0; at = library.AsSpan().IndexOf(needed), renamed++)
        {
            newer.CopyTo(library, at);
        }

        Assert.True(renamed > 0);
        return library;
    }

    /// <summary>The packages, the runtime's included, of which the release holds files, from the program's own list.</summary>
    private static IEnumerable<(string Name, string Version)> BundledPackages(string depsFile)
    {
        var deps = JsonNode.Parse(File.ReadAllText(depsFile))!;
        var target = deps["targets"]![deps["runtimeTarget"]!["name"]!.GetValue<string>()]!.AsObject();
        foreach (var (key, assets) in target)
        {
            var kind = deps["libraries"]![key]!["type"]!.GetValue<string>();
            if (kind is "package" or "runtimepack" && new[] { "runtime", "native", "resources" }.Any(group => assets![group] is JsonObject { Count: > 0 }))
            {
                var (name, version) = (key[..key.IndexOf('/')], key[(key.IndexOf('/') + 1)..]);
                yield return (kind == "runtimepack" ? name["runtimepack.".Length..] : name, version);
            }
        }
    }

    /// <summary>The folder of a package, which is in the package cache or, for a runtime, in the SDK's packs.</summary>
    private static string PackageFolder(string name, string version)
    {
        var cache = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var dotnet = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "..", "..", ".."));
        return new[] { Path.Combine(cache, name.ToLowerInvariant(), version), Path.Combine(dotnet, "packs", name, version) }
            .FirstOrDefault(Directory.Exists) ?? throw new DirectoryNotFoundException($"{name} {version} is in no package folder.");
    }

    /// <summary>The licences and notices at the top of a package.</summary>
    private static IEnumerable<string> PackageNotices(string name, string version) =>
        Directory.GetFiles(PackageFolder(name, version)).Where(file => Path.GetFileName(file).ToUpperInvariant() is var upper
            && (upper.StartsWith("LICENSE", StringComparison.Ordinal) || upper.StartsWith("NOTICE", StringComparison.Ordinal)
                || upper.Replace("-", "").StartsWith("THIRDPARTYNOTICES", StringComparison.Ordinal)));

    /// <summary>A field of a package's own description, such as its authors.</summary>
    private static string Nuspec(string name, string version, string field) =>
        XDocument.Load(Path.Combine(PackageFolder(name, version), $"{name.ToLowerInvariant()}.nuspec")).Descendants()
            .Single(element => element.Name.LocalName == field).Value;

    /// <summary>A line that gives a copyright, not one of a licence's sentences about it.</summary>
    [GeneratedRegex(@"^\W*(Copyright|©)", RegexOptions.Multiline)]
    private static partial Regex CopyrightLine();

    /// <summary>An Info.plist's keys and their values, a true or false one as "true" or "false".</summary>
    private static Dictionary<string, string> Plist(string path)
    {
        var entries = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, entries.Count / 2).ToDictionary(
            i => entries[2 * i].Value,
            i => entries[2 * i + 1] is { IsEmpty: true } flag ? flag.Name.LocalName : entries[2 * i + 1].Value);
    }
}
