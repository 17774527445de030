/*
 * Checks that a TypeDetector counts tagged colliders and not objects. Its volume accepts only the
 * player type, and contacts are sent by hand for a body with three colliders and for a stranger
 * tagged as a car.
 */
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.DetectorSystem;

public class TypeDetectionTests
{
    [Fact]
    public void Every_tagged_collider_of_an_object_is_its_own_detection_and_only_accepted_tags_count()
    {
        EngineFixture.Start();
        var player = new DetectableType { name = "Player" };
        var car = new DetectableType { name = "Car" };
        var volume = new SceneObject("Volume");
        volume.Add(new BoxCollider { isTrigger = true });
        var detector = volume.Add(new TypeDetector { detectableTypes = [player] });
        var enters = 0;
        detector.OnDetectionEnter += _ => enters++;

        var body = new SceneObject("Body");
        var colliders = new Collider[]
        {
            body.Add(new CapsuleCollider()),
            body.Child("Head").Add(new SphereCollider()),
            body.Child("Feet").Add(new BoxCollider()),
        };
        // The head carries a type the detector does not accept, yet it is among the three expected
        // detections, because the DetectableObject below lists it as a player collider.
        colliders[1].sceneObject.Add(new DetectableCollider { Type = car });
        body.Add(new DetectableObject { type = player, colliders = colliders });
        var stranger = new SceneObject("Stranger");
        var strangerCollider = stranger.Add(new BoxCollider());
        stranger.Add(new DetectableCollider { Type = car });

        foreach (var c in colliders) Contacts.SendTrigger(volume, Contacts.Phase.Enter, c);
        Contacts.SendTrigger(volume, Contacts.Phase.Enter, strangerCollider);
        // Three body colliders give three enters, and the stranger adds none. One exit then leaves
        // 2, although all three belong to one object.
        Assert.Equal((3, 3), (enters, detector.DetectionCount));
        Contacts.SendTrigger(volume, Contacts.Phase.Exit, colliders[2]);
        Assert.Equal(2, detector.DetectionCount);
    }
}
