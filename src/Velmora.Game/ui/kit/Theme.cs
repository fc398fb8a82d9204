namespace Velmora.View;

/// <summary>The game's colours, type and shapes.</summary>
public static class Theme
{
    public const float OutlineWidth = 6;
    public const float TextOutline = 0.115f;

    /// <summary>A corner radius that turns any box into a pill, and a square into a disc.</summary>
    public const float Round = 1000;

    public static readonly Color Ink = Color.FromRgb(0x3a2440);
    public static readonly Color SoftInk = Color.FromRgb(0x7d6380);
    public static readonly Color Track = Color.FromRgb(0x553a5e);
    public static readonly Color Dim = Color.FromRgb(0x1d0f26).WithAlpha(0.74f);

    public static readonly Swatch Frame = new(0x7446a3, 0x55307a);
    public static readonly Swatch Menu = new(0x9b6bf2, 0x6b42bd);
    public static readonly Swatch Panel = new(0xfff6e3, 0xd9b98a);
    public static readonly Swatch Well = new(0xf5e3c0, 0xe0c497);
    public static readonly Swatch Confirm = new(0x62d46f, 0x2f9a4e);
    public static readonly Swatch Reward = new(0xffc93c, 0xe09a1e);
    public static readonly Swatch Progress = new(0x3fa7f5, 0x2475c4);
    public static readonly Swatch Rare = new(0xff9a4a, 0xc9622a);
    public static readonly Swatch Alert = new(0xf2545b, 0xbf3548);
    public static readonly Swatch Grass = new(0x8ed36a, 0x7cc45c);
    public static readonly Swatch Sky = new(0x8fd6ff, 0x5fb4ee);
    public static readonly Swatch Stall = new(0x3fc7c0, 0x27938f);

    /// <summary>For a box that takes its colour from its image's tint.</summary>
    public static readonly Swatch Tintable = new(0xffffff, 0xbdb4c4);

    /// <summary>The game's letters, in the content folder.</summary>
    public const string FontFile = "Fonts/LeagueSpartan-ExtraBold.otf";

    public static readonly Font Font = Font.Bundled(FontFile, ChineseFamilies(), spriteFolder: "Art/Glyphs");

    /// <summary>The sorting layers, back to front. "System" is for what stands outside the game: ads, the store's sheet, consoles.</summary>
    public static readonly string[] SortingLayers =
    [
        "MapScreen", "MapBuild", "MapScreenUI", "MapShadow", "MapHighlight",
        "Screen", "HudBackground", "Loot", "Dialog", "Guide", "System",
    ];

    /// <summary>Where the developer console's Chinese finds its letters: a family that each system ships, or its usual add-on.</summary>
    public static string[] ChineseFamilies() =>
        OperatingSystem.IsWindows() ? ["Microsoft YaHei", "Microsoft YaHei UI", "SimHei", "SimSun"]
        : OperatingSystem.IsMacOS() ? ["PingFang SC", "Hiragino Sans GB", "STHeiti", "Heiti SC"]
        : ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Source Han Sans SC", "Droid Sans Fallback"];

    /// <summary>An outlined box on a darker lip.</summary>
    public static BoxSprite Raised(Swatch swatch, float radius, float lip = 10, bool gloss = false) => new()
    {
        Fill = swatch.Fill,
        Lip = swatch.Shade,
        LipHeight = lip,
        Radius = radius,
        Outline = Ink,
        OutlineWidth = OutlineWidth,
        Gloss = gloss ? 0.3f : 0,
    };

    public static BoxSprite Flat(Color fill, float radius, bool outlined = false) =>
        new() { Fill = fill, Radius = radius, Outline = Ink, OutlineWidth = outlined ? OutlineWidth : 0 };

    public static BoxSprite ButtonFace(Swatch swatch) => Raised(swatch, radius: 26, lip: 13, gloss: true);

    public static BoxSprite BarFill(Swatch swatch) =>
        new() { Fill = swatch.Fill, Lip = swatch.Shade, LipHeight = 5, Radius = Round, Gloss = 0.35f };
}
