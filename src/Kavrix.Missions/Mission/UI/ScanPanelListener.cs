using Kavrix.Engine;

namespace _Project.Scripts.UI;

/// <summary>Passes a scan panel's end of scan on to reactions wired in the scene, while it is enabled.</summary>
public sealed class ScanPanelListener : Component
{
    public required ScanPanel scanPanel;

    public event Action? onScanComplete;

    protected override void OnEnable() => scanPanel.OnScanComplete += Completed;

    protected override void OnDisable() => scanPanel.OnScanComplete -= Completed;

    private void Completed() => onScanComplete?.Invoke();
}
