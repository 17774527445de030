using Kavrix.Engine;

namespace Kavrix.PhoneSystem;

/// <summary>An app of the phone: a name, an icon, and a start and a quit.</summary>
public interface IPhoneApp
{
    string AppName { get; }
    Texture2D? AppIcon { get; }
    void StartApp();
    void QuitApp();
}
