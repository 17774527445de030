using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;
using static Kavrix.Tests.Interface.KavGUI.TouchControls.TouchRig;

namespace Kavrix.Tests.Interface.KavGUI.TouchControls;

public sealed class OnScreenSteeringWheelTests : IDisposable
{
    private const string Steer = "<Gamepad>/leftStick/x";
    private const float Radius = 100;

    // Paths start 5 degrees right of straight up, so that no step lands exactly on the vertical through the centre.
    private const float Start = 5;

    private OnScreenSteeringWheel wheel = null!;
    private RectTransform rim = null!;

    public void Dispose() => Application.Shutdown();

    /// <summary>A 300-unit wheel whose middle sits 200 units in from the lower-left corner of a 1920x1080 canvas.</summary>
    private void Open() => UITestScene.Start(1920, 1080, root =>
    {
        var box = UITestScene.Box(root, "Wheel", new Vector2(300));
        box.AnchorMin = box.AnchorMax = Vector2.Zero;
        box.AnchoredPosition = new Vector2(200);
        var disc = box.sceneObject.Add(new CircleShape());
        rim = box;
        wheel = box.sceneObject.Add(new OnScreenSteeringWheel { steeringWheelGraphic = disc, controlPath = Steer });
    });

    /// <summary>Presses near the top of the wheel and circles clockwise by an angle, a frame per 10 degrees.</summary>
    private void Circle(float degrees, bool release = false)
    {
        var center = wheel.Center;
        Pointer(1, OnCircle(center, Radius, Start));
        for (float a = 10; a <= degrees; a += 10) Pointer(1, OnCircle(center, Radius, Start + a));
        if (release) Pointer(1, OnCircle(center, Radius, Start + degrees), pressed: false);
    }

    /// <summary>Goes on from where <see cref="Circle"/> left off, to another angle, either way round.</summary>
    private void CircleOn(float from, float to)
    {
        var center = wheel.Center;
        var step = to > from ? 10 : -10;
        for (var a = from + step; step > 0 ? a <= to : a >= to; a += step) Pointer(1, OnCircle(center, Radius, Start + a));
    }

    [Fact]
    public void Circling_clockwise_turns_right_past_half_a_turn_and_stops_at_the_limit()
    {
        Open();
        Circle(90);
        Assert.Equal(90, wheel.WheelAngle, 2);
        Assert.Equal(90f / 400, Read(Steer), 3);

        // The upper-left corner of the drawn wheel has swung to the upper right: it turns clockwise on screen.
        Span<Vector3> corners = stackalloc Vector3[4];
        rim.GetWorldCorners(corners);
        Assert.Equal(350, corners[1].X, 1);
        Assert.Equal(350, corners[1].Y, 1);

        CircleOn(90, 530);
        Assert.Equal(400, wheel.WheelAngle, 2);
        Assert.Equal(1, Read(Steer), 3);

        CircleOn(530, 450);
        Assert.Equal(320, wheel.WheelAngle, 2);
    }

    [Fact]
    public void A_drag_near_the_centre_does_not_turn_but_moves_the_reference_so_leaving_it_does_not_jump()
    {
        Open();
        var center = wheel.Center;
        Pointer(1, center + new Vector2(0, Radius));
        Pointer(1, center + new Vector2(10, 10));
        Assert.Equal(0, wheel.WheelAngle);
        Pointer(1, center + new Vector2(Radius, 0));
        Assert.Equal(45, wheel.WheelAngle, 2);
    }

    [Fact]
    public void After_the_window_is_resized_the_wheel_steers_about_where_it_is_now()
    {
        Open();
        Assert.Equal(new Vector2(200), wheel.Center);
        Screen.Resize(3840, 2160);
        EngineFixture.Frames(1);
        Assert.Equal(new Vector2(400), wheel.Center);

        Circle(90);
        Assert.Equal(90, wheel.WheelAngle, 2);
        // Back across the top: the one step that crosses the vertical through the centre counts nothing.
        CircleOn(90, -60);
        Assert.Equal(-50, wheel.WheelAngle, 2);
        Assert.Equal(-50f / 400, Read(Steer), 3);
    }

    [Fact]
    public void The_released_wheel_turns_back_in_a_third_of_a_second_even_past_a_lowered_limit()
    {
        Open();
        Circle(540, release: true);
        Assert.False(wheel.IsHeld);
        Assert.Equal(400, wheel.WheelAngle, 2);

        EngineFixture.Frames(1);
        Assert.Equal(380, wheel.WheelAngle, 2);
        wheel.maximumSteeringAngle = 200;
        EngineFixture.Frames(1);
        EngineFixture.Frames(1);
        Assert.Equal(360f / 200, VirtualInput.Control(Steer).ReadFloat(), 3);

        EngineFixture.Frames(16);
        Assert.Equal(20, wheel.WheelAngle, 2);
        EngineFixture.Frames(1);
        Assert.Equal(0, wheel.WheelAngle);
        Assert.Equal(0, Read(Steer));
    }

    [Fact]
    public void A_limit_of_zero_holds_the_wheel_straight()
    {
        Open();
        wheel.maximumSteeringAngle = 0;
        Circle(90);
        Assert.Equal(0, wheel.WheelAngle);
        Assert.Equal(0, wheel.GetClampedValue());
    }
}
