using Kavrix.Engine;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>
/// A fuel station spot. It serves one car at a time: the first car held by the whole area gets a paused
/// process; while running the pump pours every frame; when the car leaves it pays and the next car is served.
/// </summary>
public sealed class RefuelArea : Component
{
    public delegate void VehicleHandler(IRefuellableVehicle vehicle);

    public delegate void RefuelResultHandler(IRefuellableVehicle vehicle, RefuelInvoice invoice);

    public required RefuelAreaSettings settings;
    public required RefuellableVehicleDetectorArea detectorArea;

    private RefuelProcess? process;

    /// <summary>The car being served; none while idle.</summary>
    public IRefuellableVehicle? Vehicle { get; private set; }

    public bool HasProcess => process != null;

    public event VehicleHandler? OnVehicleEnter;
    public event RefuelResultHandler? OnVehicleExit;
    public event Action? OnRefuelStart;
    public event Action? OnRefuelStop;
    public event Action? OnRefuelProgress;

    public void StartRefuel()
    {
        if (process == null) return;
        process.Continue();
        OnRefuelStart?.Invoke();
    }

    public void StopRefuel()
    {
        if (process == null) return;
        process.Pause();
        OnRefuelStop?.Invoke();
    }

    /// <summary>Takes a percentage off the running price; it is held between 0 and 100.</summary>
    public void MakeDiscount(float percent)
    {
        if (process == null) return;
        process.DecrementTotalPrice(Math.Clamp(percent / 100, 0, 1) * process.TotalPrice);
    }

    public float GetRefuelPrice() => Process.TotalPrice;

    public float GetRefuelLiter() => Process.TotalLiter;

    public float GetFuelPrice() => settings.FuelPrice;

    protected override void OnCreate()
    {
        detectorArea.OnDetectionEnter += VehicleEntered;
        detectorArea.OnDetectionExit += VehicleExited;
        RefuelAreaManager.AddRefuelArea(this);
    }

    protected override void OnDestroy()
    {
        detectorArea.OnDetectionEnter -= VehicleEntered;
        detectorArea.OnDetectionExit -= VehicleExited;
        RefuelAreaManager.RemoveRefuelArea(this);
    }

    protected override void OnFrame()
    {
        if (process == null) return;
        process.Fill(settings.FillSpeed * Time.Delta);
        OnRefuelProgress?.Invoke();
        if (process.IsRefuelCompleted()) StopRefuel();
    }

    private RefuelProcess Process => process ?? throw new InvalidOperationException("The area serves no car.");

    private void VehicleEntered(IRefuellableVehicle vehicle)
    {
        if (Vehicle != null) return;
        Serve(vehicle);
    }

    private void VehicleExited(IRefuellableVehicle vehicle)
    {
        if (!ReferenceEquals(vehicle, Vehicle) || process == null) return;
        var invoice = new RefuelInvoice(process.TotalPrice, process.TotalLiter);
        process.Pause();
        process = null;
        vehicle.InvoicePayer?.Pay(invoice);
        vehicle.OnRefuelAreaExit(this);
        Vehicle = null;
        OnVehicleExit?.Invoke(vehicle, invoice);
        if (detectorArea.DetectionCount > 0) Serve(detectorArea.GetDetection(0));
    }

    private void Serve(IRefuellableVehicle vehicle)
    {
        Vehicle = vehicle;
        process = new RefuelProcess(vehicle, settings.FuelPrice);
        vehicle.OnRefuelAreaEnter(this);
        OnVehicleEnter?.Invoke(vehicle);
    }
}
