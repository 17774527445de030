namespace Kavrix.SOArchitecture;

/// <summary>The shared reference asset over any engine object.</summary>
public sealed class ObjectReferenceSO : ReferenceSO<object>
{
    /// <summary>The held object as <typeparamref name="T"/>; a held object of another type is a cast error.</summary>
    public T? GetReference<T>() where T : class => (T?)GetReference();
}
