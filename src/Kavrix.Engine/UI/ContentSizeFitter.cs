namespace Kavrix.Engine;

/// <summary>Sizes its rectangle to the preferred size of its content, such as a text or a list.</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode horizontalFit;
    public FitMode verticalFit;

    internal FitMode Fit(int axis) => axis == 0 ? horizontalFit : verticalFit;
}
