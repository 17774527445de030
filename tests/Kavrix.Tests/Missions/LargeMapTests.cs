/*
 * Checks panning, zooming, icon scaling and the toggle button of the large map through simulated
 * gamepad input. Map builds a camera wired to the actions defined in Json; tests set virtual
 * controls, run frames and read the camera's target values or the icon's transform. The target
 * position has two axes, which become x and z in the world while the height stays. Very strong
 * damping keeps the view practically on its target, so that a test can compare the two after a few
 * frames.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.MinimapSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class LargeMapTests
{
    /// <summary>
    /// These three paths must stay the same as the bindings in Json, or the virtual input would not
    /// reach the actions.
    /// </summary>
    private const string Pan = "<Gamepad>/leftStick";
    private const string Hold = "<Gamepad>/buttonSouth";
    private const string Zoom = "<Gamepad>/rightStick/y";

    /// <summary>
    /// Actions are looked up as map and name, such as "Map/Pan", so renaming one here breaks the
    /// lookup in Map.
    /// </summary>
    private const string Json = """
        {
          "name": "Map",
          "maps": [
            {
              "name": "Map",
              "actions": [
                { "name": "Pan", "type": "Value", "expectedControlType": "Vector2" },
                { "name": "Hold", "type": "Button", "expectedControlType": "Button" },
                { "name": "Zoom", "type": "Value", "expectedControlType": "Axis" }
              ],
              "bindings": [
                { "path": "<Gamepad>/leftStick", "action": "Pan" },
                { "path": "<Gamepad>/buttonSouth", "action": "Hold" },
                { "path": "<Gamepad>/rightStick/y", "action": "Zoom" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;

    /// <summary>A map camera with the default limits (200 to 1000 m, plus or minus 1000 m) that starts shown.</summary>
    private static LargeMapCamera Map()
    {
        EngineFixture.Start();
        var actions = InputActionAsset.FromJson(Json);
        var o = new SceneObject("Large map");
        // Kept off while the components are added, so that the map camera first wakes with its
        // limits, inputs and damping already set.
        o.SetActive(false);
        o.Transform.Position = new Vector3(0, 300, 0);
        o.Add(new Camera { orthographic = true });
        var map = o.Add(new LargeMapCamera
        {
            inactiveOnStart = false,
            // Fully zoomed out, where a drag pans at its full rate.
            distance = 1000,
            moveInput = actions.FindAction("Map/Pan")!,
            moveInputModifier = actions.FindAction("Map/Hold")!,
            zoomInput = actions.FindAction("Map/Zoom")!,
            moveInputMultiplier = 10,
            zoomInputMultiplier = 50,
            moveDamping = 1000,
            zoomDamping = 1000,
        });
        o.SetActive(true);
        return map;
    }

    [Fact]
    public void A_drag_pans_only_while_the_pan_button_is_held_and_against_the_drag()
    {
        var map = Map();
        // The stick alone must do nothing; the same deflection starts to pan once the button is
        // held.
        VirtualInput.Set(Pan, new Vector2(1, 0.5f));
        EngineFixture.Frames(3);
        Assert.Equal(Vector2.Zero, map.TargetPos);

        VirtualInput.Press(Hold);
        EngineFixture.Frames(1);
        // The expected pan comes from what the action reads and not from the raw stick, so
        // processing of the stick value does not matter. A reading of (1, 0.5) would give a target
        // of (-10, -5) and a position of (-10, 300, -5).
        var drag = map.moveInput.ReadValue<Vector2>();
        Assert.True(drag.X > 0 && drag.Y > 0);
        Assert.Equal(-drag * 10, map.TargetPos);
        Assert.Equal(new Vector3(-drag.X * 10, 300, -drag.Y * 10), map.transform.Position);

        // Long enough for the slower axis too: it needs 1000 / 300, about 3.4 a frame, to arrive
        // at the limit and be held there.
        EngineFixture.Frames(300);
        Assert.Equal(new Vector2(-1000, -1000), map.TargetPos);
        VirtualInput.Set(Pan, new Vector2(-1, -1));
        // From one limit to the other is 2000, about 6.7 a frame on both axes, within the 10 that
        // a full push gives.
        EngineFixture.Frames(300);
        Assert.Equal(new Vector2(1000, 1000), map.TargetPos);
    }

    [Fact]
    public void Zoom_acts_without_the_button_and_stops_at_its_limits()
    {
        var map = Map();
        VirtualInput.Set(Zoom, 1);
        EngineFixture.Frames(30);
        // The percentage runs against the distance: 200, the nearest, reads 1 and 1000, the
        // farthest, reads 0.
        Assert.Equal(200, map.TargetDistance);
        Assert.Equal(200, map.GetComponent<Camera>()!.orthographicSize, 1);
        Assert.Equal(1, map.ZoomPercent, 3);

        VirtualInput.Set(Zoom, -1);
        EngineFixture.Frames(30);
        Assert.Equal(1000, map.TargetDistance);
        Assert.Equal(0, map.ZoomPercent, 3);
    }

    [Fact]
    public void Zoomed_in_a_drag_pans_half_as_far()
    {
        var map = Map();
        VirtualInput.Set(Zoom, 1);
        EngineFixture.Frames(30);
        // The zoom is let go before the drag, so only the pan acts in the frame that is measured.
        VirtualInput.Set(Zoom, 0);
        VirtualInput.Press(Hold);
        VirtualInput.Set(Pan, new Vector2(1, 0));
        EngineFixture.Frames(1);
        // The factor is 5 in place of 10. The rate does not shrink in step with the distance, as
        // 200 out of 1000 would leave only 2.
        Assert.Equal(-map.moveInput.ReadValue<Vector2>().X * 5, map.TargetPos.X, 3);
    }

    [Fact]
    public void Icons_scale_from_their_largest_zoomed_out_to_their_smallest_zoomed_in_and_follow_their_pivot()
    {
        var map = Map();
        var car = new SceneObject("Car");
        car.Transform.SetPositionAndRotation(new Vector3(5, 0, 7), Angles.FromEuler(0, 90, 0));
        var icon = new SceneObject("Icon").Add(new LargeMapIcon
        {
            pivot = car.Transform,
            offset = new Vector3(0, 50, 0),
            followRotation = true,
            rotationOffset = new Vector3(90, 0, 0),
            minSize = new Vector3(10),
            maxSize = new Vector3(40),
        });
        // The map already starts fully out; this holds it at the limit while the icon takes its
        // largest size.
        VirtualInput.Set(Zoom, -1);
        EngineFixture.Frames(30);
        Assert.Equal(new Vector3(40), icon.transform.LocalScale);
        // The car's position plus the offset: (5, 0 + 50, 7).
        Assert.Equal(new Vector3(5, 50, 7), icon.transform.Position);
        // Laid flat, then turned with the car: its top points east.
        Assert.Equal(1, Vector3.Dot(icon.transform.Up, Vector3.UnitX), 3);

        VirtualInput.Set(Zoom, 1);
        EngineFixture.Frames(30);
        Assert.Equal(1, map.ZoomPercent, 3);
        // Fully zoomed in the size comes down to minSize, compared with a tolerance because the
        // zoom is damped.
        Assert.Equal(10, icon.transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_toggle_button_opens_and_closes_the_map_which_keeps_its_view()
    {
        var map = Map();
        var button = new SceneObject("Map button");
        var click = button.Add(new Button());
        // The toggle is given no reference to the map and sits on the same object as the button
        // whose press it answers.
        button.Add(new LargeMapCameraToggleButton());
        Assert.Same(map, LargeMap.camera);
        Assert.True(LargeMap.GetCameraState());

        click.Press();
        Assert.False(LargeMap.GetCameraState());
        // Closing the map switches its whole object off, and the next press must still find it to
        // switch it on again.
        Assert.False(map.sceneObject.ActiveSelf);
        click.Press();
        Assert.True(LargeMap.GetCameraState());
    }
}
