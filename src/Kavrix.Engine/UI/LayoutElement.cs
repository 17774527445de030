namespace Kavrix.Engine;

/// <summary>Overrides the sizes a layout group or fitter reads from an object, or takes it out of the layout.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative values leave the object's own preferred width in place.</summary>
    public float preferredWidth = -1;
    public float preferredHeight = -1;

    /// <summary>Share of the spare space a group hands out; 0 takes none.</summary>
    public float flexibleWidth;
    public float flexibleHeight;

    /// <summary>The group leaves this object where its anchors put it.</summary>
    public bool ignoreLayout;

    internal float Preferred(int axis) => axis == 0 ? preferredWidth : preferredHeight;
    internal float Flexible(int axis) => axis == 0 ? flexibleWidth : flexibleHeight;
}
