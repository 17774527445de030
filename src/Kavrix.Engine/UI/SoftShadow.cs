using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A blurred shadow drawn behind the rounded box or image of its object. The renderer keeps the shadow it drew
/// for as long as <see cref="Hash"/> stays the same.
/// </summary>
public sealed class SoftShadow : Component
{
    /// <summary>Offset in canvas units; negative y drops the shadow below the box.</summary>
    public Vector2 offset = new(0, -4);

    /// <summary>Blur radius in canvas units.</summary>
    public float blur = 16;

    /// <summary>Grows the shadow beyond the box on every side.</summary>
    public float spread;

    public Color color = new(0, 0, 0, 0.5f);

    /// <summary>A hash of the shape the shadow follows, set by whoever knows that shape changed.</summary>
    public int CustomHash { get; set; }

    /// <summary>A hash of every value that changes the shadow's look.</summary>
    public int Hash
    {
        get
        {
            var hash = Combine(offset.X.GetHashCode(), offset.Y.GetHashCode());
            hash = Combine(hash, blur.GetHashCode());
            hash = Combine(hash, spread.GetHashCode());
            hash = Combine(hash, color.GetHashCode());
            return Combine(hash, CustomHash);
        }
    }

    /// <summary>Folds one more hash into a running one.</summary>
    public static int Combine(int hash, int next)
    {
        unchecked
        {
            return (hash * 397) ^ next;
        }
    }
}
