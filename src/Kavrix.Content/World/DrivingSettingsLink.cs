using Kavrix.Vehicle.InputSystem;
using MenuPedals = Kavrix.KavGUI.PedalType;
using MenuSteering = Kavrix.KavGUI.SteeringType;

namespace Kavrix.Content;

/// <summary>
/// Keeps the settings screen's steering and pedal rows and the car's own control settings in step, so that a
/// choice made in either place is the one the car's controls follow. One pedal row stands for both pedals.
/// </summary>
internal static class DrivingSettingsLink
{
    public static void Link(GameAssets menu, VehicleInputSettings car)
    {
        menu.Steering.onValueChanged += value =>
        {
            var steering = (SteeringType)(int)value;
            if (car.SteeringType != steering) car.SetSteeringType(steering);
        };
        menu.Pedals.onValueChanged += value =>
        {
            var pedals = (PedalType)(int)value;
            if (car.ThrottlePedalType != pedals) car.SetThrottlePedalType(pedals);
            if (car.BrakePedalType != pedals) car.SetBrakePedalType(pedals);
        };
        car.OnSteeringTypeChanged += () =>
        {
            var steering = (MenuSteering)(int)car.SteeringType;
            if (menu.Steering.value != steering) menu.Steering.SetValue(steering);
        };
        void PedalsChanged()
        {
            if (car.ThrottlePedalType != car.BrakePedalType) return;
            var pedals = (MenuPedals)(int)car.ThrottlePedalType;
            if (menu.Pedals.value != pedals) menu.Pedals.SetValue(pedals);
        }
        car.OnThrottleTypeChanged += PedalsChanged;
        car.OnBrakeTypeChanged += PedalsChanged;
    }
}
