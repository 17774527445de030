namespace Kavrix.VantorAnimation;

/// <summary>
/// A step an animator can hold. Each kind also declares a static <c>MenuPath</c>, its place in the add-step menu.
/// </summary>
public interface IAnimation
{
    /// <summary>The label of the step in the step list.</summary>
    string Title { get; }
}
