using Kavrix.SOArchitecture.References;

namespace Kavrix.HealthSystem;

/// <summary>Puts its health into a shared reference asset, for scenes that reach it through a <see cref="HealthRef"/>.</summary>
public sealed class HealthRefRegister : ReferenceRegisterT<Health>;
