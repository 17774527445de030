namespace Kavrix.EventSystem;

/// <summary>
/// A list of handlers through which an event is raised by calling one handler interface on every registered
/// handler that implements it. The list is walked live: a handler added during a walk is reached in it, and one
/// removed during its own call lets the next handler slip into its place and miss that event.
/// </summary>
public class EventService<T> where T : class
{
    private readonly List<T> handlers = [];

    /// <summary>Appends a handler; one registered twice is called twice per event.</summary>
    public void RegisterHandler(T handler) => handlers.Add(handler);

    /// <summary>Removes the first occurrence of a handler; nothing when it is not registered.</summary>
    public void UnregisterHandler(T handler) => handlers.Remove(handler);

    /// <summary>Calls the action with every registered handler that implements <typeparamref name="H"/>.</summary>
    public void ForEachHandlers<H>(Action<H>? action) where H : class
    {
        if (action == null) return;
        ForEachHandlers<H, Action<H>>(action, static (handler, call) => call(handler));
    }

    /// <summary>
    /// As <see cref="ForEachHandlers{H}(Action{H})"/>, with the event's arguments passed beside the action so that a
    /// raise needs no closure.
    /// </summary>
    public void ForEachHandlers<H, TArgs>(TArgs args, Action<H, TArgs>? action) where H : class
    {
        if (action == null) return;
        for (var i = 0; i < handlers.Count; i++)
            if (handlers[i] is H handler) action(handler, args);
    }

    public void RegisterHandlersFromService(EventService<T> other) =>
        other.ForEachHandlers<T, EventService<T>>(this, static (handler, self) => self.RegisterHandler(handler));

    public void UnregisterHandlersFromService(EventService<T> other) =>
        other.ForEachHandlers<T, EventService<T>>(this, static (handler, self) => self.UnregisterHandler(handler));
}
