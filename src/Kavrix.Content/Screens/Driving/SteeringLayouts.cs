using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using static Kavrix.Content.DrivingLook;

namespace Kavrix.Content;

/// <summary>The two ways of steering on screen, in the lower-left corner: the wheel, or a left and a right button.</summary>
internal static class SteeringLayouts
{
    public const float WheelSize = 320;
    public const float ButtonSize = 150;

    /// <summary>A wheel with a rim, three spokes, a hub and an accent mark at its top, which turns with it.</summary>
    public static OnScreenSteeringWheel Wheel(SceneObject parent)
    {
        var layout = Fill(parent, "SteeringWheel").sceneObject;
        var wheel = Box(layout, "Wheel", new Vector2(WheelSize), Vector2.Zero, new Vector2(Margin));
        // The whole disc takes the finger, not only the drawn rim.
        wheel.sceneObject.Add(new CircleShape { color = Color.Clear });

        var rim = Fill(wheel.sceneObject, "Rim");
        var ring = rim.sceneObject.Add(new CircleShape { thickness = 34, color = Panel, raycastTarget = false });
        Ring(rim.sceneObject, "Edge", 2, PanelEdge);
        Ring(rim.sceneObject, "Grip", 2, Faint, inset: 34);
        Bar(rim.sceneObject, "SpokeLeft", new Vector2(110, 22), new Vector2(-78, 0), Panel);
        Bar(rim.sceneObject, "SpokeRight", new Vector2(110, 22), new Vector2(78, 0), Panel);
        Bar(rim.sceneObject, "SpokeDown", new Vector2(22, 100), new Vector2(0, -82), Panel);
        var hub = Centered(rim.sceneObject, "Hub", new Vector2(96), new Vector2(0.5f));
        hub.sceneObject.Add(new CircleShape { color = Panel, raycastTarget = false });
        Ring(hub.sceneObject, "HubRing", 4, Accent, inset: 10);
        Bar(rim.sceneObject, "Mark", new Vector2(14, 34), new Vector2(0, WheelSize / 2 - 17), Accent);

        return wheel.sceneObject.Add(new OnScreenSteeringWheel
        {
            steeringWheelGraphic = ring,
            controlPath = DrivingInputPaths.Steer,
        });
    }

    /// <summary>Round left and right buttons with drawn arrows, side by side; built inactive.</summary>
    public static SceneObject Buttons(SceneObject parent)
    {
        var layout = Fill(parent, "SteeringButtons").sceneObject;
        Button(layout, "Left", -1, new Vector2(Margin), DrivingInputPaths.SteerLeft);
        Button(layout, "Right", 1, new Vector2(Margin + ButtonSize + Gap, Margin), DrivingInputPaths.SteerRight);
        layout.SetActive(false);
        return layout;
    }

    private static void Button(SceneObject parent, string name, int direction, Vector2 at, string path)
    {
        var rect = Box(parent, name, new Vector2(ButtonSize), Vector2.Zero, at);
        Panelled(rect, ButtonSize / 2);
        var icon = Centered(rect.sceneObject, "Arrow", new Vector2(64), new Vector2(0.5f)).sceneObject;
        Chevron(icon, direction, 52, 14, Ink);
        rect.sceneObject.Add(new OnScreenButton { controlPath = path });
    }
}
