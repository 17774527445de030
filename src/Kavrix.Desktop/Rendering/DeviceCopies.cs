using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The device copies of textures, held without keeping the textures alive: a copy is freed when its texture is
/// released, and by <see cref="Sweep"/> once the game holds the texture no more. Freeing is left to the owner's
/// callback, which runs on the thread that draws.
/// </summary>
internal sealed class DeviceCopies<T>(Action<T> free) where T : class
{
    private sealed class Slot(Engine.Texture texture, T copy)
    {
        public readonly WeakReference<Engine.Texture> Texture = new(texture);
        public readonly T Copy = copy;
    }

    private readonly Dictionary<int, Slot> slots = [];
    private readonly List<int> dead = [];
    private int sweptAtCollection = -1;

    public int Count => slots.Count;

    /// <summary>The copy of a texture, or null when it has none.</summary>
    public T? Find(Engine.Texture texture) => slots.TryGetValue(texture.Id, out var slot) ? slot.Copy : null;

    public void Add(Engine.Texture texture, T copy) => slots[texture.Id] = new Slot(texture, copy);

    /// <summary>Frees the copy of a texture the game released.</summary>
    public void Release(Engine.Texture texture)
    {
        if (slots.Remove(texture.Id, out var slot)) free(slot.Copy);
    }

    /// <summary>
    /// Frees the copies of textures the garbage collector has taken. Only a collection can take one, so between
    /// collections this costs one comparison.
    /// </summary>
    public void Sweep()
    {
        var collections = GC.CollectionCount(0);
        if (collections == sweptAtCollection) return;
        sweptAtCollection = collections;
        foreach (var (id, slot) in slots)
            if (!slot.Texture.TryGetTarget(out _)) dead.Add(id);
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
