namespace Kavrix.Engine;

/// <summary>
/// Marks a non-public field as saved. Public instance fields are saved without it (unless they carry
/// <see cref="NonSerializedAttribute"/>); an auto-property is saved through its backing field with
/// <c>[field: Saved]</c>, under the key "&lt;Name&gt;k__BackingField".
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
