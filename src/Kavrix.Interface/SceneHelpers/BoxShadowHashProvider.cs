using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>
/// Keeps a soft shadow in step with the rounded box it belongs to: the shadow's custom hash follows the box's
/// colour and shape, so the shadow is drawn anew whenever either changes.
/// </summary>
public sealed class BoxShadowHashProvider : Component
{
    private SoftShadow? shadow;
    private RoundedBox? box;

    protected override void OnEnable()
    {
        shadow = GetComponent<SoftShadow>();
        box = GetComponent<RoundedBox>();
    }

    protected override void OnFrame() => CallThisWhenTextPropertiesAreChanged();

    /// <summary>Sets the shadow's custom hash from the box as it is now.</summary>
    public void CallThisWhenTextPropertiesAreChanged()
    {
        if (shadow == null || box == null) return;
        shadow.CustomHash = HashOf(box);
    }

    /// <summary>The hash of a box's colour, detail, corner radius, inflation and thickness.</summary>
    public static int HashOf(RoundedBox box)
    {
        var hash = SoftShadow.Combine(ColorHash(box.color), box.detail.GetHashCode());
        hash = SoftShadow.Combine(hash, box.cornerRadius.GetHashCode());
        hash = SoftShadow.Combine(hash, box.inflate.GetHashCode());
        return SoftShadow.Combine(hash, box.thickness.GetHashCode());
    }

    public static int ColorHash(Color c) =>
        c.R.GetHashCode() ^ (c.G.GetHashCode() << 2) ^ (c.B.GetHashCode() >> 2) ^ (c.A.GetHashCode() >> 1);
}
