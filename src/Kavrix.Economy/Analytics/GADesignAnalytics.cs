using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Sends design events named by the scene's wiring.</summary>
public sealed class GADesignAnalytics : Component
{
    public void NewDesignEvent(string eventName) => Analytics.Service.DesignEvent(eventName);
}
