using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>The events shared by detectors and detector areas: an object became or stopped being detected.</summary>
public abstract class DetectorBase<T> : Component where T : class, IDetectable
{
    public delegate void DetectionHandler(T detectable);

    public event DetectionHandler? OnDetectionEnter;
    public event DetectionHandler? OnDetectionExit;

    protected void InvokeDetectionEnter(T detectable) => OnDetectionEnter?.Invoke(detectable);

    protected void InvokeDetectionExit(T detectable) => OnDetectionExit?.Invoke(detectable);
}
