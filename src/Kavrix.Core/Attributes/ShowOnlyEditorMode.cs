namespace Kavrix.Attributes;

/// <summary>Shows a field only while the game is not playing.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowOnlyEditorMode : Attribute;
