using Kavrix.SOArchitecture.References;

namespace Kavrix.InGameCameraSystem;

/// <summary>Puts the scene's camera screen into its shared reference asset.</summary>
public sealed class InGameCameraUIRefRegister : ReferenceRegisterT<InGameCameraUI>;
