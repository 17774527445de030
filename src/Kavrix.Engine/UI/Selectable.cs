namespace Kavrix.Engine;

/// <summary>
/// A control that can be hovered, pressed and switched off, tinting its target graphic for each state with a
/// short blend. Fade groups above it that are not interactable switch it off too.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    /// <summary>The graphic tinted by state; the graphic on the control's own object when left empty.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.Default;

    /// <summary>Whether the control accepts input.</summary>
    public bool interactable = true;

    private int hovering;
    private bool pressed;
    private Color from;
    private float blend = 1;
    private SelectionState shown = SelectionState.Normal;

    public bool IsInteractable => interactable && FadeGroup.AllowsInteraction(sceneObject);

    public SelectionState State
    {
        get
        {
            if (!IsInteractable) return SelectionState.Disabled;
            if (pressed) return SelectionState.Pressed;
            return hovering > 0 ? SelectionState.Hover : SelectionState.Normal;
        }
    }

    public virtual void OnPointerEnter(PointerEventData pointer) => hovering++;

    public virtual void OnPointerExit(PointerEventData pointer) => hovering = Math.Max(0, hovering - 1);

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (IsInteractable) pressed = true;
    }

    public virtual void OnPointerUp(PointerEventData pointer) => pressed = false;

    protected override void OnValidate() => targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable()
    {
        targetGraphic ??= GetComponent<Graphic>();
        shown = State;
        if (targetGraphic != null) targetGraphic.color = colors.For(shown);
        blend = 1;
    }

    protected override void OnDisable()
    {
        hovering = 0;
        pressed = false;
    }

    protected override void OnFrame()
    {
        if (targetGraphic == null) return;
        var state = State;
        if (state != shown)
        {
            shown = state;
            from = targetGraphic.color;
            blend = colors.FadeDuration <= 0 ? 1 : 0;
        }
        if (blend >= 1 && targetGraphic.color == colors.For(shown)) return;
        blend = colors.FadeDuration <= 0 ? 1 : MathF.Min(1, blend + Time.UnscaledDelta / colors.FadeDuration);
        targetGraphic.color = Color.Lerp(from, colors.For(shown), blend);
    }
}
