using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>Registers a scene object in a shared reference asset.</summary>
public sealed class SceneObjectRefRegister : ReferenceRegisterT<SceneObject>;
