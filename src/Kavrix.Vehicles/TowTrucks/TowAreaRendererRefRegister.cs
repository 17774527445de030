using Kavrix.SOArchitecture.References;

namespace _Project.Scripts.TowTrucks;

/// <summary>Puts a tow truck's bed cue into a shared reference asset, so that mission scenes reach it.</summary>
public sealed class TowAreaRendererRefRegister : ReferenceRegisterT<TowAreaRenderer>;
