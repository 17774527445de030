namespace Kavrix.Engine;

/// <summary>The named blends of a camera brain; a pair not listed takes the brain's default blend.</summary>
public sealed class CameraBlendSettings : DataAsset
{
    /// <summary>The blends, looked up from first to last; content may replace the whole list at run time.</summary>
    public CustomBlend[] customBlends = [];

    /// <summary>The first blend listed from one camera name to another, if any.</summary>
    public CameraBlendDefinition? Find(string from, string to)
    {
        foreach (var blend in customBlends)
            if (blend.From == from && blend.To == to) return blend.Blend;
        return null;
    }
}
