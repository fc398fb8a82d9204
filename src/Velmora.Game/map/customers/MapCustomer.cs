/*
 * Moves one pooled figure along a path of scene objects and re-sorts it among its siblings on the
 * way. StepUp must come first: it stores the path and enters corner 0 through Reach, which sets
 * the position, sorts the figure and fixes the duration of the next leg. From then on OnFrame
 * feeds Walk, which interpolates until the leg's time is up and calls Reach again. The last corner
 * stops the walk and reports it through the callback.
 */
namespace Velmora.View;

/// <summary>A walk from corner to corner. At each the customer moves in the tree, which decides what it passes behind.</summary>
public sealed partial class MapCustomer : Component
{
    private MapCustomersPanel _panel = null!;
    private SceneObject[] _moveCorner = [];
    private Action<MapCustomer>? _moveFinished;
    private bool _moveing;
    /// <summary>
    /// The side of the path, not the direction of the present leg; PassOtherPath tells the two
    /// streams apart by it.
    /// </summary>
    private bool _moveLeft;
    private float _moveSpeed;
    private float _time;
    private float _curPathDuraiton;

    /// <summary>Fades the whole figure.</summary>
    [Authored] public CanvasGroup Figure { get; private set; } = null!;

    /// <summary>The corner last reached.</summary>
    public int CurPathIndex { get; private set; } = -1;

    private SceneObject CurMoveBeginTrans => _moveCorner[CurPathIndex];
    private SceneObject CurMoveTargetTrans => _moveCorner[CurPathIndex + 1];

    public void StepUp(
        MapCustomersPanel panel, int id, SceneObject[] path, float moveSpeed, Action<MapCustomer> moveFinished, bool left)
    {
        (_panel, _moveCorner, _moveSpeed, _moveFinished, _moveLeft) = (panel, path, moveSpeed, moveFinished, left);
        Owner.Name = $"{(left ? "Left" : "Right")}_Customer_{id}";
        _moveing = true;
        Reach(0);
    }

    /// <summary>Moves on as if that share of the whole path, less than 1, were already walked.</summary>
    public void SkipAhead(float share)
    {
        // At speed 0.4, a path of two legs of 2 units takes 10 seconds. A share of 0.5 makes 5
        // seconds to skip: the first leg uses them up, Reach(1) follows, and Walk(0) leaves the
        // customer on that corner.
        var length = _moveCorner.Zip(_moveCorner.Skip(1), (from, to) => Vector2.Distance(from.Position, to.Position)).Sum();
        var seconds = share * length / _moveSpeed;
        while (_moveing && seconds >= _curPathDuraiton)
        {
            seconds -= _curPathDuraiton;
            Reach(CurPathIndex + 1);
        }

        Walk(seconds);
    }

    protected override void OnFrame() => Walk(Time.Delta);

    private void Walk(float seconds)
    {
        if (!_moveing)
        {
            return;
        }

        _time += seconds;
        // A leg of zero length has a duration of 0 and ends here, before the division below. Reach
        // resets the time, so one call passes one corner at most.
        if (_time >= _curPathDuraiton)
        {
            Reach(CurPathIndex + 1);
        }
        else
        {
            Owner.Position = Vector2.Lerp(CurMoveBeginTrans.Position, CurMoveTargetTrans.Position, _time / _curPathDuraiton);
        }
    }

    // A parked customer would otherwise keep the whole map that it last walked on in memory.
    protected override void OnDisabled()
    {
        // If just a parent is hidden, ActiveSelf stays true and the walk is kept, to go on later.
        if (!Owner.ActiveSelf)
        {
            (_panel, _moveCorner, _moveFinished, _moveing) = (null!, [], null, false);
        }
    }

    private void Reach(int corner)
    {
        (CurPathIndex, _time) = (corner, 0);
        Owner.Position = CurMoveBeginTrans.Position;
        // The last corner has no successor, so the walk must end before CurMoveTargetTrans is
        // read.
        if (corner == _moveCorner.Length - 1)
        {
            _moveing = false;
            _moveFinished?.Invoke(this);
            return;
        }

        OnWayPointChange();
        var curPathLength = Vector2.Distance(CurMoveBeginTrans.Position, CurMoveTargetTrans.Position);
        _curPathDuraiton = curPathLength / _moveSpeed;
    }

    private void OnWayPointChange()
    {
        if (_panel.Road.GetCustomerDepthInfo(CurPathIndex, _moveCorner, out var up) is { } reference)
        {
            // Leaving first keeps this customer's own place from shifting the reference's index.
            Owner.SetParent(_panel.Owner, keepWorld: true);
            var place = reference.SiblingIndex;
            Owner.SetParent(reference.Parent, keepWorld: true);
            // With the reference at index 3, up takes 3 and pushes the reference to 4, in front of
            // the customer; otherwise the customer takes 4 and covers it.
            Owner.SiblingIndex = up ? place : place + 1;
        }

        // The art faces left.
        var headsRight = CurMoveTargetTrans.Position.X > CurMoveBeginTrans.Position.X;
        Owner.LocalScale = new Vector2(headsRight ? -1 : 1, 1);
        // In front while heading to its own side, behind while crossing to the other. A left
        // customer heading left gives true != false, so true; heading right gives true != true, so
        // false.
        PassOtherPath(inFront: _moveLeft != headsRight);
    }

    private void PassOtherPath(bool inFront)
    {
        var siblings = Owner.Parent!.Children;
        var place = Owner.SiblingIndex;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].GetComponent<MapCustomer>() is { } other && other._moveLeft != _moveLeft
                && other.CurPathIndex == CurPathIndex)
            {
                place = inFront ? Math.Max(place, i) : Math.Min(place, i);
            }
        }

        // Set once, after the loop, because moving the customer earlier would shift the indices
        // being compared.
        Owner.SiblingIndex = place;
    }
}
