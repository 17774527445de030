/*
 * Checks a one-finger move gesture and a two-finger pinch gesture that share one full-screen area.
 * Open builds the scene, Pointer moves one finger and runs a frame, and the tests compare each
 * gesture's own value with the virtual control it writes. Read and ReadVector run two more frames
 * before they return, so they also show whether a value lasts while the fingers rest.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;
using static Kavrix.Tests.Interface.KavGUI.TouchControls.TouchRig;

namespace Kavrix.Tests.Interface.KavGUI.TouchControls;

public sealed class OnScreenGestureTests : IDisposable
{
    private const string Look = "<Touchscreen>/touch9/delta";
    private const string Zoom = "<Touchscreen>/touch8/delta/y";

    private OnScreenMoveGesture move = null!;
    private OnScreenPinchGesture pinch = null!;

    public void Dispose() => Application.Shutdown();

    /// <summary>One area over the whole screen that both moves and pinches, as the driving view has.</summary>
    private void Open() => UITestScene.Start(1920, 1080, root =>
    {
        var area = UITestScene.Box(root, "Gestures", Vector2.Zero).Stretch();
        area.sceneObject.Add(new Image { color = Color.Clear });
        move = area.sceneObject.Add(new OnScreenMoveGesture { invertX = true, controlPath = Look });
        pinch = area.sceneObject.Add(new OnScreenPinchGesture { controlPath = Zoom });
    });

    [Fact]
    public void One_finger_sends_its_scaled_movement_and_keeps_it_while_resting_a_second_finger_stops_it()
    {
        Open();
        Pointer(1, new Vector2(500, 500));
        Pointer(1, new Vector2(520, 500));
        Pointer(1, new Vector2(550, 510));
        // Only the last step counts: (520, 500) to (550, 510) is (30, 10), which is scaled by 0.1
        // and has its X inverted, giving (-3, 1).
        Assert.Equal(new Vector2(-3, 1), move.MoveValue);
        Pointer(1, new Vector2(550, 510));
        Assert.Equal(new Vector2(-3, 1), ReadVector(Look));

        Pointer(2, new Vector2(900, 500));
        Pointer(1, new Vector2(580, 510));
        Assert.Equal(2, move.PointerCount);
        Assert.Equal(Vector2.Zero, move.MoveValue);

        Pointer(2, new Vector2(900, 500), pressed: false);
        Pointer(1, new Vector2(600, 510));
        // The step is measured from 580, where the finger moved while the second one was down: 20
        // units give -2. Measured from 550 it would be -5, a jump when the second finger lifts.
        Assert.Equal(new Vector2(-2, 0), move.MoveValue);
        Pointer(1, new Vector2(600, 510), pressed: false);
        Assert.Equal(0, move.PointerCount);
        Assert.Equal(Vector2.Zero, ReadVector(Look));
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_pinching_zooms_out_and_the_first_step_of_a_pinch_sends_nothing()
    {
        Open();
        // Both fingers are set before a single frame runs, so they go down together, 200 units
        // apart.
        PointerInput.Set(1, new Vector2(800, 500), true);
        PointerInput.Set(2, new Vector2(1000, 500), true);
        EngineFixture.Frames(1);
        Assert.Equal(2, pinch.PointerCount);

        // The distance grows from 200 to 220, but the first step only sets the reference. The next
        // goes from 220 to 270, and 50 units at a scale of 0.01 give 0.5.
        Pointer(2, new Vector2(1020, 500));
        Assert.Equal(0, pinch.PinchValue);
        Pointer(2, new Vector2(1070, 500));
        Assert.Equal(0.5f, pinch.PinchValue, 4);
        Assert.Equal(0.5f, Read(Zoom), 4);
        // The fingers are now 170 apart instead of 270, so the value is -100 * 0.01 = -1.
        Pointer(1, new Vector2(900, 500));
        Assert.Equal(-1, pinch.PinchValue, 4);

        Pointer(1, new Vector2(900, 500), pressed: false);
        Assert.Equal(0, pinch.PinchValue);
        Assert.Equal(0, Read(Zoom));
        Pointer(2, new Vector2(1200, 500));
        Assert.Equal(0, pinch.PinchValue);

        // A new pinch starts from its own distance, not the last one's.
        Pointer(3, new Vector2(600, 500));
        // The new pair starts 600 apart. This first step to 650 sends nothing, and the 10 units
        // after it give 0.1.
        Pointer(2, new Vector2(1250, 500));
        Assert.Equal(0, pinch.PinchValue);
        Pointer(2, new Vector2(1260, 500));
        Assert.Equal(0.1f, pinch.PinchValue, 4);
    }
}
