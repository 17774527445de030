/*
 * Relays the app's start and quit through its own events while enabled.
 */
using Kavrix.Engine;

namespace Kavrix.PhoneSystem;

/// <summary>Hands an app's start and quit on to scene wiring.</summary>
public sealed class PhoneAppEventListener : Component
{
    public required PhoneApp app;

    public event Action? onAppStart;
    public event Action? onAppQuit;

    private Action? started;
    private Action? quit;

    protected override void OnEnable()
    {
        // Kept in a field so OnDisable removes the same delegate; it reads onAppStart when called,
        // so later subscribers are heard.
        started ??= () => onAppStart?.Invoke();
        quit ??= () => onAppQuit?.Invoke();
        app.OnStart += started;
        app.OnQuit += quit;
    }

    protected override void OnDisable()
    {
        app.OnStart -= started;
        app.OnQuit -= quit;
    }
}
