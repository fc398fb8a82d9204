using System.Globalization;

namespace Tovarin;

/// <summary>
/// Tells how far each goal library had lent, for a save that did not keep it, by playing the chapter's claims over again from its
/// rows. Every order of claims, with or without a start of the game between two of them, that leads to the rows that the save holds
/// after as many claims as it counts is a way the chapter may have gone. Where all of them agree on a lender's farthest row lent,
/// that is known; the starts matter because a game of that time forgot at each of them how far the lenders had got.
/// </summary>
public static class LentRowsReplay
{
    /// <summary>Above this many ways at one claim, the replay gives up rather than hold up the start.</summary>
    private const int MaxWays = 200_000;

    private enum SlotState
    {
        Active,

        /// <summary>Finished in this run: its last row still shows what the library lends.</summary>
        Finished,

        /// <summary>Finished before a start: the library has no slot any more.</summary>
        Gone,
    }

    /// <summary>
    /// For each library, in the order of <paramref name="rows"/>, the index of the farthest of its rows that another library took,
    /// 0 when none did; null where the ways disagree, or for all when no way leads to the save.
    /// </summary>
    /// <param name="rows">The kinds of each library's rows, Easy, Medium and Hard.</param>
    /// <param name="goalIds">The ids of the rows of each library, in the same order.</param>
    /// <param name="heldIds">What each library's record holds: a row id, 0 before its first row, -1 once finished.</param>
    /// <param name="claims">The goals claimed in the chapter.</param>
    public static int?[] FarthestLent(IReadOnlyList<GoalType>[] rows, IReadOnlyList<int>[] goalIds, int[] heldIds, int claims)
    {
        var unknown = new int?[rows.Length];
        var start = new Way(
            [.. rows.Select((own, lib) => own.Count > 0 ? new Slot(lib, 0, false, SlotState.Active) : (Slot?)null)],
            new int[rows.Length],
            new int[rows.Length]);
        var ways = new Dictionary<string, Way> { [start.Key] = start };
        for (var claim = 0; claim < claims; claim++)
        {
            var next = new Dictionary<string, Way>();
            foreach (var way in WithStarts(ways.Values))
            {
                for (var lib = 0; lib < rows.Length; lib++)
                {
                    if (way.Slots[lib] is { State: SlotState.Active })
                    {
                        var claimed = way.Claim(lib, rows);
                        next.TryAdd(claimed.Key, claimed);
                    }
                }
            }

            if (next.Count > MaxWays)
            {
                return unknown;
            }

            ways = next;
        }

        var leading = WithStarts(ways.Values).Where(way => way.Holds(heldIds, goalIds)).ToList();
        return leading.Count == 0
            ? unknown
            : [.. Enumerable.Range(0, rows.Length).Select(lib =>
                leading.Select(way => way.Farthest[lib]).Distinct().ToList() is [var farthest] ? farthest : (int?)null)];
    }

    private static IEnumerable<Way> WithStarts(IEnumerable<Way> ways)
    {
        var all = new Dictionary<string, Way>();
        foreach (var way in ways)
        {
            all.TryAdd(way.Key, way);
            var started = way.Started();
            all.TryAdd(started.Key, started);
        }

        return all.Values;
    }

    /// <summary>The row that a library's slot holds: its own library, its place there, whether it was borrowed.</summary>
    private sealed record Slot(int RowLib, int Index, bool Crossed, SlotState State);

    /// <summary>One state the chapter may be in: the slots, how far each lender has got in this run, and the farthest ever.</summary>
    private sealed class Way(Slot?[] slots, int[] offsets, int[] farthest)
    {
        public Slot?[] Slots { get; } = slots;

        public int[] Offsets { get; } = offsets;

        public int[] Farthest { get; } = farthest;

        public string Key => string.Join(';', Slots.Select(slot => slot?.ToString() ?? "-").Concat(
            Offsets.Concat(Farthest).Select(value => value.ToString(CultureInfo.InvariantCulture))));

        // As the goal service does: the library's own next row, else one borrowed from the others.
        public Way Claim(int lib, IReadOnlyList<GoalType>[] rows)
        {
            var (slots, offsets, farthest) = ((Slot?[])Slots.Clone(), (int[])Offsets.Clone(), (int[])Farthest.Clone());
            var slot = slots[lib]!;
            var own = Math.Max(slot.Index, offsets[slot.RowLib]) + 1;
            slots[lib] = !slot.Crossed && own < rows[slot.RowLib].Count
                ? slot with { Index = own }
                : Borrow(slot, slots, offsets, farthest, rows) ?? slot with { State = SlotState.Finished };
            return new Way(slots, offsets, farthest);
        }

        // A start forgets the finished slots and rebuilds the offsets from the borrowed rows held.
        public Way Started()
        {
            var slots = Slots.Select(slot => slot is { State: SlotState.Finished } ? slot with { State = SlotState.Gone } : slot).ToArray();
            var offsets = new int[slots.Length];
            foreach (var slot in slots.OfType<Slot>().Where(slot => slot is { Crossed: true, State: SlotState.Active }))
            {
                offsets[slot.RowLib] = Math.Max(offsets[slot.RowLib], slot.Index);
            }

            return new Way(slots, offsets, Farthest);
        }

        public bool Holds(int[] heldIds, IReadOnlyList<int>[] goalIds) => Slots.Select((slot, lib) => slot switch
        {
            null => GoalData.NotStarted,
            { State: SlotState.Active } => goalIds[slot.RowLib][slot.Index],
            _ => GoalData.Finished,
        } == heldIds[lib]).All(same => same);

        private static Slot? Borrow(Slot slot, Slot?[] slots, int[] offsets, int[] farthest, IReadOnlyList<GoalType>[] rows)
        {
            for (var lender = 0; lender < slots.Length; lender++)
            {
                var allowed = slot.Crossed ? lender >= slot.RowLib : lender != slot.RowLib;
                if (!allowed || slots[lender] is not { Crossed: false, State: not SlotState.Gone } shown)
                {
                    continue;
                }

                var kind = rows[lender][shown.Index];
                for (var index = Math.Max(shown.Index, offsets[lender]) + 1; index < rows[lender].Count; index++)
                {
                    if (rows[lender][index] != kind)
                    {
                        offsets[lender] = index;
                        farthest[lender] = Math.Max(farthest[lender], index);
                        return new Slot(lender, index, true, SlotState.Active);
                    }
                }
            }

            return null;
        }
    }
}
