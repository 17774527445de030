using Kavrix.Engine;

namespace Kavrix.SelectionSystem;

/// <summary>Keeps one of a group of options selected for as long as it exists.</summary>
public sealed class SelectionLimitController : Component
{
    public SelectableObject[] selectables = [];

    private SelectionLimiter? limiter;

    protected override void OnCreate()
    {
        limiter = new SelectionLimiter(selectables);
        limiter.Initialize();
    }

    protected override void OnDestroy() => limiter?.Dispose();
}
