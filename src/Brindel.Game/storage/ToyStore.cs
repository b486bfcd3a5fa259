using Brindel.Engine;
using Brindel.Engine.Storage;
using Brindel.Game.Avatar;

namespace Brindel.Game.Storage;

/// <summary>
/// The saved toys in the preference store: "numberOfChars" and seventeen entries per slot, slots 1 to N with the
/// newest last. Every change is written and then flushed once, so the store commits it as one unit: a crash
/// keeps either the toys before it or the toys after it. Nothing else is flushed in between, and nothing is
/// left pending afterwards.
/// <para>
/// A damaged store is read softly and never repaired on a guess: the count in use is the last slot with entries
/// (up to 100) whatever "numberOfChars" says, a slot without entries is skipped, and a number outside its list
/// reads as 0; each is logged. Only a save or a delete writes the count, and then the one they worked from.
/// </para>
/// </summary>
public sealed class ToyStore
{
    /// <summary>The most toys the store keeps.</summary>
    public const int MaxToys = 100;

    private readonly IPreferenceStore prefs;
    private readonly Log log;

    public ToyStore(IPreferenceStore prefs, Log log, PartCounts? counts = null)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(log);
        this.prefs = prefs;
        this.log = log;
        Counts = counts ?? PartCounts.Default;
    }

    /// <summary>The ranges a stored number must lie in.</summary>
    public PartCounts Counts { get; }

    /// <summary>The number of toys, read fresh from the store.</summary>
    public int Count => ResolveCount();

    /// <summary>
    /// Saves a toy: a new one (<paramref name="currentCharId"/> 0) into slot N + 1, an edited one over its own
    /// slot. <see cref="ToyRecord.Name"/> is the name as typed; empty keeps an edited toy's stored name, and
    /// refuses a new toy.
    /// </summary>
    public ToySaveResult Save(ToyRecord toy, int currentCharId)
    {
        ArgumentNullException.ThrowIfNull(toy);
        if (toy.Name.Length == 0 && currentCharId == 0) return new ToySaveResult(ToySaveOutcome.NameRequired, 0);

        var n = ResolveCount();
        int slot;
        if (currentCharId == 0)
        {
            if (n >= MaxToys)
            {
                log.Warning($"toy store: {n} toys are stored already; the new toy \"{toy.Name}\" was not saved");
                return new ToySaveResult(ToySaveOutcome.Full, 0);
            }
            slot = n + 1;
        }
        else if (currentCharId < 1 || currentCharId > n)
        {
            log.Warning($"toy store: cannot save over toy slot {currentCharId}; the store has slots 1 to {n}");
            return new ToySaveResult(ToySaveOutcome.NoSuchSlot, 0);
        }
        else
        {
            slot = currentCharId;
        }
        WarnOutside(slot, toy);

        if (currentCharId == 0) prefs.SetInt(ToyKeys.Count, slot);
        if (toy.Name.Length > 0) prefs.SetString(ToyKeys.Of(ToyKeys.Name, slot), toy.Name);
        WriteNumbers(slot, toy);
        if (!prefs.Flush())
        {
            log.Warning($"toy store: the toy \"{toy.Name}\" could not be written to slot {slot}; nothing was saved");
            return new ToySaveResult(ToySaveOutcome.NotWritten, 0);
        }
        return new ToySaveResult(ToySaveOutcome.Saved, slot);
    }

    /// <summary>Every toy, newest (slot N) first, with out-of-range numbers read as 0.</summary>
    public IReadOnlyList<SavedToy> ReadAll()
    {
        var n = ResolveCount();
        var toys = new List<SavedToy>(n);
        for (var s = n; s >= 1; s--)
        {
            if (!HasSlot(s))
            {
                log.Warning($"toy slot {s} has no entries; it is skipped");
                continue;
            }
            toys.Add(new SavedToy(s, Checked(s, ReadStored(s))));
        }
        return toys;
    }

    /// <summary>One toy with out-of-range numbers read as 0; null when the slot is not in the store.</summary>
    public SavedToy? Read(int slot)
    {
        var n = ResolveCount();
        if (slot < 1 || slot > n || !HasSlot(slot)) return null;
        return new SavedToy(slot, Checked(slot, ReadStored(slot)));
    }

    /// <summary>
    /// Fills <see cref="EditCharData"/> from slot <paramref name="slot"/>, its slot number last. False, and
    /// nothing changed, when the slot is not in the store.
    /// </summary>
    public bool ReadForEdit(int slot)
    {
        var toy = Read(slot);
        if (toy == null)
        {
            log.Warning($"toy store: cannot edit toy slot {slot}; it is not in the store");
            return false;
        }
        var t = toy.Toy;
        foreach (var c in PartCategories.All) c.Edited() = t.PartId(c);
        foreach (var c in PartCategories.Coloured) c.Colour!.Edited() = t.ColourId(c);
        EditCharData.currentName = t.Name;
        EditCharData.currentCharId = slot;
        return true;
    }

    /// <summary>
    /// Deletes the toy in slot <paramref name="slot"/>: every later toy moves down one slot, keeping its order,
    /// and the last slot's keys go. Nothing changes when the slot is not in the store or the change cannot be written.
    /// </summary>
    public ToyDeleteOutcome Delete(int slot)
    {
        var n = ResolveCount();
        if (slot < 1 || slot > n)
        {
            log.Warning($"toy store: cannot delete toy slot {slot}; the store has slots 1 to {n}");
            return ToyDeleteOutcome.NoSuchSlot;
        }
        for (var i = slot; i < n; i++) CopySlot(i + 1, i);
        foreach (var key in ToyKeys.AllOf(n)) prefs.DeleteKey(key);
        prefs.SetInt(ToyKeys.Count, n - 1);
        if (!prefs.Flush())
        {
            log.Warning($"toy store: deleting toy slot {slot} could not be written; the toy is still stored");
            return ToyDeleteOutcome.NotWritten;
        }
        return ToyDeleteOutcome.Deleted;
    }

    /// <summary>How many more toys fit.</summary>
    public int FreeSlots => MaxToys - ResolveCount();

    /// <summary>Every slot is taken: a new toy would find no room.</summary>
    public bool IsFull => FreeSlots <= 0;

    /// <summary>
    /// Adds <paramref name="toys"/> after the stored ones, in order, as one unit; returns the slot of the first.
    /// Every toy must pass <see cref="ToyCheck"/> and the toys must fit (<see cref="FreeSlots"/>). An IOException, and nothing
    /// changed, when they cannot be written.
    /// </summary>
    public int Append(IReadOnlyList<ToyRecord> toys)
    {
        ArgumentNullException.ThrowIfNull(toys);
        var n = ResolveCount();
        if (n + toys.Count > MaxToys)
            throw new InvalidOperationException($"{toys.Count} toys do not fit beside the {n} stored; {MaxToys - n} do");
        for (var t = 0; t < toys.Count; t++)
            if (ToyCheck.Problem(toys[t], Counts) is { } problem)
                throw new ArgumentException($"toy {t + 1}: {problem}", nameof(toys));
        if (toys.Count == 0) return n + 1;

        for (var t = 0; t < toys.Count; t++)
        {
            var slot = n + 1 + t;
            prefs.SetString(ToyKeys.Of(ToyKeys.Name, slot), toys[t].Name);
            WriteNumbers(slot, toys[t]);
        }
        prefs.SetInt(ToyKeys.Count, n + toys.Count);
        if (!prefs.Flush()) throw new IOException($"the {toys.Count} toys could not be written; nothing was added");
        return n + 1;
    }

    /// <summary>The slot's entries exactly as stored, absent ones as 0 and "".</summary>
    public ToyRecord ReadStored(int slot)
    {
        Span<int> values = stackalloc int[16];
        for (var i = 0; i < 16; i++) values[i] = prefs.GetInt(ToyKeys.Of(ToyKeys.IntPrefixes[i], slot));
        return ToyRecord.FromValues(prefs.GetString(ToyKeys.Of(ToyKeys.Name, slot)), values);
    }

    /// <summary>Whether any of the slot's seventeen keys is in the store.</summary>
    public bool HasSlot(int slot)
    {
        foreach (var key in ToyKeys.AllOf(slot))
            if (prefs.HasKey(key)) return true;
        return false;
    }

    /// <summary>
    /// The count in use: the last slot with entries, up to <see cref="MaxToys"/>. It is "numberOfChars" itself
    /// in a sound store; when the two differ the entries win, so that no toy is hidden and no new toy lands on
    /// an old one.
    /// </summary>
    private int ResolveCount()
    {
        var stored = prefs.GetInt(ToyKeys.Count);
        var last = MaxToys;
        while (last > 0 && !HasSlot(last)) last--;
        if (last != stored) WarnCount(stored, last);
        return last;
    }

    private void WarnCount(int stored, int last)
    {
        var entries = last == 0 ? "no toy slot from 1 to 100 has entries" : $"the last toy slot with entries is {last}";
        var beyond = stored > MaxToys ? $"; slots above {MaxToys} are left as they are" : "";
        log.Warning($"toy store: \"{ToyKeys.Count}\" is {stored} but {entries}; using {last}{beyond}");
    }

    private ToyRecord Checked(int slot, ToyRecord stored)
    {
        var values = stored.Values();
        var changed = false;
        for (var i = 0; i < values.Length; i++)
        {
            if (Counts.Allows(i, values[i])) continue;
            log.Warning($"toy slot {slot}: \"{ToyKeys.Of(ToyKeys.IntPrefixes[i], slot)}\" is {values[i]}, " +
                        $"outside 0 to {Counts.CountOf(i) - 1}; using 0");
            values[i] = 0;
            changed = true;
        }
        return changed ? ToyRecord.FromValues(stored.Name, values) : stored;
    }

    private void WarnOutside(int slot, ToyRecord toy)
    {
        // The editor offers only ids from the figure's lists; a mismatch means these counts are stale. The
        // child's toy is saved as chosen all the same.
        var values = toy.Values();
        for (var i = 0; i < values.Length; i++)
            if (!Counts.Allows(i, values[i]))
                log.Warning($"toy slot {slot}: saving {ToyKeys.IntPrefixes[i]} {values[i]}, outside 0 to {Counts.CountOf(i) - 1}");
    }

    private void WriteNumbers(int slot, ToyRecord toy)
    {
        var values = toy.Values();
        for (var i = 0; i < values.Length; i++) prefs.SetInt(ToyKeys.Of(ToyKeys.IntPrefixes[i], slot), values[i]);
    }

    private void CopySlot(int from, int to)
    {
        // Absent entries stay absent, so a damaged slot moves as it is.
        var name = ToyKeys.Of(ToyKeys.Name, from);
        if (prefs.HasKey(name)) prefs.SetString(ToyKeys.Of(ToyKeys.Name, to), prefs.GetString(name));
        else prefs.DeleteKey(ToyKeys.Of(ToyKeys.Name, to));
        foreach (var prefix in ToyKeys.IntPrefixes)
        {
            var key = ToyKeys.Of(prefix, from);
            if (prefs.HasKey(key)) prefs.SetInt(ToyKeys.Of(prefix, to), prefs.GetInt(key));
            else prefs.DeleteKey(ToyKeys.Of(prefix, to));
        }
    }
}
