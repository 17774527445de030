/*
 * Runs the life of one action, from its bound controls to its phase callbacks. Enable resolves the
 * controls and registers with InputSystem; after that BeginFrame handles what depends on time, and
 * Evaluate reads the entries, keeps the strongest and moves the phase according to the action type
 * and interaction. Handlers run synchronously inside a transition and may disable the action, so
 * several steps check Phase again after raising an event. Disable takes the action off its
 * controls and raises Canceled if it was active.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A named thing the player does, such as "Jump" or "Move", fed by its bindings. Read its value every frame or
/// listen to its phases; it does nothing until enabled.
/// </summary>
public sealed class InputAction
{
    private readonly List<InputBinding> bindings = [];
    private readonly List<BoundEntry> entries = [];
    private readonly List<InputControl> listenedControls = [];
    private readonly InputProcessor[] processors;
    private readonly InputInteraction actionInteraction;
    /// <summary>
    /// The interaction in force. Evaluate replaces it only while waiting, so a press ends under the
    /// rules it began with.
    /// </summary>
    private InputInteraction interaction;
    private Vector2 value;
    private bool isVector;
    private bool initialCheckPending;
    /// <summary>
    /// While set, Evaluate still updates the value and the press state but changes no phase, until
    /// the control is let go.
    /// </summary>
    private bool ignoreUntilReleased;
    /// <summary>
    /// The press state behind IsPressed. It follows the magnitude and not the phase, so it can be
    /// true while the phase is Waiting.
    /// </summary>
    private bool pollPressed;
    private double startTime;
    /// <summary>
    /// The frame of the last such event, compared with the current frame by the polling methods; -1
    /// means it has not happened yet.
    /// </summary>
    private long pressedFrame = -1, releasedFrame = -1, performedFrame = -1;
    internal bool dirty;

    internal InputAction(InputActionMap map, string name, InputActionType type, string? id, string? expectedControlType,
        string? processors, string? interactions, bool initialStateCheck)
    {
        Map = map;
        Name = name;
        Type = type;
        Id = id ?? "";
        ExpectedControlType = expectedControlType ?? "";
        Processors = processors ?? "";
        Interactions = interactions ?? "";
        InitialStateCheck = initialStateCheck;
        this.processors = InputProcessor.ParseList(processors);
        actionInteraction = InputInteraction.ParseFirst(interactions);
        interaction = actionInteraction;
    }

    public InputActionMap Map { get; }
    public string Name { get; }
    public InputActionType Type { get; }
    public string Id { get; }
    public string ExpectedControlType { get; }
    public string Processors { get; }
    public string Interactions { get; }
    public bool InitialStateCheck { get; }

    public IReadOnlyList<InputBinding> Bindings => bindings;

    public InputActionPhase Phase { get; private set; } = InputActionPhase.Disabled;

    public bool Enabled => Phase != InputActionPhase.Disabled;

    /// <summary>The control that last drove the action.</summary>
    public InputControl? ActiveControl { get; private set; }

    /// <summary>The controls the bindings resolved to while enabled.</summary>
    public IReadOnlyList<InputControl> Controls => listenedControls;

    public event Action<ActionContext>? Started;
    public event Action<ActionContext>? Performed;
    public event Action<ActionContext>? Canceled;

    /// <summary>The current value: 0 or a zero vector while nothing actuates it or it is disabled.</summary>
    public T ReadValue<T>() where T : struct => ActionContext.ReadAs<T>(value, isVector, this);

    /// <summary>True while a bound control is actuated past the press point.</summary>
    public bool IsPressed() => Enabled && pollPressed;

    public bool WasPressedThisFrame() => pressedFrame == InputSystem.Frame;

    public bool WasReleasedThisFrame() => releasedFrame == InputSystem.Frame;

    public bool WasPerformedThisFrame() => performedFrame == InputSystem.Frame;

    public void Enable()
    {
        if (Enabled) return;
        Phase = InputActionPhase.Waiting;
        value = Vector2.Zero;
        Resolve();
        InputSystem.Register(this);
        // These actions leave the first reading to BeginFrame, so a control already held starts
        // them. Other buttons are read at once, and one that is already down must be released
        // before it can start the action.
        if (InitialStateCheck || Type != InputActionType.Button)
        {
            initialCheckPending = true;
            return;
        }
        Read(out value, out var magnitude, out _, out _);
        pollPressed = magnitude >= InputDefaults.PressPoint;
        ignoreUntilReleased = pollPressed;
    }

    public void Disable()
    {
        if (!Enabled) return;
        // Remembered before the state is cleared, because only an action in progress owes its
        // listeners a Canceled.
        var active = Phase is InputActionPhase.Started or InputActionPhase.Performed;
        Unlisten();
        InputSystem.Unregister(this);
        value = Vector2.Zero;
        pollPressed = false;
        initialCheckPending = ignoreUntilReleased = false;
        if (active)
        {
            // The value is already zero when handlers run. Enabled still counts as true in this
            // phase, so a handler that calls Enable gets no effect, and the action ends disabled.
            Phase = InputActionPhase.Canceled;
            Raise(Canceled, InputActionPhase.Canceled);
        }
        Phase = InputActionPhase.Disabled;
    }

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void AddBinding(InputBinding binding, BoundEntry? entry)
    {
        bindings.Add(binding);
        if (entry != null) entries.Add(entry);
    }

    /// <summary>Finds the controls of every binding again, after devices or masks changed.</summary>
    internal void Resolve()
    {
        // Must come first: it uses the old control list to remove this action from their listeners
        // before the list is filled again.
        Unlisten();
        // The map's own mask and devices win over the asset's; the two are chosen separately, so a
        // map can override one and inherit the other.
        var mask = Map.BindingMask ?? Map.Asset?.BindingMask;
        var devices = Map.Devices ?? Map.Asset?.Devices ?? InputSystem.Devices;
        var scratch = new List<InputControl>();
        foreach (var entry in entries)
        {
            entry.Resolve(mask, devices, scratch);
            entry.CollectControls(listenedControls);
        }
        foreach (var control in listenedControls) control.listeners.Add(this);
        // Computed after the entries resolve, because WantsVector may have to look at the kind of
        // the controls they found.
        isVector = Type != InputActionType.Button && WantsVector();
    }

    /// <summary>Forgets the action's state without callbacks, when the application starts again.</summary>
    internal void DropSilently()
    {
        Unlisten();
        Phase = InputActionPhase.Disabled;
        value = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        if (initialCheckPending)
        {
            initialCheckPending = false;
            Evaluate();
        }
        if (!Enabled || Phase != InputActionPhase.Started) return;
        var held = InputSystem.Now - startTime;
        // A Hold with duration 0.5 started at 10.0 performs on the first frame at or after 10.5,
        // and only once, since performing leaves Started. A Tap held longer than its duration is
        // cancelled, and the flag stops the control, which is still down, from starting a new one.
        if (interaction.Kind == InteractionKind.Hold && held >= interaction.Duration) Perform();
        else if (interaction.Kind == InteractionKind.Tap && held > interaction.Duration)
        {
            ignoreUntilReleased = true;
            Cancel();
        }
    }

    internal void Evaluate()
    {
        if (!Enabled) return;
        Read(out var next, out var magnitude, out var control, out var entry);
        var previous = value;
        value = next;
        // Kept when no control is reported, so the Canceled of a released composite can still name
        // the control that drove it.
        if (control != null) ActiveControl = control;
        // The action's own interaction wins; only if it is Default does the one on the driving
        // entry's binding apply.
        if (Phase == InputActionPhase.Waiting)
            interaction = actionInteraction.Kind != InteractionKind.Default || entry == null
                ? actionInteraction
                : entry.Interaction;
        var pressed = magnitude >= interaction.PressPoint;
        if (pressed != pollPressed)
        {
            if (pressed) pressedFrame = InputSystem.Frame;
            else releasedFrame = InputSystem.Frame;
            pollPressed = pressed;
        }
        // A Value action without an interaction responds to any magnitude above zero, while the
        // rest wait for the press point. With a press point of 0.5, a stick at 0.2 starts the
        // first sort but not the second.
        var continuous = Type == InputActionType.Value && interaction.Kind == InteractionKind.Default;
        var actuated = continuous ? magnitude > 0 : pressed;
        if (ignoreUntilReleased)
        {
            // The evaluation that sees the release only lifts the flag; the next actuation is the
            // first that can start the action.
            if (!actuated) ignoreUntilReleased = false;
            return;
        }
        if (Type == InputActionType.PassThrough)
        {
            // Performs on each change of value, the return to zero included, and raises no
            // Started. The phase then stays Performed until the action is disabled.
            if (next != previous) Perform();
            return;
        }
        var waiting = Phase == InputActionPhase.Waiting;
        switch (interaction.Kind)
        {
            case InteractionKind.Default when continuous:
                // For values 0, 0.3, 0.6, 0 the callbacks are Started and Performed, then
                // Performed, then Canceled. An unchanged value raises nothing.
                if (waiting && actuated) StartAndPerform();
                else if (!waiting && actuated && next != previous) Perform();
                else if (!waiting && !actuated) Cancel();
                break;
            case InteractionKind.Hold:
                if (waiting && actuated)
                {
                    Start();
                    // A zero duration performs at once instead of waiting for the next BeginFrame.
                    if (interaction.Duration <= 0) Perform();
                }
                else if (!waiting && !actuated) Cancel();
                break;
            case InteractionKind.Tap:
                if (waiting && actuated) Start();
                else if (Phase == InputActionPhase.Started && !actuated)
                {
                    // A release exactly at the duration still counts as a tap, matching the strict
                    // comparison in BeginFrame.
                    if (InputSystem.Now - startTime <= interaction.Duration) PerformOnce();
                    else Cancel();
                }
                break;
            // Behavior 1 performs on release and 2 on both press and release, neither raising
            // Canceled at the release. Other values fall to the default case: perform on press,
            // cancel on release.
            case InteractionKind.Press when interaction.Behavior == 1:
                if (waiting && actuated) Start();
                else if (Phase == InputActionPhase.Started && !actuated) PerformOnce();
                break;
            case InteractionKind.Press when interaction.Behavior == 2:
                if (waiting && actuated) StartAndPerform();
                else if (!waiting && !actuated) PerformOnce();
                break;
            default:
                if (waiting && actuated) StartAndPerform();
                else if (!waiting && !actuated) Cancel();
                break;
        }
    }

    private bool WantsVector()
    {
        // A stated control type decides alone. Without one, the first entry with a known kind
        // decides, and plain entries that found no control are passed over.
        var expected = ExpectedControlType;
        if (expected.Length > 0)
            return Is(expected, "Vector2") || Is(expected, "Stick") || Is(expected, "Dpad") || Is(expected, "Delta");
        foreach (var entry in entries)
        {
            var kind = entry.NaturalKind;
            if (kind != ControlValueKind.None) return kind == ControlValueKind.Vector2;
        }
        return false;
    }

    private static bool Is(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Picks the entry with the greatest magnitude, the earlier one on a tie; starting at -1 gives
    /// a driver even at rest. The magnitude is taken before the action's own processors run, so a
    /// processor that doubles the value does not make a press register sooner.
    /// </summary>
    private void Read(out Vector2 next, out float magnitude, out InputControl? control, out BoundEntry? driver)
    {
        next = Vector2.Zero;
        magnitude = -1;
        control = null;
        driver = null;
        foreach (var entry in entries)
        {
            entry.Read(isVector, out var v, out var m, out var c);
            if (m <= magnitude) continue;
            next = v;
            magnitude = m;
            control = c;
            driver = entry;
        }
        if (magnitude < 0) magnitude = 0;
        next = InputProcessor.ApplyAll(processors, next, isVector);
        if (!isVector) next.Y = 0;
    }

    private void Start()
    {
        startTime = InputSystem.Now;
        Phase = InputActionPhase.Started;
        Raise(Started, InputActionPhase.Started);
    }

    private void StartAndPerform()
    {
        Start();
        // A Started handler may have disabled the action; performing then would set the phase to
        // Performed and so make it count as enabled again.
        if (Phase == InputActionPhase.Started) Perform();
    }

    private void Perform()
    {
        Phase = InputActionPhase.Performed;
        // Set before the event is raised, so WasPerformedThisFrame is already true inside the
        // handlers.
        performedFrame = InputSystem.Frame;
        Raise(Performed, InputActionPhase.Performed);
    }

    /// <summary>Performs and goes back to waiting, for interactions that end when they perform.</summary>
    private void PerformOnce()
    {
        Perform();
        // Goes back to waiting only if the handlers left the phase alone; otherwise an action
        // disabled by a handler would come alive again. Cancel follows the same rule.
        if (Phase == InputActionPhase.Performed) Phase = InputActionPhase.Waiting;
    }

    private void Cancel()
    {
        Phase = InputActionPhase.Canceled;
        Raise(Canceled, InputActionPhase.Canceled);
        if (Phase == InputActionPhase.Canceled) Phase = InputActionPhase.Waiting;
    }

    private void Raise(Action<ActionContext>? handlers, InputActionPhase phase)
    {
        if (handlers == null) return;
        var context = new ActionContext(this, phase, value, isVector, ActiveControl, startTime);
        // An exception is logged and not passed on, so the phase change under way completes.
        // Handlers later in the same event's list are skipped for that call.
        try
        {
            handlers(context);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    private void Unlisten()
    {
        foreach (var control in listenedControls) control.listeners.Remove(this);
        listenedControls.Clear();
    }
}
