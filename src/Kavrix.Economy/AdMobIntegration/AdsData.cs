using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>Describes one advertising unit: its identifiers, whether to use the test unit, and preloading.</summary>
public abstract class AdsData : DataAsset
{
    /// <summary>The network's shared prefix of its published test units.</summary>
    protected const string TestPublisher = "ca-app-pub-3940256099942544/";

    public bool testMode { get; init; }

    /// <summary>Load an advert when the unit is made and again after each one is closed.</summary>
    public bool Preloading { get; init; }

    public string androidUnitID { get; init; } = "";

    /// <summary>Kept with the asset but never read: the Android identifier serves every platform.</summary>
    public string iosUnitID { get; init; } = "";

    public abstract string AndroidTestUnitID { get; }
    public abstract string IOSTestUnitID { get; }

    /// <summary>The unit identifier in use: the Android test unit in test mode, else the Android unit.</summary>
    public string GetUnitID() => testMode ? AndroidTestUnitID : androidUnitID;
}
