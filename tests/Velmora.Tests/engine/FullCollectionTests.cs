using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Tests.EngineLayer;

/// <summary>
/// A game left open allocates too little for the runtime to collect in full of its own accord, yet the weak handles of Skia's
/// wrappers that outlived a couple of collections go back only in a full one: the frames must make one now and then.
/// </summary>
public sealed class FullCollectionTests : EngineTest
{
    private const int FiveMinutes = 5 * 60 * EngineDriver.FrameRate;

    [Fact]
    public void TheWrapperOfASkiaObjectLetGoAfterItOutlivedCollectionsIsCollectedWithinFiveMinutesOfFrames()
    {
        var wrapper = LetGoOfALongLivedBitmap();
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);

        Driver.Step(FiveMinutes);

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > fullCollections, "Five minutes of frames made no full collection.");

        // The collection runs beside the frames; it is over once it has found the wrapper dead.
        Assert.True(SpinWait.SpinUntil(() => !wrapper.IsAlive, TimeSpan.FromMinutes(1)), "The wrapper let go of is still held.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LetGoOfALongLivedBitmap()
    {
        var bitmap = new SKBitmap(8, 8);

        // Two collections carry it into the oldest generation, which only a full collection searches.
        GC.Collect(1);
        GC.Collect(1);
        bitmap.Dispose();
        return new WeakReference(bitmap);
    }
}
