namespace Tovarin;

/// <summary>
/// Tells how far each goal library had lent, for a save that did not keep it, by playing the chapter's claims over again from its
/// rows. Every order of claims, with or without a start of the game between two of them, that leads to the rows that the save holds
/// after as many claims as it counts is a way the chapter may have gone. Where all of them agree on a lender's farthest row lent,
/// that is known; the starts matter because a game of that time forgot at each of them how far the lenders had got.
/// </summary>
public static class LentRowsReplay
{
    private const int Libraries = 3;

    /// <summary>Each way is packed in a long: per library its slot, then the offsets of this run, then the farthest ever.</summary>
    private const int IndexBits = 5;

    private const int MaxRows = (1 << IndexBits) - 1;
    private const int SlotBits = IndexBits + 5;
    private const int OffsetsAt = Libraries * SlotBits;
    private const int FarthestAt = OffsetsAt + (Libraries * IndexBits);

    /// <summary>Above this many ways at one claim, the replay gives up rather than hold up the start.</summary>
    private const int MaxWays = 100_000;

    private enum SlotState
    {
        Active,

        /// <summary>Finished in this run: its last row still shows what the library lends.</summary>
        Finished,

        /// <summary>Finished before a start: the library has no slot any more.</summary>
        Gone,

        /// <summary>A library without rows.</summary>
        None,
    }

    /// <summary>
    /// For each library, in the order of <paramref name="rows"/>, the index of the farthest of its rows that another library took,
    /// 0 when none did; null where the ways disagree, or for all when no way leads to the save.
    /// </summary>
    /// <param name="rows">The kinds of the rows of Easy, Medium and Hard.</param>
    /// <param name="goalIds">The ids of those rows.</param>
    /// <param name="heldIds">What each library's record holds: a row id, 0 before its first row, -1 once finished.</param>
    /// <param name="claims">The goals claimed in the chapter.</param>
    public static int?[] FarthestLent(IReadOnlyList<GoalType>[] rows, IReadOnlyList<int>[] goalIds, int[] heldIds, int claims)
    {
        var unknown = new int?[Libraries];
        if (rows.Length != Libraries || rows.Any(own => own.Count > MaxRows))
        {
            return unknown;
        }

        var start = new Way();
        for (var lib = 0; lib < Libraries; lib++)
        {
            start.Slots[lib] = new Slot(lib, 0, false, rows[lib].Count > 0 ? SlotState.Active : SlotState.None);
        }

        // A library that the save holds unfinished never finished on the way there.
        var unfinished = heldIds.Select(id => id != GoalData.Finished).ToArray();
        HashSet<long> ways = [start.Pack()];
        for (var claim = 0; claim < claims && ways.Count > 0; claim++)
        {
            HashSet<long> next = [];
            foreach (var way in WithStarts(ways))
            {
                for (var lib = 0; lib < Libraries; lib++)
                {
                    if (way.Slots[lib].State == SlotState.Active && way.Claim(lib, rows) is var claimed
                        && !Enumerable.Range(0, Libraries).Any(other => unfinished[other] && claimed.Slots[other].IsOver))
                    {
                        next.Add(claimed.Pack());
                    }
                }
            }

            if (next.Count > MaxWays)
            {
                return unknown;
            }

            ways = next;
        }

        // A start after the last claim changes neither the rows held nor how far a library has lent.
        var leading = ways.Select(Way.Unpack).Where(way => way.Holds(heldIds, goalIds)).ToList();
        return leading.Count == 0
            ? unknown
            : [.. Enumerable.Range(0, Libraries).Select(lib =>
                leading.Select(way => way.Farthest[lib]).Distinct().ToList() is [var farthest] ? farthest : (int?)null)];
    }

    private static IEnumerable<Way> WithStarts(HashSet<long> ways)
    {
        HashSet<long> all = [.. ways];
        foreach (var packed in ways)
        {
            all.Add(Way.Unpack(packed).Started().Pack());
        }

        return all.Select(Way.Unpack);
    }

    /// <summary>The row that a library's slot holds: its own library, its place there, whether it was borrowed.</summary>
    private readonly record struct Slot(int RowLib, int Index, bool Crossed, SlotState State)
    {
        public bool IsOver => State is SlotState.Finished or SlotState.Gone;
    }

