using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Tests.EngineLayer;

/// <summary>
/// A game left open allocates too little for the runtime to collect in full of its own accord for hours, yet the weak handles
/// of Skia's wrappers that outlived a couple of collections go back only in a full one: the frames must make one now and then.
/// Alone, since a full collection made by a test beside it would hide a missing one.
/// </summary>
[Collection(AloneCollection.Name)]
public sealed class FullCollectionTests : EngineTest
{
    private const int FiveMinutes = 5 * 60 * EngineDriver.FrameRate;

    [Fact]
    public void TheWrapperOfARasterLetGoAfterItOutlivedCollectionsIsCollectedWithinFiveMinutesOfFrames()
    {
        // A full collection still under way, started by the frames of an earlier test, would swallow the one asked for here.
        GC.Collect();
        var wrapper = LetGoOfALongLivedRaster();
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);

        Driver.Step(FiveMinutes);

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > fullCollections, "Five minutes of frames made no full collection.");

        // The collection runs beside the frames; it is over once it has found the wrapper dead.
        Assert.True(SpinWait.SpinUntil(() => !wrapper.IsAlive, TimeSpan.FromMinutes(1)), "The wrapper let go of is still held.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LetGoOfALongLivedRaster()
    {
        // A raster takes one of the runtime's weak handles, as the game's rasters do.
        var raster = SKImage.Create(new SKImageInfo(8, 8))!;

        // Two collections carry it into the oldest generation, which only a full collection searches.
        GC.Collect(1);
        GC.Collect(1);
        raster.Dispose();
        return new WeakReference(raster);
    }
}

/// <summary>Tests that run with no other beside them.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
