/*
 * Keeps the countdown to the gallery's next refresh on show. The gallery is fetched at the start;
 * from then on, enabling subscribes to its refresh event and starts the countdown task, and
 * disabling undoes both.
 */
namespace Velmora.View;

/// <summary>The exchange gallery's heading, with the time until its next cards.</summary>
public sealed class StoreExchangeTitle : Component
{
    public const string TemplatePath = "Prefabs/Store/StoreExchangeTitle";

    private const float RefreshInterval = 0.5f;

    [Authored] private Label countDownTMP = null!;

    private TaskManager.TaskState? _refreshTask;
    private StoreExchangeGallery? gallery;

    protected override void OnStarted()
    {
        gallery = ShopService.Instance.CreateExchangeGalleryIfNotExist();
        // An enabling that came before the gallery was known did nothing, so it is made up for
        // here.
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (gallery is not null)
        {
            gallery.OnStoreGalleryRefreshed += OnStoreGalleryRefreshed;
            OnStoreGalleryRefreshed();
        }
    }

    // Also runs at destruction. A task that has begun cannot be paused, so it is stopped and made anew.
    protected override void OnDisabled()
    {
        // Pairs with the subscription in OnEnabled; without it, each new enabling would add the
        // handler once more.
        gallery?.OnStoreGalleryRefreshed -= OnStoreGalleryRefreshed;
        _refreshTask?.Stop();
    }

    [Template(TemplatePath)]
    private static SceneObject Template() => new SceneObject("StoreExchangeTitle").Sized(StoreScreen.RowWidth, 184)
        .With<StoreExchangeTitle>(title =>
    [
        Kit.IconPlaque("Icons/Clock", 560, 68, textSize: 40).Pin(Anchor.Bottom).Into(out title.countDownTMP),
        StoreTitle.Sign("Cards for Cola").Pin(Anchor.Top),
    ]);

    private void OnStoreGalleryRefreshed()
    {
        // The old task is stopped first, so that a single loop writes to the label.
        _refreshTask?.Stop();
        _refreshTask = TaskManager.CreateTask(RefreshTimeRemainDisplay());
        _refreshTask.Start();
    }

    /// <summary>
    /// Writes the time at once and then every half second. The gallery is not cleared after the
    /// start, so the loop runs until its task is stopped.
    /// </summary>
    private IEnumerator RefreshTimeRemainDisplay()
    {
        while (gallery is not null)
        {
            countDownTMP.Text = "Refreshes In:" + FormatUtils.TimeSpanToString(gallery.RemainTimeSpan);
            yield return Wait.Seconds(RefreshInterval);
        }
    }
}
