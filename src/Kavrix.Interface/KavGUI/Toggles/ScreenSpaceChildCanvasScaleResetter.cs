using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Gives a nested screen canvas a fixed local scale, not one it inherited from its layout.</summary>
public sealed class ScreenSpaceChildCanvasScaleResetter : Component
{
    public Vector3 scale = Vector3.One;

    protected override void OnCreate()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas == null || canvas.IsRootCanvas || canvas.renderMode == CanvasRenderMode.WorldSpace) return;
        transform.LocalScale = scale;
    }
}
