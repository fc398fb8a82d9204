/*
 * Checks how sprite references written in content JSON resolve to assets, and how a table of them
 * is read and copied with its component. The test framework makes a new instance of the class for
 * each case, so each case runs on its own engine, which Dispose shuts down.
 */
using System.Text.Json;

namespace Velmora.Tests.Core;

public sealed class AssetReferenceTests : IDisposable
{
    private readonly EngineDriver _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("\"Art/Glyphs/2\"", "Art/Glyphs/2")]
    [InlineData("""{"path":"Art/Glyphs/2","spriteName":"2"}""", "Art/Glyphs/2")]
    [InlineData("""{"path":"Art/Glyphs","spriteName":"4"}""", "Art/Glyphs/4")]
    [InlineData("""{"path":"Art/Glyphs/2","spriteName":"4"}""", null)]
    [InlineData("\"Audio/Build\"", null)]
    public void ASpriteIsPickedByNameAtOnceOrOverFrames(string json, string? expected)
    {
        // Parsed twice, so that the reference loaded over frames cannot supply the result of the
        // one read directly.
        var (now, later) = (Read<ResourcesReferenceSprite>(json), Read<ResourcesReferenceSprite>(json));
        List<bool> loaded = [];
        later.LoadAsync(reference => loaded.Add(reference.IsAssetLoaded));
        // A request made while the first is still loading must get its own callback, also when
        // nothing is found; hence two entries below.
        later.LoadAsync(reference => loaded.Add(reference.IsAssetLoaded));
        Assert.True(later.isLoading);
        _engine.Step(3);

        Assert.Equal(expected, now.asset?.ResourcePath);
        Assert.Equal([expected is not null, expected is not null], loaded);
    }

    [Fact]
    public void ATableKeepsTheLastValueOfAKeyAndSurvivesCopying()
    {
        // Key 1 comes twice: it ends with the last value, Glyphs/2, but keeps its place before key
        // 2.
        var holder = new Holder { Table = Read<SerializableDictionary<int, ResourcesReferenceSprite>>("""
            {"keys":[1,2,1],"values":["Art/Glyphs/0","Art/Glyphs/1","Art/Glyphs/2"]}
            """) };

        var copy = new SceneObject("Holder").With(holder).Instantiate().Require<Holder>();

        Assert.Equal([(1, "2"), (2, "1")], copy.Table.dictionary.Select(pair => (pair.Key, pair.Value.asset!.AssetName)));
    }

    private static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, ContentJson.Options)!;

    private sealed class Holder : Component
    {
        [Authored] public SerializableDictionary<int, ResourcesReferenceSprite> Table = new();
    }
}
