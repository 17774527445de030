namespace Kavrix.DetectorSystem;

/// <summary>An allow test placed beside a detector on its own scene object.</summary>
public interface IDetectorModule
{
    void OnActiveDetectionAdd(IDetectable detectable);
    void OnActiveDetectionRemove(IDetectable detectable);
    void OnInactiveDetectionAdd(IDetectable detectable);
    void OnInactiveDetectionRemove(IDetectable detectable);
    bool IsAllowed(IDetectable detectable);
}
