using Kavrix.SOArchitecture.References;

namespace Kavrix.InGameCameraSystem;

/// <summary>Puts the scene's photo camera into its shared reference asset.</summary>
public sealed class InGameCameraRefRegister : ReferenceRegisterT<InGameCamera>;
