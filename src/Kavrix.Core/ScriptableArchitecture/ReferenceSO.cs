using Kavrix.Engine;

namespace Kavrix.SOArchitecture;

/// <summary>
/// A shared reference asset: holds one run-time object so that scene objects of different scenes can find each
/// other without scene links. It starts every run empty.
/// </summary>
public abstract class ReferenceSO<T> : DataAsset where T : class
{
    private T? held;

    /// <summary>Raised after every change of the held object.</summary>
    public event Action? OnReferenceChanged;

    public void SetReference(T? value)
    {
        held = value;
        OnReferenceChanged?.Invoke();
    }

    public T? GetReference() => held;

    /// <summary>True when nothing is held or the held object has been destroyed.</summary>
    public bool IsEmpty() => !LiveObjects.IsAlive(held);
}
