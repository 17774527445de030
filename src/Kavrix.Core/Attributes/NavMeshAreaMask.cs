namespace Kavrix.Attributes;

/// <summary>Edits an integer field as a set of navigation areas, one bit each.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NavMeshAreaMask : Attribute;
