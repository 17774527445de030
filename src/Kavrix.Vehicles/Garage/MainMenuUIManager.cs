using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace _Project.Scripts.UI;

/// <summary>The main menu's single manager: it holds the object of the shop open buttons.</summary>
[ExecutionOrder(1)]
public sealed class MainMenuUIManager : Singleton<MainMenuUIManager>
{
    public SceneObject? ShopButtons { get; set; }
}
