/*
 * Translates wash calls into dirt levels on a DirtableVehicle and re-raises the area calls as
 * events. OnWashStart must come before OnWashProgress, which works from the level recorded there.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DirtSystem;

namespace Kavrix.Vehicle.DirtIntegration;

/// <summary>Lets a wash bring a car's dirt from its level at the start of the wash down to 0.</summary>
public sealed class WashableVehicle : Component, IWashableVehicle
{
    public delegate void WashAreaHandler(WashArea washArea);

    public required DirtableVehicle dirtableVehicle;
    public float dirtAmountOnStart;

    public event Action? OnWashStarted;
    public event Action? OnWashStopped;
    public event WashAreaHandler? OnWashAreaEntered;
    public event WashAreaHandler? OnWashAreaExited;

    public void OnWashStart()
    {
        dirtAmountOnStart = dirtableVehicle.GetDirtAmount();
        OnWashStarted?.Invoke();
    }

    /// <summary>
    /// Each step scales the recorded level, not the current one, so steps do not compound: from
    /// 0.8, progress 0.25 gives 0.8 - 0.2 = 0.6, and progress 1 gives 0.
    /// </summary>
    public void OnWashProgress(float progress) =>
        dirtableVehicle.SetDirtAmount(dirtAmountOnStart + Math.Clamp(progress, 0, 1) * (0 - dirtAmountOnStart));

    public void OnWashStop() => OnWashStopped?.Invoke();

    public void OnWashAreaEnter(WashArea washArea) => OnWashAreaEntered?.Invoke(washArea);

    public void OnWashAreaExit(WashArea washArea) => OnWashAreaExited?.Invoke(washArea);
}
