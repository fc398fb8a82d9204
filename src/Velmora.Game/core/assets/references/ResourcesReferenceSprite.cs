using System.Text.Json.Serialization;

namespace Velmora.Core.AssetManagement;

/// <summary>A sprite by resource path. The path may also be that of a sheet, a folder of sprites, with a name to pick one.</summary>
[JsonConverter(typeof(ReferenceConverter<ResourcesReferenceSprite>))]
public sealed class ResourcesReferenceSprite : ResourcesReference<Sprite>
{
    /// <summary>Empty when the path names the sprite itself.</summary>
    [Authored] public string SpriteName { get; private set; } = "";

    protected override string ResourcePath =>
        SpriteName.Length == 0 || Resources.Load<Sprite>(path)?.AssetName == SpriteName ? path : $"{path}/{SpriteName}";

    public static implicit operator ResourcesReferenceSprite(string path) => new() { path = path };

    protected override void Fill(Func<string, string> member)
    {
        base.Fill(member);
        SpriteName = member(nameof(SpriteName));
    }
}
