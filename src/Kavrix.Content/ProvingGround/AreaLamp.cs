/*
 * Shows one flag as a bulb's colour and emission; TurnOn and TurnOff set it, and Show repaints
 * from it.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>A lamp that glows while something stands in the area it watches.</summary>
public sealed class AreaLamp : Component
{
    public required MeshRenderer bulb;
    public Color idle = Palette.Warning;
    public Color lit = Palette.Signal;

    private Material? own;

    public bool IsLit { get; private set; }

    protected override void OnCreate()
    {
        // Recolouring a clone leaves other renderers that share the bulb's material as they were.
        own = bulb.material?.Clone() ?? new Material(ShaderKind.Unlit);
        bulb.material = own;
        Show();
    }

    public void TurnOn()
    {
        IsLit = true;
        Show();
    }

    public void TurnOff()
    {
        IsLit = false;
        Show();
    }

    private void Show()
    {
        // A switch before OnCreate only sets the flag, which OnCreate's own Show then paints.
        if (own == null) return;
        own.color = IsLit ? lit : idle;
        own.emission = (IsLit ? lit : idle) * 0.8f;
    }
}
