namespace Kavrix.Engine;

/// <summary>A component that knows the size its content wants, such as a text or a layout group.</summary>
public interface ILayoutSource
{
    /// <summary>The preferred size along an axis (0 horizontal, 1 vertical), for a rectangle of the given width.</summary>
    float GetPreferredSize(int axis, float width);
}
