/*
 * Passes its object's life moments to BannerManager when the matching flag is set. The unit
 * belongs to the banner asset, not to this component, so a Hide here also takes down a banner that
 * another component showed with the same asset.
 */
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>Shows and hides a banner at chosen moments of its object's life.</summary>
public sealed class BannerADS : Component
{
    public required BannerData banner;
    public bool showOnStart;
    public bool showOnEnable;
    public bool hideOnDisable;
    public bool hideOnDestroy;

    public void Show() => BannerManager.Show(banner);

    public void Hide() => BannerManager.Hide(banner);

    protected override void OnFirstFrame()
    {
        if (showOnStart) Show();
    }

    protected override void OnEnable()
    {
        if (showOnEnable) Show();
    }

    protected override void OnDisable()
    {
        if (hideOnDisable) Hide();
    }

    protected override void OnDestroy()
    {
        if (hideOnDestroy) Hide();
    }
}
