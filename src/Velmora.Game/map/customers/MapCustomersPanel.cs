/*
 * Feeds the map's two paths from a single queue of customer ids. OnStarted fills queue and road
 * according to the number of businesses; after that two ReleaseTimers, one for each path, take ids
 * from the queue. StartWalk turns an id into a pooled MapCustomer and lists it in _onTheRoad. A
 * finished walk comes back through OnCustomerMoveFinshed, which fades the figure out. SendHome
 * then returns it to the pool, as it does for those whom Recycle calls back early.
 */
using Velmora.Data.Customer;

namespace Velmora.View;

/// <summary>Sends customers up the road's two paths. Each who arrives queues a successor, so their number stays level.</summary>
public sealed class MapCustomersPanel : Component, IObjectPool
{
    private const float CUSTOMER_MOVE_SPEED = 0.4f;
    private const float MIN_TIME_INTERVAL_ADD_CUSTOMER = 1;
    private const float MAX_TIME_INTERVAL_ADD_CUSTOMER = 5;
    private const float FadeSeconds = 0.2f;
    private const int BaseCustomers = 6;
    private const int CustomersPerBusiness = 2;

    private readonly Queue<int> _tempCustomerToAdd = [];
    private readonly List<MapCustomer> _onTheRoad = [];
    private readonly ReleaseTimer _leftTimer = new();
    private readonly ReleaseTimer _rightTimer = new();

    [Authored] private MapScreen _mapScreen = null!;

    public MapRoad Road => _mapScreen.MapRoad;

    private static CustomerConfig Config => UIConfigService.Instance.CustomerConfig;

    public static SceneObject Build(MapScreen map) =>
        new SceneObject("MapCustomersPanel").With(new MapCustomersPanel { _mapScreen = map });

    public void AddCustomer(int id) => _tempCustomerToAdd.Enqueue(id);

    public void AddRandomCustomer(int customerNum = 1)
    {
        // With no customers configured, nothing is queued and no random id is asked for.
        for (var i = 0; i < customerNum && Config.CustomerNum > 0; i++)
        {
            AddCustomer(Config.RandomCustomerId);
        }
    }

    public void AddCustomerToRoad(int id, bool left)
    {
        // The gate opens for customers who set out now. OnStarted calls StartWalk directly, since
        // its customers are already on their way.
        if (StartWalk(id, left) != null)
        {
            Road.BottomRoad.GetComponentInChildren<GateDoors>()?.LetIn();
        }
    }

    /// <summary>Sends everybody home, wherever in the map's tree they are.</summary>
    public void Recycle()
    {
        _tempCustomerToAdd.Clear();
        // Goes through a copy, because SendHome removes from _onTheRoad.
        _onTheRoad.ToList().ForEach(SendHome);
    }

    // Let in together, they would stay a crowd for good. So all but one are found on their way already, evenly spread.
    protected override void OnStarted()
    {
        var businesses = _mapScreen.MapScreenBusinessPanel.GetBusinessItemsInMap().Count;
        var count = businesses == 0 ? 0 : BaseCustomers + CustomersPerBusiness * businesses;
        AddRandomCustomer(count);
        // With 3 businesses count is 12: places 1 to 11 start at 1/12 to 11/12 of their path, odd
        // ones right and even ones left, and the twelfth id stays queued for the timers. The share
        // stays below 1, as SkipAhead demands.
        for (var place = 1; place < count && _tempCustomerToAdd.TryDequeue(out var id); place++)
        {
            StartWalk(id, left: place % 2 == 0)?.SkipAhead((float)place / count);
        }
    }

    protected override void OnFrame()
    {
        Release(_leftTimer, left: true);
        Release(_rightTimer, left: false);
    }

    private void Release(ReleaseTimer timer, bool left)
    {
        // The timer is asked first, so its interval also runs out while the queue is empty, and an
        // id is taken just when it can leave. Both timers begin with 1 second and first fire in
        // the same frame, when a single waiting id goes left.
        if (timer.Tick() && _tempCustomerToAdd.TryDequeue(out var id))
        {
            AddCustomerToRoad(id, left);
        }
    }

    private MapCustomer? StartWalk(int id, bool left)
    {
        var path = left ? Road.LeftPathCorners : Road.RightPathCorners;
        // A path of one corner would end the walk at once, and an empty one has no corner 0 to
        // stand on. An id without a prefab is dropped likewise.
        if (path.Length < 2 || Config.GetCharacterIconConfigByCharacterId(id)?.CustomerPrefab is not { } template)
        {
            return null;
        }

        var customer = template.Spawn(Owner).Require<MapCustomer>();
        _onTheRoad.Add(customer);
        customer.StepUp(this, id, path, CUSTOMER_MOVE_SPEED, OnCustomerMoveFinshed, left);
        return customer;
    }

    private void OnCustomerMoveFinshed(MapCustomer customer)
    {
        var figure = customer.Figure;
        // The customer stays in _onTheRoad while it fades, so Recycle can still reach it.
        customer.Owner.TweenValue(() => figure.Alpha, alpha => figure.Alpha = alpha, 0, FadeSeconds)
            .OnComplete(() => SendHome(customer));
        AddRandomCustomer();
    }

    private void SendHome(MapCustomer customer)
    {
        _onTheRoad.Remove(customer);
        // Recycle may come in the middle of the fade, so the tween is ended before the alpha is
        // set back. Without that reset the figure would come out of the pool transparent.
        customer.Owner.KillTweens();
        customer.Figure.Alpha = 1;
        customer.Recycle();
    }

    private sealed class ReleaseTimer
    {
        private float _interval = MIN_TIME_INTERVAL_ADD_CUSTOMER;
        private float _time;

        /// <summary>Counts this frame; true when the interval is over, and a new one has been drawn.</summary>
        public bool Tick()
        {
            _time += Time.Delta;
            if (_time <= _interval)
            {
                return false;
            }

            (_time, _interval) = (0, Rng.Range(MIN_TIME_INTERVAL_ADD_CUSTOMER, MAX_TIME_INTERVAL_ADD_CUSTOMER));
            return true;
        }
    }
}
