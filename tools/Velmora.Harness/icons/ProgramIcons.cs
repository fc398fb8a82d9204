using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Velmora.Harness;

/// <summary>
/// The window's icon as the files that Windows and macOS show for the program: an .ico and an .icns, each holding the picture at
/// several sizes as PNG, drawn afresh at each size rather than scaled from one raster.
/// </summary>
public static class ProgramIcons
{
    public const string Art = "Art/Backdrops/WindowIcon.svg";
    public const string WindowsFile = "VelmoraFair.ico";
    public const string MacFile = "VelmoraFair.icns";

    /// <summary>The sizes that Explorer picks from, for lists, tiles and the taskbar at each screen scale.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>The kinds of picture that Finder and the Dock pick from, and their sizes in pixels.</summary>
    public static readonly (string Kind, int Size)[] MacPictures =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128), ("ic08", 256), ("ic13", 256),
        ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>The icon at that many pixels a side, as PNG.</summary>
    public static byte[] Picture(string contentFolder, int size)
    {
        var sprite = new SvgSprite(File.ReadAllBytes(Path.Combine(contentFolder, Art)));
        using var image = sprite.Rasterise(size / Math.Max(sprite.Size.X, sprite.Size.Y));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public static byte[] Windows(string contentFolder)
    {
        var pictures = WindowsSizes.Select(size => Picture(contentFolder, size)).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        for (var i = 0; i < pictures.Count; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    public static byte[] Mac(string contentFolder)
    {
        var pictures = MacPictures.Select(picture => (picture.Kind, Png: Picture(contentFolder, picture.Size))).ToList();
        var file = new byte[8 + pictures.Sum(picture => 8 + picture.Png.Length)];
        // Every length is big-endian, and counts its own header.
        Encoding.ASCII.GetBytes("icns", file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        var at = 8;
        foreach (var (kind, png) in pictures)
        {
            Encoding.ASCII.GetBytes(kind, file.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }
}
