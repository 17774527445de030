namespace Kavrix.Engine;

/// <summary>Places its children in a column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
