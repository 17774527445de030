namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The device copies of textures or meshes, held without keeping the originals alive: a copy is freed when its
/// original is released, and by <see cref="Sweep"/> once the game holds the original no more. Freeing is left to the
/// owner's callback, which runs on the thread that draws.
/// </summary>
internal sealed class DeviceCopies<TSource, T>(Func<TSource, int> idOf, Action<T> free)
    where TSource : class
    where T : class
{
    private sealed class Slot(TSource source, T copy)
    {
        public readonly WeakReference<TSource> Source = new(source);
        public readonly T Copy = copy;
    }

    private readonly Dictionary<int, Slot> slots = [];
    private readonly List<int> dead = [];
    private int sweptAtCollection = -1;

    public int Count => slots.Count;

    /// <summary>The copy of an original, or null when it has none.</summary>
    public T? Find(TSource source) => slots.TryGetValue(idOf(source), out var slot) ? slot.Copy : null;

    public void Add(TSource source, T copy) => slots[idOf(source)] = new Slot(source, copy);

    /// <summary>Frees the copy of an original the game released.</summary>
    public void Release(TSource source)
    {
        if (slots.Remove(idOf(source), out var slot)) free(slot.Copy);
    }

    /// <summary>
    /// Frees the copies of originals the garbage collector has taken. Only a collection can take one, so between
    /// collections this costs one comparison.
    /// </summary>
    public void Sweep()
    {
        var collections = GC.CollectionCount(0);
        if (collections == sweptAtCollection) return;
        sweptAtCollection = collections;
        foreach (var (id, slot) in slots)
            if (!slot.Source.TryGetTarget(out _)) dead.Add(id);
        foreach (var id in dead)
            if (slots.Remove(id, out var slot)) free(slot.Copy);
        dead.Clear();
    }

    /// <summary>Frees every copy.</summary>
    public void Clear()
    {
        foreach (var slot in slots.Values) free(slot.Copy);
        slots.Clear();
    }
}
