using System.Numerics;
using Kavrix.Engine;
using Kavrix.Patterns.Singleton;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Player;

/// <summary>Switches the player on foot on and off with their on-screen controls and interactor, and tells where the player is.</summary>
[ExecutionOrder(-1)]
public sealed class PlayerManager : Singleton<PlayerManager>
{
    /// <summary>The on-screen controls used on foot.</summary>
    public SceneObject? uiPlayerInputs;

    /// <summary>The object holding the player's interactor.</summary>
    public SceneObject? interactor;

    public void SetPlayerActive(bool active)
    {
        interactor?.SetActive(active);
        uiPlayerInputs?.SetActive(active);
        Player.ActivePlayer?.sceneObject.SetActive(active);
    }

    /// <summary>The car's position while one is driven, else the character's.</summary>
    public static Vector3 GetPlayerPosition()
    {
        var drive = DrivableVehicleManager.Instance;
        if (drive is { IsDrivingAnyVehicle: true, CurrentVehicle: { } car }) return car.transform.Position;
        return Player.ActivePlayer?.Character.Transform.Position ?? Vector3.Zero;
    }
}
