using Kavrix.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.KavGUI;

/// <summary>An animated on/off switch of the interface: a click flips it and plays its on or off animation.</summary>
public class Toggle : Component, IPointerClickHandler
{
    /// <summary>The state a click flips; it follows <see cref="IsOn"/> once the toggle has been set.</summary>
    public bool isOn;

    public VantorAnimator? switchOn;
    public VantorAnimator? switchOff;

    public event Action? onSwitchOn;
    public event Action? onSwitchOff;

    /// <summary>The state last set by code or by a click; false until then, whatever <see cref="isOn"/> says.</summary>
    public bool IsOn { get; private set; }

    public virtual void OnPointerClick(PointerEventData pointer) => SetOn(!isOn);

    /// <summary>Sets the state, plays the matching animation and raises the matching event.</summary>
    public void SetOn(bool on)
    {
        SetOnWithoutNotify(on);
        if (on) onSwitchOn?.Invoke();
        else onSwitchOff?.Invoke();
    }

    /// <summary>Sets the state and plays the matching animation, raising no event.</summary>
    public void SetOnWithoutNotify(bool on)
    {
        isOn = IsOn = on;
        if (on)
        {
            switchOff?.Stop();
            switchOn?.Play();
        }
        else
        {
            switchOn?.Stop();
            switchOff?.Play();
        }
    }
}
