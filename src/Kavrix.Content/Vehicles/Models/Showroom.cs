using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A paved yard with every car model parked in a row under the sun, for looking them over: the police cars with
/// their sirens flashing, one civilian car left dirty, one braking and one smoking, each with its own plate.
/// </summary>
public static class Showroom
{
    public const string SceneName = "showroom";
    public const float Spacing = 3.4f;

    /// <summary>Where the camera stands and what it looks at.</summary>
    public static readonly Vector3 Eye = new(-9, 3.2f, 9);
    public static readonly Vector3 Target = new(-1, 0.6f, 0);

    public static void Define() => SceneManager.Define(SceneName, Build);

    public static void Build(Scene scene)
    {
        SceneServices.Build();
        PreviewYard.Daylight(-35, 48);

        PreviewYard.Paving(120, 0.125f);

        var models = CarModels.All();
        string[] plates = ["06 PL 101", "34 KA 271", "35 EM 318", "07 AB 129", "26 ZN 364", "34 YD 207"];
        for (var i = 0; i < models.Count; i++)
        {
            var model = models[i];
            var car = CarShowpiece.Template(model)
                .Instantiate(new Vector3((i - (models.Count - 1) * 0.5f) * Spacing, 0, 0), Quaternion.Identity);
            var look = car.GetComponent<CarLook>()!;
            look.SetPlateText(plates[i]);
            look.SetSiren(true);
            if (i == 3) look.SetDirt(1);
            if (i == 4) look.SetBrakeLights(true);
            if (i == 5) look.smoke.Play();
        }

        PreviewYard.Camera(Eye, Target, 50, 300);
    }
}
