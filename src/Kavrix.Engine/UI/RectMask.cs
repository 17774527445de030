namespace Kavrix.Engine;

/// <summary>Clips everything below its object to its rectangle, for drawing and for pointers.</summary>
public sealed class RectMask : Component
{
    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();

    private void SetDirty()
    {
        if (Owner != null) Canvas.FindRoot(Owner)?.SetDirty();
    }
}
