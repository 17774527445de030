using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.KavGUI;

/// <summary>Points the background-blur image on its object at the shared blur source whenever it is enabled.</summary>
public sealed class BlurImageInitializer : Component
{
    public required Reference<BlurSource> source;

    /// <summary>The blur image; the one on this object when left empty.</summary>
    public BlurImage? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<BlurImage>() ??
                  throw new InvalidOperationException($"{this} needs a blur image on its object.");
        image.Source = source.Get();
    }
}
