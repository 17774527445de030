using System.Globalization;
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A stretch of road under the driving controls with the car's HUD filled in, for looking the car's screens over:
/// the refuel, wash and repair panels, the out-of-fuel and service dialogs and the control settings come up in
/// turn, each for <see cref="FramesEach"/> frames after as many frames of the HUD alone.
/// </summary>
public static class VehicleScreensPreview
{
    public const string SceneName = "vehicle-screens";
    public const int FramesEach = 120;

    public static void Define() => SceneManager.Define(SceneName, Build);

    public static void Build(Scene scene)
    {
        SceneServices.Build();
        Daylight.Build(60, 220);
        Road();
        var controls = DrivingControls.Template.Instantiate();
        var hud = DrivingHud.Place(controls);
        Fill(hud);
        EconomyScreens.Balance(Kit.Canvas("Balance canvas", order: 30), EconomyAssets.Current.Dollar);
        var services = VehicleServiceScreens.Place();
        Fill(services);
        var settings = VehicleControlSettingsScreen.Place(Kit.Canvas("Menu canvas", order: 40));
        new SceneObject("Screen cycle").Add(new ScreenCycle
        {
            framesEach = FramesEach,
            screens =
            [
                services.Refuel.Panel, services.Wash.Panel, services.Repair.Panel, services.OutOfFuel.Dialog,
                services.Service.Dialog, settings.Screen,
            ],
        });
    }

    private static void Fill(DrivingHudParts hud)
    {
        hud.FuelRing.Fill = 0.62f;
        hud.DirtRing.Fill = 0.35f;
        hud.DamageRing.Fill = 0.46f;
        hud.DamageText.Value = 0.46f.ToString("P0", CultureInfo.CurrentCulture);
        hud.PlateText.Value = "34 KA 271";
        hud.SirenFade.Alpha = 1;
        hud.SirenFade.blocksPointer = true;
    }

    private static void Fill(VehicleServiceParts services)
    {
        services.Refuel.PricePerLitre.Value = "1.55$";
        services.Refuel.Litres.Value = "11.62";
        services.Refuel.Price.Value = "19$";
        services.Wash.Price.Value = "0$";
        services.Service.Message.text.SetInt(VehicleTexts.TotalCost, 62);
    }

    /// <summary>A straight road ahead of a camera at a driver's chase height.</summary>
    private static void Road()
    {
        var plain = new Material(ShaderKind.Lit) { name = "Plain" };
        var size = new Vector3(14, 0.1f, 400);
        new SceneObject("Road").At(0, -0.05f, 180)
            .With(new MeshBuilder().Box(size, Palette.Asphalt).At(new Vector3(0, 0.06f, 0))
                .Box(new Vector3(0.25f, 0.01f, size.Z), Palette.LanePaint).ToMesh("Road"), plain, castShadows: false);
        var verge = new Vector3(400, 0.1f, 400);
        new SceneObject("Verge").At(0, -0.1f, 180)
            .With(MeshBuilder.CreateBox(verge, Palette.StoneShade), plain, castShadows: false);
        var eye = new SceneObject("Main camera") { Tag = Camera.MainTag };
        eye.Add(new Camera { fieldOfView = 60, farClip = 400 });
        eye.Transform.Position = new Vector3(0, 2.6f, -6);
        eye.Transform.Rotation = Angles.LookRotation(new Vector3(0, 0.6f, 12) - eye.Transform.Position);
    }
}
