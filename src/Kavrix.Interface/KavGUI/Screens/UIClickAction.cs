using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Base of the buttons that act through the engine's button on their own object, wired when created.</summary>
public abstract class UIClickAction : Component
{
    private Engine.Button? button;

    protected override void OnCreate()
    {
        button = GetComponent<Engine.Button>();
        if (button == null)
        {
            Log.Error($"{GetType().Name} on {Name} needs a Button on its object.", this);
            return;
        }
        button.OnClick += Click;
    }

    protected override void OnDestroy()
    {
        if (button != null) button.OnClick -= Click;
    }

    protected abstract void Click();
}
