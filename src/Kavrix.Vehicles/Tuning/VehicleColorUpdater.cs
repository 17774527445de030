using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>Paints one part of the car (body, rims or calipers) in its fitted colour.</summary>
public sealed class VehicleColorUpdater : TuningUpdater
{
    public required VehicleColorData colorData;

    /// <summary>Renderer slots painted through the renderer's own copy of the material.</summary>
    public RendererData[] renderers = [];

    /// <summary>Materials painted as they are: one car's own paint shared by several of its renderers.</summary>
    public Material[] materials = [];

    public VehicleColorData ColorData => colorData;

    protected override SelectableObject[] Selectables => TuningOptions.Selectables(colorData.Colors);

    protected override void Subscribe(Action handler) => colorData.OnColorChanged += handler;

    protected override void Unsubscribe(Action handler) => colorData.OnColorChanged -= handler;

    protected override void Apply() => UpdateColor();

    public void UpdateColor()
    {
        if (colorData.Colors.Length == 0) return;
        var color = colorData.GetSelectedColor();
        foreach (var entry in renderers) entry.GetMaterial().color = color;
        foreach (var material in materials) material.color = color;
    }
}
