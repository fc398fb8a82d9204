using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Tests.Desktop;
using Velmora.View;

namespace Velmora.Tests.EngineLayer;

/// <summary>
/// Rasters come and go in every size while the game sits open. glibc's heap must not keep the memory that they leave: a large
/// raster is mapped apart and given back when freed, and the free pages between the others go back to the system as the game plays.
/// </summary>
public sealed class NativeHeapTests : EngineTest
{
    private const int Kilobyte = 1024;

    /// <summary>Ten seconds of frames, within which the free pages go back.</summary>
    private const int GiveBackFrames = 300;

    private const float Scale = 0.25f;

    /// <summary>About 45 MB of rasters of a few hundred kilobytes: more than the free pieces that a test run leaves in the heap.</summary>
    private const int RastersBeyondFreePieces = 128;

    /// <summary>glibc's mark of a block mapped apart, in the low bits of its size.</summary>
    private const long MappedApart = 2;

    public NativeHeapTests() => Spawn(Kit.Picture("Customers/CrocodileBody").Sized(300, 300));

    [LinuxFact]
    public void ARasterOfAFewHundredKilobytesIsMappedApartEvenAfterAWindowSizedOneWasFreed()
    {
        using var screen = new KeptScreen(Driver.Run, Scale);
        PlayAndPaint(screen, 1);

        // Freeing a block mapped apart would otherwise raise the threshold to its size, and smaller rasters would share the heap.
        new SKBitmap(Screen.Width, Screen.Height).Dispose();

        // A block above the threshold is still cut from a free piece of the heap that fits it, such as other tests leave, so
        // enough rasters are made to use those up.
        var rasters = Enumerable.Range(0, RastersBeyondFreePieces).Select(_ => new SKBitmap(300, 300)).ToList();
        try
        {
            // The allocator marks a block mapped apart in the word before it, which holds the block's size.
            var mapped = rasters.Count(raster => (Marshal.ReadInt64(raster.GetPixels(), -sizeof(long)) & MappedApart) != 0);

            Assert.True(mapped > 0, $"All {rasters.Count} rasters of {rasters[0].ByteCount / Kilobyte} KB were cut from the heap.");
        }
        finally
        {
            rasters.ForEach(raster => raster.Dispose());
        }
    }

    [LinuxFact]
    public void FreePagesAmidTheHeapGoBackToTheSystemWithinTenSecondsOfFrames()
    {
        // Blocks below the threshold, freed between some that stay, as rasters let go of lie between those still drawn.
        const int Blocks = 256;
        const int BlockSize = 64 * Kilobyte;
        const int StayingEvery = 16;
        using var screen = new KeptScreen(Driver.Run, Scale);
        PlayAndPaint(screen, 1);
        var ones = Enumerable.Repeat((byte)1, BlockSize).ToArray();
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(BlockSize)).ToList();
        blocks.ForEach(block => Marshal.Copy(ones, 0, block, BlockSize));
        var (staying, going) = (blocks.Where((_, i) => i % StayingEvery == 0).ToList(), blocks.Where((_, i) => i % StayingEvery != 0).ToList());
        var freed = going.Count * BlockSize / Kilobyte;
        try
        {
            var before = ResidentAround(going[^1]);
            going.ForEach(Marshal.FreeHGlobal);

            PlayAndPaint(screen, GiveBackFrames);

            var after = ResidentAround(going[^1]);
            Assert.True(after < before - freed / 2, $"Of {freed} KB freed, the heap's share of memory fell from {before} to {after} KB.");
        }
        finally
        {
            staying.ForEach(Marshal.FreeHGlobal);
        }
    }

    private void PlayAndPaint(KeptScreen screen, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Driver.Step();
            screen.Paint();
        }
    }

    /// <summary>The kilobytes resident in the mapping of this process's memory that holds the address.</summary>
    private static long ResidentAround(nint address)
    {
        var isThere = false;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var range = line.Split(' ')[0].Split('-');
            if (range.Length == 2 && long.TryParse(range[0], NumberStyles.HexNumber, null, out var start)
                && long.TryParse(range[1], NumberStyles.HexNumber, null, out var end))
            {
                isThere = start <= address && address < end;
            }
            else if (isThere && line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
            }
        }

        throw new InvalidOperationException($"No mapping holds {address:x}.");
    }
}
