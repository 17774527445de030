using Kavrix.KavGUI;
using Kavrix.Utilities;
using Timer = Kavrix.Utilities.Timer;

namespace _Project.Scripts.Mission;

/// <summary>How a step's stay timer drives its bar: shown while counting, filled at once with the elapsed share.</summary>
internal static class StepTimers
{
    public static void Show(Timer timer, UIProgress bar)
    {
        bar.sceneObject.SetActive(false);
        timer.OnStart += () => bar.sceneObject.SetActive(true);
        timer.OnStop += () => bar.sceneObject.SetActive(false);
        timer.OnProgress += bar.SetValueNow;
    }
}
