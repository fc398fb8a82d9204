namespace Velmora.Harness;

/// <summary>Walks every order in which a player can claim the active chapter's goals, borrowing as the goal service does.</summary>
internal sealed class GoalOrders
{
    public static readonly GoalLib[] Libs = [GoalLib.Easy, GoalLib.Medium, GoalLib.Hard];

    private const int None = -1;

    private readonly GoalItemConfig[][] _rows =
        [.. Libs.Select(lib => DataManager.Instance.FindGoalConfigsByLib(lib)?.ToArray() ?? [])];

    /// <summary>
    /// Every situation that can come about, when the player claims only what <paramref name="canClaim"/> allows in the slot
    /// of that library. <see cref="Situation.IsDeadEnd"/> marks those in which no claim is left.
    /// </summary>
    public IEnumerable<Situation> Explore(Func<GoalItemConfig, GoalLib, Situation, bool> canClaim)
    {
        var first = Enumerable.Range(0, Libs.Length).Select(lib => new Slot(lib, _rows[lib].Length > 0 ? 0 : None)).ToArray();
        var start = new Situation(first, new int[Libs.Length], [.. first.Where(slot => slot.Index != None).Select(RowOf)], []);
        var seen = new HashSet<string>();
        var open = new Stack<Situation>([start]);
        while (open.TryPop(out var situation))
        {
            var moves = Enumerable.Range(0, Libs.Length)
                .Where(lib => situation.Slots[lib].Index != None && canClaim(RowOf(situation.Slots[lib]), Libs[lib], situation))
                .ToList();
            yield return situation with { IsDeadEnd = moves.Count == 0 };
            foreach (var next in moves.Select(lib => Claim(situation, lib)).Where(next => seen.Add(next.Key)))
            {
                open.Push(next);
            }
        }
    }

    private GoalItemConfig RowOf(Slot slot) => _rows[slot.Lib][slot.Index];

    private Situation Claim(Situation before, int lib)
    {
        var (slots, offsets) = (before.Slots.ToArray(), before.Offsets.ToArray());
        var claimed = slots[lib];
        var own = Math.Max(claimed.Index, offsets[lib]) + 1;
        slots[lib] = claimed.Lib == lib && own < _rows[lib].Length ? new Slot(lib, own) : Borrow(lib, slots, offsets);
        var shown = slots[lib].Index == None ? before.Shown : [.. before.Shown, RowOf(slots[lib])];
        return new Situation(slots, offsets, shown, [.. before.Claimed, RowOf(claimed)]);
    }

    private Slot Borrow(int borrower, Slot[] slots, int[] offsets)
    {
        var home = slots[borrower].Lib;
        for (var lender = home == borrower ? 0 : home; lender < Libs.Length; lender++)
        {
            var held = slots[lender];
            if (lender == borrower || held.Lib != lender || held.Index == None)
            {
                continue;
            }

            var index = Array.FindIndex(
                _rows[lender], Math.Max(held.Index, offsets[lender]) + 1, row => row.GoalType != RowOf(held).GoalType);
            if (index != None)
            {
                return new Slot(lender, offsets[lender] = index);
            }
        }

        return new Slot(borrower, None);
    }

    /// <summary>The library and the index of the row that a slot holds.</summary>
    public readonly record struct Slot(int Lib, int Index);

    /// <summary>Where the chapter's goals stand after some claims.</summary>
    public sealed record Situation(Slot[] Slots, int[] Offsets, GoalItemConfig[] Shown, GoalItemConfig[] Claimed)
    {
        public bool IsDeadEnd { get; init; }

        public string Key => string.Join(',', Slots.SelectMany(slot => new[] { slot.Lib, slot.Index })
            .Concat(Offsets)
            .Concat(Shown.Select(row => row.GoalID).Order()));

        public override string ToString() => $"after claiming {string.Join(", ", Claimed.Select(row => row.GoalID))}";
    }
}