    /// <summary>One state the chapter may be in: the slots, how far each lender has got in this run, and the farthest ever.</summary>
    private sealed class Way
    {
        public Slot[] Slots { get; } = new Slot[Libraries];

        public int[] Offsets { get; } = new int[Libraries];

        public int[] Farthest { get; } = new int[Libraries];

        public static Way Unpack(long packed)
        {
            var way = new Way();
            for (var lib = 0; lib < Libraries; lib++)
            {
                var slot = (int)(packed >> (lib * SlotBits)) & ((1 << SlotBits) - 1);
                way.Slots[lib] = new Slot((slot >> IndexBits) & 3, slot & MaxRows, (slot & (1 << (IndexBits + 2))) != 0, (SlotState)(slot >> (IndexBits + 3)));
                way.Offsets[lib] = (int)(packed >> (OffsetsAt + (lib * IndexBits))) & MaxRows;
                way.Farthest[lib] = (int)(packed >> (FarthestAt + (lib * IndexBits))) & MaxRows;
            }

            return way;
        }

        public long Pack()
        {
            var packed = 0L;
            for (var lib = 0; lib < Libraries; lib++)
            {
                var slot = Slots[lib];
                var bits = slot.Index | (slot.RowLib << IndexBits) | (slot.Crossed ? 1 << (IndexBits + 2) : 0) | ((int)slot.State << (IndexBits + 3));
                packed |= (long)bits << (lib * SlotBits);
                packed |= (long)Offsets[lib] << (OffsetsAt + (lib * IndexBits));
                packed |= (long)Farthest[lib] << (FarthestAt + (lib * IndexBits));
            }

            return packed;
        }

        // As the goal service does: the library's own next row, else one borrowed from the others.
        public Way Claim(int lib, IReadOnlyList<GoalType>[] rows)
        {
            var way = Copy();
            var slot = Slots[lib];
            var own = Math.Max(slot.Index, Offsets[slot.RowLib]) + 1;
            way.Slots[lib] = !slot.Crossed && own < rows[slot.RowLib].Count
                ? slot with { Index = own }
                : way.Borrow(slot, rows) ?? slot with { State = SlotState.Finished };
            return way;
        }

        // A start forgets the finished slots and rebuilds the offsets from the borrowed rows held.
        public Way Started()
        {
            var way = Copy();
            Array.Clear(way.Offsets);
            for (var lib = 0; lib < Libraries; lib++)
            {
                var slot = Slots[lib];
                way.Slots[lib] = slot.State == SlotState.Finished ? slot with { State = SlotState.Gone } : slot;
                if (slot is { Crossed: true, State: SlotState.Active })
                {
                    way.Offsets[slot.RowLib] = Math.Max(way.Offsets[slot.RowLib], slot.Index);
                }
            }

            return way;
        }

        public bool Holds(int[] heldIds, IReadOnlyList<int>[] goalIds) => Enumerable.Range(0, Libraries).All(lib => Slots[lib] switch
        {
            { State: SlotState.None } => GoalData.NotStarted,
            { State: SlotState.Active } slot => goalIds[slot.RowLib][slot.Index],
            _ => GoalData.Finished,
        } == heldIds[lib]);

        private Slot? Borrow(Slot slot, IReadOnlyList<GoalType>[] rows)
        {
            for (var lender = 0; lender < Libraries; lender++)
            {
                var shown = Slots[lender];
                if ((slot.Crossed ? lender < slot.RowLib : lender == slot.RowLib)
                    || shown.Crossed || shown.State is SlotState.Gone or SlotState.None)
                {
                    continue;
                }

                for (var index = Math.Max(shown.Index, Offsets[lender]) + 1; index < rows[lender].Count; index++)
                {
                    if (rows[lender][index] != rows[lender][shown.Index])
                    {
                        Offsets[lender] = index;
                        Farthest[lender] = Math.Max(Farthest[lender], index);
                        return new Slot(lender, index, true, SlotState.Active);
                    }
                }
            }

            return null;
        }

        private Way Copy()
        {
            var way = new Way();
            Slots.CopyTo(way.Slots, 0);
            Offsets.CopyTo(way.Offsets, 0);
            Farthest.CopyTo(way.Farthest, 0);
            return way;
        }
    }
}
