/*
 * Tests the asset manager against bundles that BundleFixture publishes and serves, from download
 * and loading to cache, version check and failure reports. The constructor publishes two bundles,
 * "first" and "second", and launches an engine; "shipped" is available without a download. Each
 * test calls Initialize itself, so it can change what is served beforehand. Finish steps the
 * engine until a routine is done. Outcomes gather in _errors and _completions, which carry on
 * across a Relaunch.
 */
namespace Velmora.Tests.Core;

public sealed class AssetManagerTests : IDisposable
{
    private readonly BundleFixture _bundles = new();
    private readonly List<Exception> _errors = [];
    private EngineDriver _engine;
    private int _completions;

    public AssetManagerTests()
    {
        _bundles.Publish(["first", "second"]);
        _engine = _bundles.Launch();
    }

    private static AssetManager Manager => AssetManager.Instance;

    public void Dispose()
    {
        // The engine goes first, because it was launched from the fixture and may still be using
        // what that serves.
        _engine.Dispose();
        _bundles.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoBundlesTheFirstFailsAndTheSecondLoads(bool tampered)
    {
        _bundles.Served.TryRemove(BundleFixture.PathOf("first"), out _);
        if (tampered)
        {
            // The manifest was published with the real "first", so this other archive does not
            // match it. A missing and a swapped bundle must both end in the same error.
            _bundles.Served[BundleFixture.PathOf("first")] = BundleFixture.Zip("impostor");
        }

        Initialize();
        List<float> progress = [];
        Finish(Manager.LoadAllAssetBundles(Complete, _errors.Add, progress.Add));

        var error = Assert.IsType<FileLoadException>(Assert.Single(_errors));
        Assert.StartsWith("OnlineAssetSource] Bundle: first could not be loaded.", error.Message);
        // A failed bundle does not stop the batch: completion is still reported once and progress
        // reaches 1, without ever falling back on the way.
        Assert.Equal((1, 1f), (_completions, progress[^1]));
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(["first"], Manager.GetBundlesReqiringDownload());
        Assert.True(Manager.IsBundleLoaded("shipped") && !Manager.IsBundleLoaded("first"));
        Assert.True(((AssetReferenceMaterial)"looks/second").asset?.Greyscale);
    }

    [Fact]
    public void ASingleLoadCompletesOnceAndOnlyOnSuccess()
    {
        _bundles.Served.TryRemove(BundleFixture.PathOf("first"), out _);
        Initialize();

        Finish(Manager.LoadBundle("first", Complete, _errors.Add));
        Finish(Manager.DownloadBundle("first", Complete, _errors.Add));
        Finish(Manager.LoadBundle("unlisted", Complete, _errors.Add));
        Assert.Equal((0, 3), (_completions, _errors.Count));

        // This load is not waited for, so the next call asks for the same bundle while it may
        // still be under way, and with another case in its name. Both callers must get their
        // completion.
        Manager.LoadBundle("Second", Complete, _errors.Add);
        Finish(Manager.LoadBundle("second", Complete, _errors.Add));
        Assert.Equal((2, 3), (_completions, _errors.Count));
    }

    [Fact]
    public void AReferenceLoadsItsDownloadedBundleAndLosesItsAssetWithIt()
    {
        Initialize();
        AssetReferenceSprite reference = "second";
        reference.bundleToCheck = "second";
        Assert.Throws<FileNotFoundException>(() => reference.asset);

        Finish(Manager.DownloadAllAssets(null, _errors.Add));
        // The first read after the download returns null but sets the load going, and the steps
        // below wait for it. Before the download the same read throws.
        Assert.Null(reference.asset);
        _engine.StepUntil(() => reference.IsAssetLoaded);
        Manager.UnloadAllBundles();
        Assert.False(reference.IsAssetLoaded);

        reference.LoadAsync(_ => Complete());
        _engine.StepUntil(() => _completions == 1);
        Assert.True(reference.IsAssetLoaded);
        // The bundle was loaded twice but requested once, so the second load used the copy already
        // downloaded.
        Assert.Single(_bundles.Requests, BundleFixture.PathOf("second"));
    }

    [Fact]
    public void LookupsReportInsteadOfThrowing()
    {
        // This call comes before Initialize on purpose. Each lookup below adds one error, so the
        // expected messages stand in the order of the calls.
        Manager.GetAsset<Sprite>("shipped", _errors.Add);
        Initialize();
        Manager.GetAssetFromBundle<Sprite>("shipped", "shipped", _errors.Add);
        Finish(Manager.LoadAllDownloadedBundles(null, _errors.Add));
        Manager.GetAsset("", _errors.Add);
        Manager.GetAsset<Material>("shipped", _errors.Add);
        Finish(Manager.GetAssetFromBundleAsync<Material>("shipped", "shipped", _ => Complete(), _errors.Add));

        Assert.Equal(
        [
            "[AssetManager] Asset Manager Not Initialized",
            "[AssetManager] An attempt to get asset: shipped from a bundle shipped was made while the bundle was not loaded",
            "[AssetManager] assetName was blank",
            "[AssetManager]shipped could not be found in any loaded bundles",
            "[AssetManager] An attempt to get asset: shipped from a bundle shipped was made but no asset of the same type Material was found",
        ], _errors.Select(error => error.Message));
        Assert.IsAssignableFrom<Sprite>(Manager.GetAsset("shipped", _errors.Add));
        Assert.IsType<UntypedDataAsset>(((AssetReferenceScriptableObject)"Looks/shipped").asset);
    }

    [Fact]
    public void TheCacheServesOfflineOnlyWhileTheVersionIsUnchanged()
    {
        _bundles.Publish(["first"], "1.2.0");
        Initialize("1.2.0");
        Finish(Manager.DownloadAllAssets(null, _errors.Add));
        _bundles.Served.Clear();

        // The version passed in acts as a minimum. The cached 1.2.0 satisfies 1.1.0 with nothing
        // being served, but not 1.10.0, which is higher as a number although it would sort lower
        // as text.
        Relaunch("1.1.0");
        Finish(Manager.LoadBundle("first", Complete, _errors.Add));
        Assert.Equal(("1.2.0", 1, 0), (Manager.GetOnlineAssetVersion("Remote"), _completions, _errors.Count));

        Relaunch("1.10.0");
        Assert.Contains("A force update was called", Assert.IsType<AssetSourceException>(Assert.Single(_errors)).Message);
        Assert.False(Manager.isReady);

        // Clearing has to work even though the manager is not ready. It removes the remembered
        // version as well as the files.
        Manager.ClearCache();
        Assert.False(Preferences.Has("RemoteLastVersionDownloaded"));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(_engine.DataFolder), entry => entry.EndsWith("Cache") || entry.EndsWith(".dat"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/../../escape")]
    [InlineData("/rooted")]
    [InlineData(@"c:\rooted")]
    public void AManifestWithAnUnsafeNameIsRefused(string name)
    {
        // "first" is a proper name, but a single name that is rooted or climbs out of its folder
        // makes the whole manifest unusable: nothing is listed for download.
        _bundles.Publish(["first", name]);

        Initialize();

        Assert.Single(_errors);
        Assert.False(Manager.isReady);
        Assert.Empty(Manager.GetBundlesReqiringDownload());
    }

    [Fact]
    public void ADownloadHandlerCountsBytesAndRetriesBeforeItReports()
    {
        _bundles.Served.TryRemove(BundleFixture.PathOf("first"), out var first);
        var second = _bundles.Served[BundleFixture.PathOf("second")];
        Initialize();
        var handler = Manager.CreateDownloadHandler(["second", "first"]);
        List<long> progress = [];

        // "first" is no longer served, yet its length counts in the total, so the size does not
        // depend on reaching the file.
        Finish(handler.GetBytesToDownload(total => Assert.Equal(first!.Length + second.Length, total), _errors.Add));
        Finish(handler.DoDownloads(Complete, _errors.Add, progress.Add, null, Complete));

        Assert.Equal((2, 1, (long)second.Length), (_completions, _errors.Count, handler.GetDownloadedBytes()));
        Assert.Equal(progress.Order(), progress);
        // The missing bundle is requested once and then once per retry, and only after that is its
        // single error reported.
        Assert.Equal(1 + handler.requestRetries, _bundles.Requests.Count(path => path == BundleFixture.PathOf("first")));
    }

    [Fact]
    public void AStalledDownloadIsGivenUpAndTriedAgain()
    {
        Initialize();
        var silence = new FakeTransport();
        // The silent transport is put in after Initialize, which still needs real answers for the
        // manifest. With one retry, two requests are sent; each is aborted when its time runs out,
        // and one error is reported.
        _engine.Run.Provide<IHttpTransport>(silence);
        var handler = Manager.CreateDownloadHandler(["first"]);
        (handler.requestTimeout, handler.requestRetries) = (1, 1);

        Finish(handler.DoDownloads(Complete, _errors.Add));

        Assert.IsType<TimeoutException>(Assert.Single(_errors));
        Assert.Equal([true, true], silence.Sent.Select(exchange => exchange.Request.Aborted.IsCancellationRequested));
        Assert.False(handler.isDownloading || Manager.IsBundleDownloaded("first"));
    }

    [Fact]
    public void BundlesCanBeFetchedPastTheRegistry()
    {
        _bundles.Served.TryRemove(BundleFixture.PathOf("first"), out _);
        Initialize();
        List<AssetBundle> fetched = [];

        Finish(Manager.DownloadBundleFromURL(_bundles.Url + BundleFixture.PathOf("first"), fetched.Add, _errors.Add));
        Finish(Manager.DownloadBundleFromURL(_bundles.Url + BundleFixture.PathOf("second"), fetched.Add, _errors.Add));
        // The source loads all its bundles: the missing "first" gives the second error, and
        // "second" still arrives. It is therefore fetched twice in all, but the manager does not
        // count it as loaded.
        Finish(TaskManager.CreateTask(Resources.Require<AssetSourceBase>("Remote").LoadAllAssets(fetched.AddRange, _errors.Add)).Start());

        Assert.Equal([typeof(System.Net.WebException), typeof(FileLoadException)], _errors.Select(error => error.GetType()));
        Assert.Equal([true, true], fetched.Select(bundle => bundle.Contains("second")));
        Assert.False(Manager.IsBundleLoaded("second"));
    }

    private void Complete() => _completions++;

    private void Initialize(string version = "") =>
        Finish(TaskManager.CreateTask(Manager.Initialize(null, _errors.Add, version)).Start());

    /// <summary>
    /// Failing routines have to finish as well, since the tests read their errors only afterwards.
    /// </summary>
    private void Finish(Routine? task) => _engine.StepUntil(() => task!.IsDone);

    /// <summary>
    /// The fixture stays the same while the engine is replaced, so what was downloaded before is
    /// still there after the restart.
    /// </summary>
    private void Relaunch(string version)
    {
        _engine.Quit();
        _engine.Dispose();
        _engine = _bundles.Launch();
        Initialize(version);
    }
}
