using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A car that a wash area can detect and wash.</summary>
public interface IWashableVehicle : IDetectable
{
    void OnWashStart();

    void OnWashProgress(float progress);

    void OnWashStop();

    void OnWashAreaEnter(WashArea washArea);

    void OnWashAreaExit(WashArea washArea);
}
