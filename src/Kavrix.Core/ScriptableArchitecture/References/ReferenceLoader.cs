using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>Reports a shared reference asset's object when enabled and at every change while enabled.</summary>
[ExecutionOrder(-1)]
public sealed class ReferenceLoader : Component
{
    public required ObjectReferenceSO referenceSO;

    private readonly Action load;

    public ReferenceLoader() => load = Load;

    /// <summary>Invoked with the asset's held object, which may be none.</summary>
    public event Action<object?>? onLoad;

    protected override void OnEnable()
    {
        referenceSO.OnReferenceChanged += load;
        Load();
    }

    protected override void OnDisable() => referenceSO.OnReferenceChanged -= load;

    private void Load() => onLoad?.Invoke(referenceSO.GetReference());
}
