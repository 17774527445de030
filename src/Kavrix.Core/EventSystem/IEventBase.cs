namespace Kavrix.EventSystem;

/// <summary>The marker from which every handler interface of an event service derives.</summary>
public interface IEventBase;
