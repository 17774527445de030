namespace Kavrix.RateUsSystem;

/// <summary>Shows or hides the rate-us prompt at chosen moments of its own life.</summary>
public sealed class RateUsDialogLoader : Engine.Component
{
    /// <summary>The moment of the loader's life at which it acts.</summary>
    public enum Method
    {
        Manual = 0,
        Create = 1,
        FirstFrame = 2,
        Enable = 3,
        Disable = 4,
        Destroy = 5,
    }

    public Method showOn = Method.Manual;
    public Method hideOn = Method.Manual;

    public void Show() => RateUsManager.Instance?.Show();

    public void Hide() => RateUsManager.Instance?.Hide();

    protected override void OnCreate() => At(Method.Create);

    protected override void OnFirstFrame() => At(Method.FirstFrame);

    protected override void OnEnable() => At(Method.Enable);

    protected override void OnDisable() => At(Method.Disable);

    protected override void OnDestroy() => At(Method.Destroy);

    private void At(Method moment)
    {
        if (showOn == moment) Show();
        if (hideOn == moment) Hide();
    }
}
