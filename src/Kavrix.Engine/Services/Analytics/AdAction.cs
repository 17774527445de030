namespace Kavrix.Engine;

/// <summary>What happened to an advert, as reported to analytics.</summary>
public enum AdAction
{
    Show,
    FailedShow,
}
