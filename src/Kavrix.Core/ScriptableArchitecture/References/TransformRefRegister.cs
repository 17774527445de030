using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>Registers a transform in a shared reference asset.</summary>
public sealed class TransformRefRegister : ReferenceRegisterT<Transform>;
