/*
 * Feeds pointer positions and presses through PointerInput and checks which components react and
 * in what order. Input waits until the engine runs a frame, so the number of frames between two
 * inputs is part of each test. The outer boxes are anchored to the bottom-left corner of a 1920 by
 * 1080 screen, which makes pointer coordinates equal to box coordinates. They carry an Image so
 * that there is a graphic to hit, and a later sibling lies in front of an earlier one.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

public sealed class PointerTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    /// <summary>Writes every pointer event it gets, with the pointer's id.</summary>
    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> events = [];
        public void OnPointerEnter(PointerEventData p) => events.Add($"enter{p.PointerId}");
        public void OnPointerExit(PointerEventData p) => events.Add($"exit{p.PointerId}");
        public void OnPointerDown(PointerEventData p) => events.Add($"down{p.PointerId}");
        public void OnPointerUp(PointerEventData p) => events.Add($"up{p.PointerId}");
        public void OnPointerClick(PointerEventData p) => events.Add($"click{p.PointerId}");
        public void OnBeginDrag(PointerEventData p) => events.Add($"begin{p.PointerId}");
        public void OnDrag(PointerEventData p) => events.Add($"drag{p.PointerId}");
        public void OnEndDrag(PointerEventData p) => events.Add($"end{p.PointerId}");
    }

    /// <summary>
    /// Feeds one state and runs one frame, so successive calls are seen as separate steps of a
    /// gesture.
    /// </summary>
    private static void Pointer(int id, float x, float y, bool pressed)
    {
        PointerInput.Set(id, new Vector2(x, y), pressed);
        EngineFixture.Frames(1);
    }

    [Fact]
    public void Two_pointers_get_their_own_events_in_order_and_the_front_graphic_takes_them()
    {
        Recorder back = null!, front = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var a = UITestScene.Box(root, "Back", new Vector2(400, 400), Vector2.Zero);
            a.sceneObject.Add(new Image());
            back = a.sceneObject.Add(new Recorder());
            var b = UITestScene.Box(root, "Front", new Vector2(100, 100), Vector2.Zero);
            b.sceneObject.Add(new Image());
            front = b.sceneObject.Add(new Recorder());
        });

        Pointer(0, 50, 50, false);
        Pointer(0, 50, 50, true);
        Pointer(1, 300, 300, true);
        // Pointer 0 moves 2 pixels while pressed, too little to start a drag, and so ends in a
        // click. Pointer 1 then moves 40, which starts one, and gets no click at its release.
        Pointer(0, 52, 50, true);
        Pointer(1, 340, 300, true);
        Pointer(1, 360, 300, true);
        Pointer(0, 52, 50, false);
        PointerInput.Lift(1);
        EngineFixture.Frames(1);

        // Back gets nothing from pointer 0 although it lies under the same point: the front
        // graphic takes the pointer alone. There is no exit0, as pointer 0 is still over Front.
        Assert.Equal(["enter0", "down0", "up0", "click0"], front.events);
        Assert.Equal(["enter1", "down1", "begin1", "drag1", "drag1", "up1", "end1", "exit1"], back.events);
        Assert.True(PointerInput.IsOverInterface(0));
        Assert.False(PointerInput.IsOverInterface(1));
        Pointer(0, 1000, 800, false);
        Assert.False(PointerInput.AnyOverInterface);
    }

    [Fact]
    public void A_quick_tap_within_one_frame_still_clicks_a_button_and_a_drag_does_not()
    {
        var clicks = 0;
        UITestScene.Start(1920, 1080, root =>
        {
            var b = UITestScene.Box(root, "Button", new Vector2(200, 80), Vector2.Zero);
            b.sceneObject.Add(new Image());
            b.sceneObject.Add(new Button()).OnClick += () => clicks++;
        });

        // Both states arrive before the frame, so keeping only the last one would lose the press
        // and with it the click.
        PointerInput.Set(0, new Vector2(20, 20), true);
        PointerInput.Set(0, new Vector2(20, 20), false);
        EngineFixture.Frames(1);
        Assert.Equal(1, clicks);

        Pointer(0, 20, 20, true);
        // x = 150 is still inside the 200 wide button, so it is the drag of 130 pixels that
        // prevents the click, not leaving the button.
        Pointer(0, 150, 20, true);
        Pointer(0, 150, 20, false);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fade_group_that_lets_pointers_through_hands_them_to_what_is_behind()
    {
        var clicks = 0;
        FadeGroup group = null!;
        Button button = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var b = UITestScene.Box(root, "Button", new Vector2(200, 80), Vector2.Zero);
            b.sceneObject.Add(new Image());
            button = b.sceneObject.Add(new Button());
            button.OnClick += () => clicks++;
            var cover = UITestScene.Box(root, "Cover", new Vector2(400, 400), Vector2.Zero);
            cover.sceneObject.Add(new Image());
            group = cover.sceneObject.Add(new FadeGroup());
        });

        void Tap()
        {
            Pointer(0, 20, 20, true);
            Pointer(0, 20, 20, false);
        }

        // The cover has no handler for clicks, yet its graphic alone keeps the tap from the
        // button.
        Tap();
        Assert.Equal(0, clicks);
        group.blocksPointer = false;
        Tap();
        Assert.Equal(1, clicks);

        var panel = button.sceneObject.Add(new FadeGroup { interactable = false });
        Tap();
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);
        panel.Alpha = 0.5f;
        EngineFixture.Frames(1);
        Assert.Equal(0.5f, button.GetComponent<Image>()!.InheritedAlpha);
    }

    [Fact]
    public void Dragging_a_slider_sets_whole_values_and_raises_changes_only_when_they_change()
    {
        Slider slider = null!;
        var changes = new List<float>();
        UITestScene.Start(1920, 1080, root =>
        {
            var s = UITestScene.Box(root, "Slider", new Vector2(400, 40), Vector2.Zero);
            s.sceneObject.Add(new Image());
            var fill = UITestScene.Box(s.sceneObject, "Fill", Vector2.Zero);
            slider = s.sceneObject.Add(new Slider { minValue = 0, maxValue = 4, wholeNumbers = true, fillRect = fill });
            slider.OnValueChanged += changes.Add;
        });

        // The slider is 400 wide for values 0 to 4, so 100 pixels make one unit. x = 10 rounds to
        // 0, the starting value, and raises nothing; 160 gives 1.6 and so 2; 170 also gives 2; 900
        // is beyond the end and gives 4.
        Pointer(0, 10, 20, true);
        Pointer(0, 160, 20, true);
        Pointer(0, 170, 20, true);
        Pointer(0, 900, 20, true);
        Pointer(0, 900, 20, false);

        Assert.Equal([2f, 4f], changes);
        Assert.Equal(4, slider.Value);
        Assert.Equal(Vector2.One, slider.fillRect!.AnchorMax);
        // 9 is clamped to 4, the value already held, so no further change is raised.
        slider.Value = 9;
        Assert.Equal([2f, 4f], changes);
    }

    [Fact]
    public void A_scroll_view_drags_clamps_glides_and_reports_its_normalized_position()
    {
        ScrollView scroll = null!;
        RectTransform content = null!, inside = null!, outside = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var view = UITestScene.Box(root, "View", new Vector2(300, 200), Vector2.Zero);
            view.sceneObject.Add(new Image());
            view.sceneObject.Add(new RectMask());
            // The content is 1000 high in a view of 200, which leaves 800 units to scroll;
            // position 1 is the top and 0 the bottom.
            content = UITestScene.Box(view.sceneObject, "Content", new Vector2(300, 1000), new Vector2(0, 1));
            inside = UITestScene.Box(content.sceneObject, "Inside", new Vector2(100, 100), new Vector2(0, 1));
            inside.sceneObject.Add(new Image());
            outside = UITestScene.Box(content.sceneObject, "Outside", new Vector2(100, 100), Vector2.Zero);
            outside.sceneObject.Add(new Image());
            scroll = view.sceneObject.Add(new ScrollView { content = content, horizontal = false });
        });

        Assert.Equal(new Vector2(0, 1), scroll.NormalizedPosition);
        Assert.True(inside.GetComponent<Image>()!.IsClipped);
        Assert.Equal(scroll.View.sceneObject, PointerEvents.Raycast(new Vector2(50, 50))!.sceneObject);

        Pointer(0, 150, 20, true);
        Pointer(0, 150, 120, true);
        Pointer(0, 150, 420, true);
        // All 400 pixels count, including those that started the drag: 400 of 800 is half way.
        Assert.Equal(1 - 400f / 800, scroll.VerticalNormalizedPosition, 3);
        Pointer(0, 150, 420, false);
        Assert.True(scroll.Velocity.Y > 0);
        // The glide runs into the end of the content within these frames; there it has to stop at
        // 800 with no velocity left, not run past.
        EngineFixture.Frames(120);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(1000 - 200, content.AnchoredPosition.Y, 2);

        scroll.NormalizedPosition = new Vector2(0.5f, 0.25f);
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(0, scroll.HorizontalNormalizedPosition);
        PointerInput.Set(0, new Vector2(150, 100), false);
        // The pointer was placed over the view first, without a press, so that the view receives
        // the scroll. One step moves 40 units, 40 / 800 = 0.05.
        PointerInput.Scroll(0, new Vector2(0, 1));
        EngineFixture.Frames(1);
        Assert.Equal(0.25f + 40f / 800, scroll.VerticalNormalizedPosition, 3);
    }
}
