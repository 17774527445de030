/*
 * Checks that a tween of an animator layer's weight reaches its end value, can be stopped through
 * the animator it targets, and reports an unknown layer. Thief starts the engine and builds an
 * animator with two layers; the tests then advance frames by hand and read the weight back between
 * steps.
 */
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class TweenExtensionsTests
{
    private static Animator Thief()
    {
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Idle", new AnimationClip("idle", 1, true));
        var car = controller.AddLayer("Car Layer");
        // The layer starts at weight 0, so a tween to 1 has the whole range to cross.
        car.defaultWeight = 0;
        car.AddState("Sit", new AnimationClip("sit", 1, true));
        Animator? animator = null;
        EngineFixture.Start(_ => animator = new SceneObject("Thief").Add(new Animator { controller = controller }));
        EngineFixture.Frames(1);
        return animator!;
    }

    [Fact]
    public void The_named_layer_weight_moves_to_its_end_and_stops_with_its_animator()
    {
        var animator = Thief();
        var layer = animator.GetLayerIndex("Car Layer");
        var tween = animator.TweenLayerWeight("Car Layer", 1, 0.5f);
        Assert.Same(animator, tween.Target);
        EngineFixture.Frames(15);
        Assert.InRange(animator.GetLayerWeight(layer), 0.05f, 0.95f);
        EngineFixture.Frames(30);
        Assert.Equal(1, animator.GetLayerWeight(layer));

        animator.TweenLayerWeight("Car Layer", 0, 0.5f);
        EngineFixture.Frames(10);
        // Sampled in mid-tween: had the kill missed, 30 more frames would carry the weight on
        // towards 0 and the last comparison would fail.
        var held = animator.GetLayerWeight(layer);
        Assert.Equal(1, Tween.KillTarget(animator));
        EngineFixture.Frames(30);
        Assert.Equal(held, animator.GetLayerWeight(layer));
    }

    [Fact]
    public void Snapping_keeps_whole_weights_and_a_missing_layer_is_reported()
    {
        var animator = Thief();
        var layer = animator.GetLayerIndex("Car Layer");
        animator.TweenLayerWeight("Car Layer", 1, 0.5f, snapping: true);
        EngineFixture.Frames(10);
        Assert.Contains(animator.GetLayerWeight(layer), new[] { 0f, 1f });

        using var log = new Kavrix.Tests.Core.LogCapture();
        animator.TweenLayerWeight("Swim", 1, 0.5f);
        // Running on for 40 frames shows that the missing layer is reported once, not again on
        // later frames.
        EngineFixture.Frames(40);
        Assert.Single(log.Errors);
    }
}
