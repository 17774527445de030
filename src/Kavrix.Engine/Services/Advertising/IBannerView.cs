namespace Kavrix.Engine;

/// <summary>A strip on the screen that shows a banner advert once one has loaded into it.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? ImpressionRecorded;
    event Action? Clicked;

    void Load(AdRequest request);

    void Destroy();
}
