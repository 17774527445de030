using Kavrix.Engine;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>
/// Runs a wash: plays the wash animation and brings the car's wash progress from 0 to 1 over the duration, then
/// stops the wash. A started wash always runs to its end, even if the car drives off.
/// </summary>
public sealed class WashAreaAnimator : Component
{
    public string washTriggerParam = "Wash";

    /// <summary>Seconds a wash takes.</summary>
    public float washDuration = 10;

    public required WashArea washArea;

    private Animator? animator;
    private int washTrigger;
    private IWashableVehicle? vehicle;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        washTrigger = Animator.StringToHash(washTriggerParam);
        washArea.OnWashStart += Wash;
    }

    protected override void OnDestroy() => washArea.OnWashStart -= Wash;

    private void Wash(IWashableVehicle washed)
    {
        vehicle = washed;
        animator?.SetTrigger(washTrigger);
        var progress = 0f;
        Tween.To(() => progress, value =>
            {
                progress = value;
                washed.OnWashProgress(value);
            }, 1, washDuration)
            .SetTarget(this)
            .OnComplete(() =>
            {
                animator?.ResetTrigger(washTrigger);
                if (ReferenceEquals(vehicle, washed)) vehicle = null;
                washArea.StopWash(washed);
            });
    }
}
