using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Marks the object that tooling selects when one of its children is picked; it does nothing in play.</summary>
public sealed class SelectionBaseObject : Component;
