namespace Kavrix.DetectorSystem;

/// <summary>
/// Several detectors of one contract as one volume: an object is in the area only while every member actively
/// detects it. The area follows its members for its whole life, also while it is disabled.
/// </summary>
public abstract class DetectorAreaT<T> : DetectorBase<T> where T : class, IDetectable
{
    public DetectorT<T>[] Detectors = [];

    private readonly List<T> inside = [];
    private readonly DetectionHandler memberEnter;
    private readonly DetectionHandler memberExit;
    private DetectorT<T>[] subscribed = [];

    protected DetectorAreaT()
    {
        memberEnter = OnMemberEnter;
        memberExit = OnMemberExit;
    }

    public int DetectionCount => inside.Count;

    public T GetDetection(int index) => inside[index];

    public bool IsDetected(T detectable) => IndexOf(detectable) >= 0;

    /// <summary>True when no member detects anything, whether or not the object is in the area itself.</summary>
    public bool IsEmpty()
    {
        foreach (var detector in Detectors)
            if (detector.HasDetection()) return false;
        return true;
    }

    protected override void OnCreate()
    {
        subscribed = [.. Detectors];
        foreach (var detector in subscribed)
        {
            detector.OnDetectionEnter += memberEnter;
            detector.OnDetectionExit += memberExit;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var detector in subscribed)
        {
            detector.OnDetectionEnter -= memberEnter;
            detector.OnDetectionExit -= memberExit;
        }
        subscribed = [];
    }

    private void OnMemberEnter(T detectable)
    {
        if (detectable == null) return;
        var holding = 0;
        foreach (var detector in Detectors)
            if (detector.IsDetected(detectable)) holding++;
        if (holding < Detectors.Length || IndexOf(detectable) >= 0) return;
        inside.Add(detectable);
        InvokeDetectionEnter(detectable);
    }

    private void OnMemberExit(T detectable)
    {
        var index = IndexOf(detectable);
        if (index < 0) return;
        inside.RemoveAt(index);
        InvokeDetectionExit(detectable);
    }

    private int IndexOf(T detectable)
    {
        for (var i = 0; i < inside.Count; i++)
            if (ReferenceEquals(inside[i], detectable)) return i;
        return -1;
    }
}
