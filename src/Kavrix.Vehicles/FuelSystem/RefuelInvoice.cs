namespace Kavrix.Vehicle.FuelSystem;

/// <summary>The bill of one stay at a refuel area.</summary>
public readonly record struct RefuelInvoice(float TotalPrice, float TotalLiter);
