using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// An on-screen button that holds its control at 1 while any finger presses it and at 0 otherwise, for the
/// steering buttons and the plain pedals.
/// </summary>
public sealed class OnScreenButton : OnScreenControl, IPointerDownHandler, IPointerUpHandler
{
    private string m_ControlPath = "";
    private int pressing;

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    public bool IsPressed => pressing > 0;

    public void OnPointerDown(PointerEventData pointer)
    {
        pressing++;
        SendValueToControl(1f);
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        pressing = Math.Max(0, pressing - 1);
        if (pressing == 0) SendValueToControl(0f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pressing = 0;
    }
}
