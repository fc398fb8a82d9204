/*
 * Checks the shipped sprites against the sizes, counts and foot lines that the views rely on.
 * Members groups the sprites of a folder by the figure or place they belong to, and the size test
 * then looks up each part by the end of its name. The foot line test rasterises whole figures and
 * searches for the lowest row of solid pixels. New art has to follow the same naming, or it will
 * not be found here.
 */
using SkiaSharp;

namespace Velmora.Tests.EngineLayer;

/// <summary>The measurements that the views place the shipped art by.</summary>
public sealed class ArtTests : EngineTest
{
    /// <summary>
    /// Only pixels with an alpha above this count as part of a figure, so fainter ones below the
    /// feet do not move the foot line.
    /// </summary>
    private const byte Solid = 200;

    private static readonly string[] Levels = [.. Enumerable.Range(1, 10).Select(level => $"Level{level}"), "Lot", "Card"];
    private static readonly string[] TrunkKinds = ["Bronze", "Silver", "Gold", "Legendary", "Free", "Boss", "Deal"];

    /// <summary>
    /// Folder, parts, width and height. An empty list of parts means the sprite that bears the
    /// member's own name.
    /// </summary>
    public static TheoryData<string, string[], int, int> Families => new()
    {
        { "Characters", [], 240, 320 },
        { "Characters", ["Head"], 200, 200 },
        { "Customers", ["Head", "Body", "FrontArm", "BackArm", "FrontLeg", "BackLeg"], 110, 150 },
        { "Businesses", Levels, 520, 420 },
        { "Trunks", ["Body", "Mask", "Lid"], 480, 440 },
        { "Towns", ["Landmark"], 320, 400 },
        { "Towns", ["Prop1", "Prop2", "Prop3", "Prop4", "Prop5"], 220, 260 },
        { "Guide", ["Hand"], 200, 150 },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void EveryMemberOfAFamilyHasItsPartsAtOneSize(string folder, string[] parts, int width, int height)
    {
        var members = Members(folder);
        Assert.NotEmpty(members);
        foreach (var (member, sprites) in members)
        {
            // Names are matched by their end, so Level1 does not also match Level10. Two sprites
            // with the same ending make SingleOrDefault throw, and a missing one fails with the
            // member and part named.
            var named = parts.Length == 0 ? sprites.Where(sprite => sprite.AssetName == member) : parts.Select(part =>
                sprites.SingleOrDefault(sprite => sprite.AssetName.EndsWith(part, StringComparison.Ordinal))
                ?? throw new Xunit.Sdk.XunitException($"{folder}/{member} has no {part}"));
            Assert.All(named, sprite => Assert.Equal(new Vector2(width, height), sprite.Size));
        }
    }

    [Fact]
    public void TheSetHasEveryBusinessTownTrunkAndGlyph()
    {
        Assert.Equal(8, Members("Businesses").Count);
        // The names are sorted as numbers, since as text "10" would come before "2".
        Assert.Equal(Enumerable.Range(1, 14).Select(town => $"{town}"), Members("Towns").Keys.Order(Comparer<string>.Create(
            (a, b) => int.Parse(a).CompareTo(int.Parse(b)))));
        Assert.All(TrunkKinds, kind => Assert.NotNull(Resources.Load<Sprite>($"Art/Trunks/{kind}Lid")));
        Assert.All(Enumerable.Range(0, 13), glyph => Assert.NotNull(Resources.Load<Sprite>($"Art/Glyphs/{glyph}")));
        Assert.Equal(22, Characters().Count());
    }

    [Fact]
    public void CharactersAndCustomersEachStandOnOneFootLine()
    {
        // Figures share slots at one scale, so a character drawn higher or lower than the rest would float or sink.
        Assert.All(Characters(), sprite => Assert.InRange(LowestSolidRow(sprite), 305, 308));
        Assert.All(Members("Customers").Keys, customer =>
            Assert.InRange(LowestSolidRow(Resources.Load<Sprite>($"Art/Customers/{customer}")!), 142, 145));
    }

    private static IEnumerable<Sprite> Characters() =>
        Resources.LoadAll<Sprite>("Art/Characters").Where(sprite => !sprite.AssetName.EndsWith("Head", StringComparison.Ordinal));

    /// <summary>The sprites of a folder by member: a subfolder each, or a name that the member's parts begin with.</summary>
    private static Dictionary<string, List<Sprite>> Members(string folder)
    {
        var sprites = Resources.LoadAll<Sprite>($"Art/{folder}").ToList();
        // A path such as Art/Businesses/name/Level1 has four segments, and its third names the
        // member. Files directly in the folder have three.
        var nested = sprites.Where(sprite => sprite.ResourcePath.Split('/').Length > 3).ToList();
        if (nested.Count > 0)
            return nested.GroupBy(sprite => sprite.ResourcePath.Split('/')[2]).ToDictionary(member => member.Key, member => member.ToList());
        // In a flat folder a name is a member if a sprite with that name plus "Head" exists.
        // Trunks have no such whole sprite, so their kinds are listed, and Guide is a single
        // member that owns the whole folder.
        var wholes = folder == "Trunks" ? TrunkKinds
            : folder == "Guide" ? ["Guide"]
            : sprites.Select(sprite => sprite.AssetName).Where(name => sprites.Any(part => part.AssetName == name + "Head")).ToArray();
        // Parts are found by prefix, so no member's name may begin with another's, or it would
        // collect the other's parts as well.
        return wholes.ToDictionary(whole => whole, whole => folder == "Guide" ? sprites
            : sprites.Where(sprite => sprite.AssetName.StartsWith(whole, StringComparison.Ordinal)).ToList());
    }

    private static int LowestSolidRow(Sprite sprite)
    {
        // At scale 1 a pixel row equals a unit of the sprite's height, so the result compares
        // directly with the expected rows.
        using var image = ((SvgSprite)sprite).Rasterise(1);
        using var bitmap = SKBitmap.FromImage(image);
        for (var y = bitmap.Height - 1; y >= 0; y--)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > Solid)
                    return y;
            }
        }

        // A sprite without a solid pixel gives -1, which lies outside both foot ranges and fails
        // the test.
        return -1;
    }
}
