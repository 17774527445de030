using Kavrix.Engine;

namespace _Project.Scripts.TowTrucks;

/// <summary>
/// Opens and closes a tow truck's ramp through a bool of its animator. In developer mode the P key toggles it; P is
/// the photo camera's key in play, so there it does nothing here.
/// </summary>
public sealed class TowTruckRamp : Component, ITowTruckRamp
{
    public required Animator animator;
    public string openBoolParam = "IsOpened";

    private int openHash;

    public bool IsOpened { get; private set; }

    public void Open()
    {
        if (IsOpened) return;
        IsOpened = true;
        animator.SetBool(openHash, true);
    }

    public void Close()
    {
        if (!IsOpened) return;
        IsOpened = false;
        animator.SetBool(openHash, false);
    }

    protected override void OnCreate() => openHash = Animator.StringToHash(openBoolParam);

    protected override void OnFrame()
    {
        if (!Application.IsDevMode || Keyboard.Current is not { } keys || !keys[Key.P].WasPressedThisFrame) return;
        if (IsOpened) Close();
        else Open();
    }
}
