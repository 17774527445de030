using Kavrix.Engine;

namespace Kavrix.PhoneSystem;

/// <summary>The phone: opens apps and remembers the one opened last.</summary>
public sealed class Phone : Component
{
    public PhoneApp? activeApp;

    public void OpenApp(PhoneApp app)
    {
        app.StartApp();
        activeApp = app;
    }

    public void QuitApp(PhoneApp app)
    {
        app.QuitApp();
        if (ReferenceEquals(app, activeApp)) activeApp = null;
    }

    public void QuitActiveApp()
    {
        if (activeApp != null) QuitApp(activeApp);
    }
}
