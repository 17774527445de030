/*
 * Checks that on-screen navigation markers and the compass strip stay in step with the lists they
 * show, and that their bearing, fade and distance arithmetic is right. Scene tests call World
 * first, then build a list, hang a view under the canvas and switch target objects on or off. The
 * list passes changes on to an enabled view, which keeps one element per record; a view enabled
 * later has to reconcile itself with the list. The tests compare both sides, sometimes after
 * running a frame so that destroyed elements are gone. The arithmetic tests call static functions
 * and need no scene.
 */
using System.Globalization;
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Navigators;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class NavigationMarkerTests
{
    /// <summary>A main camera at the origin looking north over a 1920 by 1080 screen, and an overlay canvas.</summary>
    private static (Camera Camera, SceneObject Canvas) World()
    {
        // The engine is started before any object is made. The screen size is then fixed because
        // later pixel checks are derived from it, such as a centre of 960 by 540 and a border
        // position of 1870.
        EngineFixture.Start();
        Screen.Resize(1920, 1080);
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        var canvas = new SceneObject("Canvas");
        canvas.Add(new RectTransform());
        canvas.Add(new Canvas());
        return (camera, canvas);
    }

    /// <summary>
    /// The label's Text is added and handed to the marker in one expression, so distanceText is
    /// already set when the marker component joins the object.
    /// </summary>
    private static readonly Template ScreenMarker = new("Screen marker", o =>
    {
        o.Add(new RectTransform { SizeDelta = new Vector2(80) });
        var label = o.Child("Distance");
        label.Add(new RectTransform());
        o.Add(new UIOnScreenNavigationMarker { distanceText = label.Add(new Text()) });
    });

    /// <summary>
    /// Arguments are evaluated first, so the Image and the FadeGroup are on the object before the
    /// compass marker that refers to them is added.
    /// </summary>
    private static readonly Template CompassIcon = new("Compass icon", o =>
    {
        o.Add(new RectTransform { SizeDelta = new Vector2(40) });
        o.Add(new UIHorizontalCompassMarker { iconImage = o.Add(new Image()), uiGroup = o.Add(new FadeGroup()) });
    });

    private static Transform Target(Vector3 at)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = at;
        return target.Transform;
    }

    /// <summary>
    /// Returns an object that is still inactive. Switching it off before the component is added
    /// lets the destination and template be filled in first, and the test then chooses the moment
    /// the record joins the list by calling SetActive(true).
    /// </summary>
    private static OnScreenNavigationMarkerObject ScreenTarget(OnScreenNavigation list, Vector3 at)
    {
        var o = new SceneObject("Marked");
        o.SetActive(false);
        var marker = o.Add(new OnScreenNavigationMarkerObject { navigation = list });
        marker.marker.Destination = Target(at);
        marker.marker.MarkerUI = ScreenMarker;
        return marker;
    }

    /// <summary>
    /// The navigator is set in the initialiser, so the view knows its list from the moment it is
    /// added and can take over records that are already there.
    /// </summary>
    private static UIOnScreenNavigation ScreenLayer(SceneObject canvas, OnScreenNavigation list)
    {
        var layer = canvas.Child("Markers");
        layer.Add(new RectTransform()).Stretch();
        return layer.Add(new UIOnScreenNavigation { navigator = list });
    }

    /// <summary>
    /// Skips destroyed objects, because an element may still be listed as a child after its
    /// destruction has been requested.
    /// </summary>
    private static int Elements(Component view) =>
        view.transform.Children.Count(c => !c.SceneObject.IsDestroyed && c.SceneObject.HasComponent<UIOnScreenNavigationMarker>());

    [Fact]
    public void Re_enabling_a_marker_object_keeps_one_record_and_one_element()
    {
        var (_, canvas) = World();
        var list = new OnScreenNavigation();
        var layer = ScreenLayer(canvas, list);
        var target = ScreenTarget(list, new Vector3(0, 0, 50));

        // No frame passes between the three switches, so adding, removing and adding again must
        // balance out by themselves. A leaked subscription or a missed removal would show up as a
        // second record or element.
        target.sceneObject.SetActive(true);
        target.sceneObject.SetActive(false);
        target.sceneObject.SetActive(true);
        EngineFixture.Frames(1);

        Assert.Same(target.marker, Assert.Single(list.markers));
        Assert.Single(layer.markers);
        Assert.Equal(1, Elements(layer));

        target.sceneObject.SetActive(false);
        EngineFixture.Frames(1);
        Assert.Empty(list.markers);
        Assert.Empty(layer.markers);
        Assert.Equal(0, Elements(layer));
    }

    [Fact]
    public void A_view_enabled_late_catches_up_and_drops_what_left_while_it_was_off()
    {
        var (_, canvas) = World();
        var list = new OnScreenNavigation();
        var targets = Enumerable.Range(0, 3).Select(i => ScreenTarget(list, new Vector3(i, 0, 50))).ToArray();
        foreach (var t in targets) t.sceneObject.SetActive(true);

        var layer = ScreenLayer(canvas, list);
        // The same view seen through its base type. There, markers is the ordered sequence of
        // records, while the derived type's markers is looked up by record and yields elements, so
        // the two counts are checked separately.
        NavigatorBehaviour<OnScreenNavigationMarker> mirror = layer;
        Assert.Equal(targets.Select(t => t.marker), mirror.markers);
        Assert.Equal(3, Elements(layer));

        layer.Enabled = false;
        // A disabled view does not hear this removal, so it still holds three elements. Enabling
        // it compares it with the list again: records 0, 1, 2 become 0 and 2, in the list's order.
        targets[1].sceneObject.SetActive(false);
        Assert.Equal(3, layer.markers.Count);
        layer.Enabled = true;
        EngineFixture.Frames(1);
        Assert.Equal([targets[0].marker, targets[2].marker], mirror.markers);
        Assert.Equal(2, layer.markers.Count);
        Assert.Equal(2, Elements(layer));

        // Emptying the list quietly leaves the elements until the view is enabled again.
        list.RemoveAllMarkers();
        Assert.Equal(2, layer.markers.Count);
        // Switching off and on forces the comparison with the now empty list, which clears the two
        // leftover elements.
        layer.Enabled = false;
        layer.Enabled = true;
        Assert.Empty(layer.markers);
    }

    /// <summary>
    /// The list raises its removal event even for a record it does not hold, so listeners must cope
    /// with an unknown record. Here the view ignores it and keeps its one element.
    /// </summary>
    [Fact]
    public void Removing_a_record_never_added_is_heard_and_changes_nothing()
    {
        var (_, canvas) = World();
        var list = new OnScreenNavigation();
        var layer = ScreenLayer(canvas, list);
        ScreenTarget(list, Vector3.UnitZ).sceneObject.SetActive(true);
        var heard = 0;
        list.OnMarkerRemove += _ => heard++;

        list.RemoveMarker(new OnScreenNavigationMarker());

        Assert.Equal(1, heard);
        Assert.Single(list.markers);
        Assert.Single(layer.markers);
    }

    [Fact]
    public void The_compass_strip_follows_its_list_across_a_disable()
    {
        var (_, canvas) = World();
        var list = new HorizontalCompass();
        var strip = canvas.Child("Strip");
        var content = strip.Add(new RectTransform());
        var markers = Enumerable.Range(0, 3).Select(_ => new HorizontalCompassMarker()).ToArray();
        // Marker 0 is in the list before the strip exists and must be picked up when the strip is
        // added, while marker 1 arrives later through the list. Adding marker 1 twice must not
        // give it two icons, hence a count of 2.
        list.AddMarker(markers[0]);
        var compass = strip.Add(new UIHorizontalCompass { compass = list, markerTemplate = CompassIcon, markerContent = content });
        list.AddMarker(markers[1]);
        list.AddMarker(markers[1]);
        Assert.Equal(2, compass.markers.Count);

        compass.Enabled = false;
        // Both changes happen while the strip is off: one record leaves and another arrives. On
        // enabling, the strip has to drop marker 0 and create marker 2 while keeping marker 1.
        list.RemoveMarker(markers[0]);
        list.AddMarker(markers[2]);
        compass.Enabled = true;

        // The keys are sorted by their place in the array, so the check does not depend on the
        // dictionary's order.
        Assert.Equal([markers[1], markers[2]], compass.markers.Keys.OrderBy(m => Array.IndexOf(markers, m)));
        Assert.All(compass.markers, pair => Assert.Same(pair.Key, pair.Value.marker));
    }

    /// <summary>
    /// The anchors follow 0.5 + bearing / 360, so 90 degrees gives 0.75 and -90 gives 0.25. Alpha
    /// is still 1 at 90 degrees and has reached 0 at 135.
    /// </summary>
    public static TheoryData<Vector3, float, float, float> Bearings => new()
    {
        // Target position (camera at the origin looking north), bearing, strip anchor, alpha.
        { new(0, 0, 10), 0, 0.5f, 1 },
        { new(10, 0, 0), 90, 0.75f, 1 },
        { new(-10, 0, 0), -90, 0.25f, 1 },
        { new(10, 0, -10), 135, 0.875f, 0 },
        // Far below at short range: only the horizontal direction counts.
        { new(1, -50, 1), 45, 0.625f, 1 },
    };

    [Theory]
    [MemberData(nameof(Bearings))]
    public void Compass_bearings_read_clockwise_with_right_positive(Vector3 target, float bearing, float anchor,
        float alpha)
    {
        var measured = UIHorizontalCompassMarker.Bearing(Vector3.Zero, Vector3.UnitZ, target);
        Assert.Equal(bearing, measured, 3);
        Assert.Equal(anchor, UIHorizontalCompassMarker.StripAnchor(measured), 3);
        Assert.Equal(alpha, UIHorizontalCompassMarker.CalculateUIGroupAlpha(measured), 3);
    }

    [Fact]
    public void Behind_sits_at_an_end_unseen_and_the_fade_is_halfway_at_112_and_a_half()
    {
        // Straight behind may come out as 180 or -180, so the sign is left open. The matching
        // anchors are 1 and 0, the two ends of the strip, and both are accepted.
        var behind = UIHorizontalCompassMarker.Bearing(Vector3.Zero, Vector3.UnitZ, new Vector3(0, 0, -10));
        Assert.Equal(180, MathF.Abs(behind), 3);
        Assert.Contains(UIHorizontalCompassMarker.StripAnchor(behind), new[] { 0f, 1f });
        Assert.Equal(0, UIHorizontalCompassMarker.CalculateUIGroupAlpha(behind));
        // 112.5 lies midway between 90, where the icon is fully visible, and 135, where it is
        // gone, on either side.
        Assert.Equal(0.5f, UIHorizontalCompassMarker.CalculateUIGroupAlpha(112.5f), 4);
        Assert.Equal(0.5f, UIHorizontalCompassMarker.CalculateUIGroupAlpha(-112.5f), 4);
    }

    [Fact]
    public void A_compass_icon_slides_right_for_a_target_on_the_right_of_the_turned_camera()
    {
        var (camera, canvas) = World();
        // The camera faces east; a target to the south is on its right.
        camera.transform.Rotation = Angles.FromEuler(0, 90, 0);
        var list = new HorizontalCompass();
        var strip = canvas.Child("Strip");
        var content = strip.Add(new RectTransform());
        var compass = strip.Add(new UIHorizontalCompass { compass = list, markerTemplate = CompassIcon, markerContent = content });
        // South is at bearing 180 and the camera faces 90, so the target is 90 degrees to the
        // right: 0.5 + 90 / 360 = 0.75.
        var marker = new HorizontalCompassMarker { Destination = Target(new Vector3(0, 0, -30)), IconColor = Color.Red };
        list.AddMarker(marker);
        EngineFixture.Frames(1);

        var element = compass.markers[marker];
        var rect = element.GetComponent<RectTransform>()!;
        // Both horizontal anchors must move together; if they differed, the icon would stretch
        // with the strip instead of sliding along it.
        Assert.Equal(0.75f, rect.AnchorMin.X, 3);
        Assert.Equal(0.75f, rect.AnchorMax.X, 3);
        Assert.Equal(Color.Red, element.iconImage.color);
        Assert.Equal(1, element.uiGroup.Alpha);
    }

    /// <summary>
    /// The distance is rounded up to whole metres before it is formatted, so 99.2 becomes 100 and
    /// stays in metres, while 100.4 becomes 101 and is the first to switch, shown as 0.10km.
    /// </summary>
    [Theory]
    [InlineData(57f, "57m")]
    [InlineData(99.2f, "100m")]
    [InlineData(100.4f, "0.10km")]
    [InlineData(1499.5f, "1.50km")]
    [InlineData(2500f, "2.50km")]
    public void Distances_read_in_metres_up_to_100_and_in_kilometres_beyond(float metres, string label)
    {
        var culture = CultureInfo.CurrentCulture;
        // The decimal separator depends on the current culture, so it is pinned for the comparison
        // and put back in the finally block even when the assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(label, UIOnScreenNavigationMarker.FormatDistance((int)MathF.Ceiling(metres)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_off_screen_target_rides_the_border_with_its_distance()
    {
        var (_, canvas) = World();
        var list = new OnScreenNavigation();
        var layer = ScreenLayer(canvas, list);
        var ahead = ScreenTarget(list, new Vector3(0, 0, 40));
        // 400 to the side at a depth of 40 is about 84 degrees off the view axis, well outside the
        // picture.
        var right = ScreenTarget(list, new Vector3(400, 0, 40));
        ahead.sceneObject.SetActive(true);
        right.sceneObject.SetActive(true);
        EngineFixture.Frames(2);

        Vector2 Centre(OnScreenNavigationMarkerObject o) =>
            layer.markers[o.marker].GetComponent<RectTransform>()!.WorldBounds.Center;
        var onScreen = Centre(ahead);
        Assert.Equal(960, onScreen.X, 1);
        Assert.Equal(540, onScreen.Y, 1);
        // 50 px inside the right edge, on the centre line's height.
        var border = Centre(right);
        // The screen is 1920 wide, so 50 pixels inside its right edge is 1870.
        Assert.Equal(1870, border.X, 1);
        Assert.Equal(540, border.Y, 1);
        Assert.Equal("40m", layer.markers[ahead.marker].distanceText.Value);
    }
}
