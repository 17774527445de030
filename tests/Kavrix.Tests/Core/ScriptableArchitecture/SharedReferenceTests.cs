using Kavrix.Engine;
using Kavrix.SOArchitecture;
using Kavrix.SOArchitecture.References;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.ScriptableArchitecture;

public class SharedReferenceTests
{
    [Fact]
    public void The_last_register_holds_the_asset_and_an_earlier_one_leaving_does_not_clear_it()
    {
        EngineFixture.Start();
        var asset = new ObjectReferenceSO();
        var changes = 0;
        asset.OnReferenceChanged += () => changes++;
        var first = new SceneObject("First");
        first.Add(new SceneObjectRefRegister { main = first, referenceSO = asset });
        var second = new SceneObject("Second");
        second.Add(new SceneObjectRefRegister { main = second, referenceSO = asset });
        Assert.Same(second, asset.GetReference<SceneObject>());
        first.Destroy();
        EngineFixture.Frames(1);
        Assert.Same(second, asset.GetReference());
        Assert.Equal(2, changes);
        Assert.Throws<InvalidCastException>(() => asset.GetReference<Transform>());

        second.Destroy();
        EngineFixture.Frames(1);
        Assert.True(asset.IsEmpty());
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Registering_and_unregistering_at_one_moment_fills_and_empties_the_asset()
    {
        EngineFixture.Start();
        var asset = new ObjectReferenceSO();
        var seen = new List<object?>();
        asset.OnReferenceChanged += () => seen.Add(asset.GetReference());
        var holder = new SceneObject("Holder");
        holder.Add(new TransformRefRegister
        {
            main = holder.Transform,
            referenceSO = asset,
            registerMethod = ReferenceRegisterT<Transform>.LifecycleMethod.Enable,
            unregisterMethod = ReferenceRegisterT<Transform>.LifecycleMethod.Enable,
        });
        Assert.Equal([holder.Transform, null], seen);
    }

    [Fact]
    public void A_reference_reads_its_mode_and_logs_a_wrong_type()
    {
        EngineFixture.Start();
        var asset = new ObjectReferenceSO();
        var direct = new SceneObject("Direct");
        var held = new SceneObject("Held");
        asset.SetReference(held);
        var changes = 0;
        var byDefault = new Reference<SceneObject> { main = direct, reference = asset };
        byDefault.OnReferenceChanged += () => changes++;
        Assert.Same(direct, byDefault.Get());
        asset.SetReference(null);
        Assert.False(byDefault.IsEmpty());
        Assert.Equal(1, changes);

        var shared = new Reference<Transform> { type = ReferenceType.Reference, reference = asset };
        Assert.True(shared.IsEmpty());
        asset.SetReference(held);
        var logged = new List<LogEntry>();
        void Record(LogEntry entry) => logged.Add(entry);
        Log.Written += Record;
        try
        {
            Assert.Null(shared.Get());
        }
        finally
        {
            Log.Written -= Record;
        }
        Assert.Equal("Reference type is not Transform", Assert.Single(logged).Message);
        held.Destroy();
        EngineFixture.Frames(1);
        Assert.True(shared.IsEmpty());
        Assert.True(new Reference<SceneObject> { type = ReferenceType.Reference }.IsEmpty());
    }

    [Fact]
    public void A_loader_reports_the_current_object_when_enabled_and_every_change_after()
    {
        EngineFixture.Start();
        var asset = new ObjectReferenceSO();
        var loaded = new List<object?>();
        var loader = new ReferenceLoader { referenceSO = asset };
        loader.onLoad += loaded.Add;
        new SceneObject("Loader").Add(loader);
        var target = new SceneObject("Target");
        target.Add(new SceneObjectRefRegister { main = target, referenceSO = asset });
        loader.Enabled = false;
        asset.SetReference(null);
        Assert.Equal([null, target], loaded);
    }

    [Fact]
    public void A_transform_ref_follows_only_what_its_switches_allow_and_its_setters_move_the_target()
    {
        EngineFixture.Start();
        var target = new SceneObject("Target");
        target.Transform.Position = new(1, 2, 3);
        target.Transform.EulerAngles = new(0, 90, 0);
        var follower = new SceneObject("Follower").Add(new TransformRef
        {
            syncRotation = false,
            transform = new Reference<Transform> { main = target.Transform },
        });
        EngineFixture.Frames(1);
        Assert.Equal(new(1, 2, 3), follower.sceneObject.Transform.Position);
        Assert.Equal(System.Numerics.Quaternion.Identity, follower.sceneObject.Transform.Rotation);

        follower.syncPosition = false;
        follower.SetPosition(new(5, 0, 0));
        EngineFixture.Frames(1);
        Assert.Equal(new(5, 0, 0), target.Transform.Position);
        Assert.Equal(new(1, 2, 3), follower.sceneObject.Transform.Position);
    }
}
