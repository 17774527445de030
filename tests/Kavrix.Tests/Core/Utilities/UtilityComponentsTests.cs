/*
 * Exercises small scene components: canvas sorting, camera blend registration, constraint sources,
 * rotation overrides, link buttons and timed removal. Each test builds its objects inside the
 * EngineFixture.Start callback, then inspects them directly or after a number of frames. Several
 * of them work through static state, such as the sorting settings instance and the application's
 * link opener, so the order of setting that state and adding components matters.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.SOArchitecture;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class UtilityComponentsTests
{
    [Fact]
    public void Canvases_sort_by_the_order_of_their_named_layer()
    {
        var canvases = new Dictionary<string, Canvas>();
        EngineFixture.Start(_ =>
        {
            // Set inside the start callback, before any CanvasSorting is added, because a start
            // puts the settings back to their default, as the next test shows.
            CanvasSortingSettings.instance = new CanvasSortingSettings { layers = ["Default", "Hud", "Popups"] };
            foreach (var layer in new[] { "Popups", "Default", "Missing" })
            {
                var o = new SceneObject(layer);
                o.Add(new RectTransform());
                canvases[layer] = o.Add(new Canvas());
                o.Add(new CanvasSorting { layer = layer });
            }
        });
        // The sorting order is the index of the layer's name in the list: Default 0, Hud 1, Popups
        // 2. A name that is not in the list gives -1.
        Assert.Equal(2, canvases["Popups"].SortingOrder);
        Assert.Equal(0, canvases["Default"].SortingOrder);
        Assert.Equal(-1, canvases["Missing"].SortingOrder);
        Assert.Equal("Hud", CanvasSortingSettings.GetLayer(1));
        // With three layers the valid indices are 0 to 2, so 3 is the first one past the end and
        // yields null rather than an exception.
        Assert.Null(CanvasSortingSettings.GetLayer(3));

        // Reordered layers reach the canvases that listen.
        CanvasSortingSettings.GetSettings().layers = ["Popups", "Default"];
        // The canvases are asserted after this call, which tells the listening components to look
        // up their index again; the assignment above only swaps the array.
        CanvasSortingSettings.RaiseLayersReordered();
        Assert.Equal(0, canvases["Popups"].SortingOrder);
        Assert.Equal(1, canvases["Default"].SortingOrder);
    }

    [Fact]
    public void The_settings_start_with_one_default_layer_after_every_start()
    {
        EngineFixture.Start(_ => CanvasSortingSettings.instance = new CanvasSortingSettings { layers = ["A", "B"] });
        // The second start sets no layers, so anything other than the single default would have
        // leaked from the first.
        EngineFixture.Start();
        Assert.Equal(["Default"], CanvasSortingSettings.GetLayers());
    }

    [Fact]
    public void Camera_blends_are_added_once_per_pair_from_the_main_cameras_brain()
    {
        var settings = new CameraBlendSettings();
        EngineFixture.Start(_ =>
        {
            // The blenders are given no settings of their own; they find them through the camera
            // with this tag and the brain beside it, so both must exist before the blenders are
            // added.
            var main = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            main.Add(new Camera());
            main.Add(new CameraBrain { customBlends = settings });
            var garage = new SceneObject("Garage").Add(new VirtualCamera());
            var road = new SceneObject("Road").Add(new VirtualCamera());
            var blend = new CameraBlendDefinition(CameraBlendStyle.EaseInOut, 1.5f);
            var transitions = new[] { new CameraTransitionBlender.CameraTransitionSettings { camera = road, blend = blend } };
            garage.sceneObject.Add(new CameraTransitionBlender { findSettingsFromMainCamera = true, transitions = transitions });
            // A second blender with the same pair, Garage to Road, which must not produce a second
            // entry in the shared settings.
            garage.sceneObject.Add(new CameraTransitionBlender { findSettingsFromMainCamera = true, transitions = transitions });
            road.sceneObject.Add(new CameraTransitionBlender
            {
                findSettingsFromMainCamera = true,
                transitions = [new() { camera = garage, blend = blend }],
            });
        });
        // Pairs are directional: Garage to Road and Road to Garage count as two entries, while the
        // repeated Garage to Road is left out, so three blenders yield two blends.
        Assert.Equal([("Garage", "Road"), ("Road", "Garage")], settings.customBlends.Select(b => (b.From, b.To)));
        Assert.Equal(1.5f, settings.Find("Garage", "Road")!.Value.Seconds);
    }

    [Fact]
    public void A_missing_brain_or_blend_asset_is_reported()
    {
        using var log = new Kavrix.Tests.Core.LogCapture();
        EngineFixture.Start(_ =>
        {
            var main = new SceneObject("Main Camera") { Tag = Camera.MainTag };
            main.Add(new Camera());
            // The order of these steps makes the two cases. At this point the main camera has no
            // brain, so the first blender reports that; the brain added next has no blend asset,
            // so the second blender reports the other error.
            new SceneObject("A").Add(new CameraTransitionBlender { findSettingsFromMainCamera = true });
            main.Add(new CameraBrain());
            new SceneObject("B").Add(new CameraTransitionBlender { findSettingsFromMainCamera = true });
        });
        Assert.Equal(2, log.Errors.Length);
        Assert.Contains("brain", log.Errors[0], StringComparison.Ordinal);
        Assert.Contains("blend", log.Errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_constraint_follows_the_shared_reference_to_its_new_object_with_the_current_weight()
    {
        var shared = new ObjectReferenceSO();
        ConstraintInitializer? initializer = null;
        PositionConstraint? constraint = null;
        Transform? first = null, second = null;
        EngineFixture.Start(_ =>
        {
            first = new SceneObject("First").Transform;
            second = new SceneObject("Second").Transform;
            // The reference is filled before the initializer is added, so the constraint has its
            // source as soon as the start is over.
            shared.SetReference(first);
            var o = new SceneObject("Follower");
            constraint = o.Add(new PositionConstraint());
            initializer = o.Add(new ConstraintInitializer
            {
                weight = 0.8f,
                source = new Reference<Transform> { type = ReferenceType.Reference, reference = shared },
            });
        });
        var added = Assert.Single(constraint!.sources);
        Assert.Same(first, added.Transform);
        Assert.Equal(0.8f, added.Weight);

        // The weight is changed before the reference, so the source built for the new object must
        // carry 0.25 and not the 0.8 the component was created with.
        initializer!.SetWeight(0.25f);
        shared.SetReference(second);
        // Exactly one source again: the new object replaces the old one instead of being added
        // beside it.
        added = Assert.Single(constraint.sources);
        Assert.Same(second, added.Transform);
        Assert.Equal(0.25f, added.Weight);
        Assert.Equal(0.25f, initializer.GetWeight());
    }

    [Fact]
    public void Rotation_is_held_in_the_world_or_locally()
    {
        Transform? world = null, local = null;
        EngineFixture.Start(_ =>
        {
            var parent = new SceneObject("Parent");
            // The parent's quarter turn tells the two modes apart: held in the world, 30 degrees
            // stays 30, while held locally it adds to the parent's 90 and reads 120.
            parent.Transform.EulerAngles = new Vector3(0, 90, 0);
            world = parent.Child("World").Transform;
            world.SceneObject.Add(new RotationOverride { useWorldSpace = true, rotation = new Vector3(0, 30, 0) });
            local = parent.Child("Local").Transform;
            local.SceneObject.Add(new RotationOverride { rotation = new Vector3(0, 30, 0) });
        });
        EngineFixture.Frames(1);
        Assert.Equal(30, world!.EulerAngles.Y, 2);
        Assert.Equal(120, local!.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_link_button_opens_its_link_through_the_platform_when_clicked()
    {
        var opened = new List<string>();
        // The link opener is static and outlives the test, so the old one is kept and put back in
        // the finally block even when an assertion fails.
        var previous = Application.Links;
        Application.Links = new RecordingLinks(opened);
        try
        {
            Button? button = null;
            EngineFixture.Start(_ =>
            {
                var o = new SceneObject("Privacy");
                o.Add(new RectTransform());
                button = o.Add(new Button());
                o.Add(new URLLinkButton { link = "https://example.com/privacy" });
            });
            button!.Press();
            Assert.Equal(["https://example.com/privacy"], opened);
        }
        finally
        {
            Application.Links = previous;
        }
    }

    /// <summary>
    /// For a zero duration the two frame counts are not used: the object must be gone after one
    /// frame. For 0.5 seconds it must still exist after 20 frames and be gone after 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 0)]
    [InlineData(0.5f, 20, 40)]
    public void An_object_removes_itself_after_its_duration(float duration, int aliveAfter, int goneAfter)
    {
        SceneObject? doomed = null;
        EngineFixture.Start(_ =>
        {
            doomed = new SceneObject("Spark");
            doomed.Add(new AutoDestroyer { duration = duration });
        });
        // Built during the start, the object has seen its first frame's end once one frame has run.
        if (duration > 0)
        {
            EngineFixture.Frames(aliveAfter);
            Assert.False(doomed!.IsDestroyed);
        }
        // The frames already run are subtracted, so the second row runs 40 - 20 = 20 more.
        EngineFixture.Frames(duration > 0 ? goneAfter - aliveAfter : 1);
        Assert.True(doomed!.IsDestroyed);
    }

    /// <summary>
    /// Writes into the list owned by the test, which can then compare the opened links without any
    /// browser being involved.
    /// </summary>
    private sealed class RecordingLinks(List<string> opened) : ILinkOpener
    {
        public void Open(string url) => opened.Add(url);
    }
}
