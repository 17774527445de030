namespace Kavrix.SOArchitecture.References;

/// <summary>Registers any engine object in a shared reference asset.</summary>
public sealed class ReferenceRegister : ReferenceRegisterT<object>;
