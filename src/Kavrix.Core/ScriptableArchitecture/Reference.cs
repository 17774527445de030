using Kavrix.Engine;

namespace Kavrix.SOArchitecture;

/// <summary>A link held by a component: either a direct object or a shared reference asset.</summary>
[Serializable]
public sealed class Reference<T> where T : class
{
    public ReferenceType type = ReferenceType.Default;
    public ObjectReferenceSO? reference;
    public T? main;

    /// <summary>Forwarded to the linked asset whatever the mode; without one nothing is subscribed.</summary>
    public event Action? OnReferenceChanged
    {
        add
        {
            if (reference != null) reference.OnReferenceChanged += value;
        }
        remove
        {
            if (reference != null) reference.OnReferenceChanged -= value;
        }
    }

    /// <summary>The object; none for an empty or destroyed one, and a logged error for one of another type.</summary>
    public T? Get()
    {
        if (type != ReferenceType.Reference) return main;
        if (reference == null || reference.IsEmpty()) return null;
        if (reference.GetReference() is T match) return match;
        Log.Error("Reference type is not " + typeof(T).Name);
        return null;
    }

    public bool IsEmpty() =>
        type == ReferenceType.Reference ? reference == null || reference.IsEmpty() : !LiveObjects.IsAlive(main);
}
