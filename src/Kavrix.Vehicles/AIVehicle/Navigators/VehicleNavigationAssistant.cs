using Kavrix.Engine;

namespace Kavrix;

/// <summary>Holds a path source on a scene object, for whoever needs to reach it there.</summary>
public sealed class VehicleNavigationAssistant : Component
{
    public INavigator? navigator;

    public void SetNavigator(INavigator? source) => navigator = source;
}
