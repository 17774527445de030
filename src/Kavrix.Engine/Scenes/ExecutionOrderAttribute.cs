namespace Kavrix.Engine;

/// <summary>Where a component class wakes and ticks among the others: lower first, 0 when not given.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
