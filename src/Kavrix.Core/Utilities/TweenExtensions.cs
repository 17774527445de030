using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Tweens of animation values.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Moves the weight of the animator's layer of that name from its current weight to an end value. The layer is
    /// looked up once; the tween's target is the animator, so that killing the animator's tweens stops it.
    /// </summary>
    public static Tween TweenLayerWeight(this Animator target, string layerName, float endValue, float duration,
        bool snapping = false)
    {
        var layer = target.GetLayerIndex(layerName);
        if (layer < 0) Log.Error($"Animator {target.Name} has no layer named {layerName}.", target);
        return Tween.To(() => layer < 0 ? 0 : target.GetLayerWeight(layer), weight =>
            {
                if (layer >= 0) target.SetLayerWeight(layer, weight);
            }, endValue, duration)
            .SetSnapping(snapping)
            .SetTarget(target);
    }
}
