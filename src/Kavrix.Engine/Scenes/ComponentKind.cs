/*
 * Reads a component class once by reflection and keeps the answer per type, so that the runtime
 * can pick step lists by plain flags instead of calling empty steps. Entries come only from Of,
 * which builds one on the first request for a type and returns the stored one afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kavrix.Engine;

/// <summary>What the engine needs to know of a component class: its execution order and the steps it overrides.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> kinds = new();

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        HasPhysicsStep = Overrides(type, "OnPhysicsStep");
        HasFrame = Overrides(type, "OnFrame");
        HasAfterFrame = Overrides(type, "OnAfterFrame");
        HasGizmos = Overrides(type, "OnGizmos");
        // The phase names are joined into the method names looked up, so renaming a phase must go
        // with renaming the matching methods on Component.
        foreach (var phase in Enum.GetValues<Contacts.Phase>())
        {
            if (Overrides(type, $"OnTrigger{phase}", [typeof(Collider)])) ContactMessages |= Contacts.Bit(phase, true);
            if (Overrides(type, $"OnCollision{phase}", [typeof(Collision)])) ContactMessages |= Contacts.Bit(phase, false);
        }
    }

    public int Order { get; }
    public bool HasPhysicsStep { get; }
    public bool HasFrame { get; }
    public bool HasAfterFrame { get; }
    public bool HasGizmos { get; }

    /// <summary>The trigger and collision messages the class overrides, one <see cref="Contacts.Bit"/> each.</summary>
    public int ContactMessages { get; }

    public static ComponentKind Of(Type type) => kinds.GetOrAdd(type, t => new ComponentKind(t));

    private static bool Overrides(Type type, string method) => Overrides(type, method, Type.EmptyTypes);

    private static bool Overrides(Type type, string method, Type[] parameters)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            parameters);
        // The lookup finds the most derived version, so a declaring type other than Component
        // means a class below it supplies the step.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
