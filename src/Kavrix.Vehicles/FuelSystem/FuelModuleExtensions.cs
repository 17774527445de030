/*
 * Computes unclamped tank figures: 10 of 40 litres gives 25 percent and 30 free.
 */
namespace Kavrix.Vehicle.FuelSystem;

public static class FuelModuleExtensions
{
    public static float GetPercent(this IFuelModule module) => module.Amount / module.TankCapacity * 100;

    public static float GetRemainingCapacity(this IFuelModule module) => module.TankCapacity - module.Amount;
}
