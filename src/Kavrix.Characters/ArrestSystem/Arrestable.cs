using Kavrix.Engine;

namespace _Project.Scripts.ArrestSystem;

/// <summary>Something the police can arrest, such as a chased car: a progress from 0 to 1.</summary>
public interface IArrestable
{
    event Action? OnArrested;
    float ArrestProgress { get; }
    void IncreaseArrest(float amount);
    void DecreaseArrest(float amount);
}

public static class ArrestableExtensions
{
    public static bool IsArrested(this IArrestable arrestable) => arrestable.ArrestProgress >= 1;
}

/// <summary>An arrest in progress; it is complete, and announced once, when the progress reaches 1.</summary>
public sealed class Arrestable : Component, IArrestable
{
    public float ArrestProgress { get; private set; }

    public event Action? OnArrested;

    public void IncreaseArrest(float amount)
    {
        if (this.IsArrested()) return;
        ArrestProgress = Math.Clamp(ArrestProgress + amount, 0, 1);
        if (this.IsArrested()) OnArrested?.Invoke();
    }

    /// <summary>Lowers the progress without an event; from 1 it ends the arrest, which may then be made again.</summary>
    public void DecreaseArrest(float amount) => ArrestProgress = Math.Clamp(ArrestProgress - amount, 0, 1);
}
