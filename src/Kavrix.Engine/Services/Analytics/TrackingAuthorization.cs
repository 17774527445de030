namespace Kavrix.Engine;

/// <summary>The player's answer to the tracking-consent question.</summary>
public enum TrackingAuthorization
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}
