/*
 * Drives a sedan through scripted manoeuvres in a simulated scene and turns each one into a named
 * figure. A manoeuvre calls Start, whose build callback places a new sedan in the shared car
 * field, then sets the controls and calls Steps to advance the game until time runs out or a
 * condition holds. Position, speed and game time are read off the car between or during those
 * steps. Steps also watches for a tipped car and adds to rollovers, which carries over from one
 * manoeuvre to the next.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Bench;

/// <summary>
/// How the patrol sedan drives: pull-away, top speed, braking, cornering grip, standing
/// still, holding on a slope, staying upright, not passing through what it hits, and the same pull-away at
/// every frame rate.
/// </summary>
public sealed class HandlingCase : IBenchCase
{
    private const float Frame = 1 / 60f;
    private const float Kmh = 1 / 3.6f;

    /// <summary>
    /// Replaced by the build callback of every Start. Rest sets the handbrake on it as soon as
    /// Start returns, so the scene has to be built by then.
    /// </summary>
    private static VehicleController car = null!;
    private static CarModel? model;
    private static int rollovers;

    public IEnumerable<(string name, double value)> Run()
    {
        var zeroTo100 = new double[3];
        var rates = new[] { 1 / 30f, 1 / 60f, 1 / 120f };
        for (var i = 0; i < rates.Length; i++) zeroTo100[i] = ZeroTo100(rates[i]);
        var figures = new List<(string, double)>
        {
            ("zero_to_100_s", zeroTo100[1]),
            ("top_speed_kmh", TopSpeed()),
            ("braking_100_m", Braking()),
            ("skidpad_g", Skidpad()),
            ("skidpad_best_tyres_g", Skidpad(TuningAssets.RaceGrip)),
            ("rest_speed_mps", Math.Max(Rest(handbrake: false), Rest(handbrake: true))),
            ("slope_drift_m", Math.Max(SlopeDrift(across: false), SlopeDrift(across: true))),
        };
        // Gives no figure of its own: what it adds to rollovers is the result, so it has to run
        // before that count is read.
        Slalom();
        figures.Add(("rollovers", rollovers));
        figures.Add(("tunnelled", Tunnelled()));
        // Relative to the mean: times of 8.0, 8.1 and 8.2 s would give 0.2 / 8.1, about 0.025.
        figures.Add(("frame_rate_spread", (zeroTo100.Max() - zeroTo100.Min()) / zeroTo100.Average()));
        Application.Shutdown();
        return figures;
    }

    /// <summary>The patrol sedan standing at a place, nose along a heading in degrees.</summary>
    public static VehicleController Sedan(Vector3 at, float heading = 0)
    {
        var sedan = PhysicalCarBuilder.Build(model ??= CarModels.PatrolSedan(), CarSetups.PatrolSedan, at, heading);

        // The long runs at full throttle would drain the tank; fuel is not what is measured here.
        sedan.FuelTank.consumptionMultiplier = 0;
        return sedan.Controller;
    }

    private static void Start(Action build, bool flat = true)
    {
        Application.Start(new ApplicationSetup
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-bench"),
            Content = () => SceneManager.Define("handling", _ =>
            {
                if (flat) Ground(Vector3.Zero, Quaternion.Identity);
                build();
            }),
            FirstScene = "handling",
        });
    }

    private static void Ground(Vector3 at, Quaternion rotation)
    {
        var ground = new SceneObject("Ground");
        // The box is 1 thick, so its centre sits half a unit down along its own tilted normal,
        // which puts the top face through the given point. It reaches 1500 each way, which bounds
        // the long runs: they start no further back than -1450.
        ground.Transform.SetPositionAndRotation(at + Vector3.Transform(new Vector3(0, -0.5f, 0), rotation), rotation);
        ground.Add(new BoxCollider { size = new Vector3(3000, 1, 3000) });
    }

    /// <summary>
    /// True only when the condition held after a step. Running out of time and tipping over both
    /// give false, and without a condition the result is false in either case.
    /// </summary>
    private static bool Steps(float seconds, float dt = Frame, Func<bool>? until = null)
    {
        for (var t = 0f; t < seconds; t += dt)
        {
            Application.Step(dt);
            var up = Vector3.Transform(Vector3.UnitY, car.body!.Rotation);
            // The car's own up axis has a height of 0.2 at a lean of about 78 degrees, so hard
            // body roll in a corner does not count as a rollover.
            if (up.Y < 0.2f)
            {
                rollovers++;
                return false;
            }
            if (until?.Invoke() == true) return true;
        }
        return false;
    }

    private static double ZeroTo100(float dt)
    {
        Start(() => car = Sedan(new Vector3(0, 0, -1400)));
        Steps(2, dt);
        car.Throttle = 1;
        var start = Time.Now;
        // Speed is checked once a step, so the time can run over by up to one step, 0.033 s at 30
        // frames a second. A car that never gets to 100 yields about 30.
        Steps(30, dt, () => car.SpeedKmh >= 100);
        return Time.Now - start;
    }

    private static double TopSpeed()
    {
        Start(() => car = Sedan(new Vector3(0, 0, -1450)));
        Steps(2);
        car.Throttle = 1;
        var best = 0f;
        // The condition doubles as a sampler: it records the peak each frame and ends the run 50
        // short of the ground's edge.
        Steps(80, Frame, () =>
        {
            best = MathF.Max(best, car.SpeedKmh);
            return car.body!.Position.Z > 1450;
        });
        return best;
    }

    private static double Braking()
    {
        Start(() => car = Sedan(new Vector3(0, 0, -1400)));
        Steps(2);
        car.Throttle = 1;
        Steps(30, Frame, () => car.SpeedKmh >= 100);
        car.Throttle = 0;
        car.Brake = 1;
        var from = car.body!.Position;
        Steps(20, Frame, () => car.Speed < 0.05f);
        return Vector3.Distance(from, car.body!.Position);
    }

    /// <summary>The best steady sideways acceleration, in g, at full lock over a range of speeds.</summary>
    private static double Skidpad((float Front, float Rear)? tyres = null)
    {
        var best = 0.0;
        foreach (var kmh in new[] { 40f, 60f, 80f, 100f, 130f })
        {
            Start(() =>
            {
                car = Sedan(Vector3.Zero);
                if (tyres is not { } grip) return;
                // Runs inside the build, so the grip is in place before the first step. Wheels 0
                // and 1 are taken as the front pair.
                var wheels = PhysicalCarBuilder.PartsOf(car.sceneObject).Wheels;
                for (var i = 0; i < wheels.Length; i++)
                {
                    var g = i < 2 ? grip.Front : grip.Rear;
                    wheels[i].longitudinalGrip = grip.Front;
                    wheels[i].lateralGrip = g;
                }
            });
            Steps(2);
            Cruise(kmh, 20);
            car.Steering = 1;
            double sum = 0;
            var count = 0;
            var seen = 0;
            Steps(10, Frame, () =>
            {
                Hold(kmh);
                // The first 4 of the 10 seconds, 240 frames, let the car settle into its circle
                // and are left out of the mean.
                if (++seen > 4 / Frame)
                {
                    var v = car.body!.Velocity;
                    // On a steady circle the sideways acceleration is speed times yaw rate: 20 m/s
                    // at 0.5 rad/s is 10 m/s², or 1.02 g.
                    sum += v.Length() * MathF.Abs(car.body.AngularVelocity.Y) / 9.81f;
                    count++;
                }
                return false;
            });
            // A car that tips within the first 4 seconds leaves no samples; skipping it avoids
            // dividing zero by zero.
            if (count > 0) best = Math.Max(best, sum / count);
        }
        return best;
    }

    private static void Cruise(float kmh, float seconds) => Steps(seconds, Frame, () =>
    {
        Hold(kmh);
        return false;
    });

    /// <summary>
    /// Throttle falls off over the last 3.3 km/h: at 58 with 60 wanted it is 0.6. Above the target
    /// it is zero and the brake is not used, so the car only coasts down.
    /// </summary>
    private static void Hold(float kmh) => car.Throttle = Math.Clamp((kmh - car.SpeedKmh) * 0.3f, 0, 1);

    private static double Rest(bool handbrake)
    {
        Start(() => car = Sedan(Vector3.Zero));
        car.Handbrake = handbrake ? 1 : 0;
        Steps(4);
        var worst = 0f;
        Steps(10, Frame, () =>
        {
            worst = MathF.Max(worst, car.body!.Velocity.Length());
            return false;
        });
        return worst;
    }

    private static double SlopeDrift(bool across)
    {
        // A slope of 15 in 100, about 8.5 degrees, rising toward +Z.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan(0.15f));
        Start(() =>
        {
            Ground(Vector3.Zero, tilt);
            car = Sedan(Vector3.Zero, across ? 90 : 0);
            // The tilt goes on the left so that it applies after the heading, laying the car flat
            // on the slope whichever way it faces.
            car.transform.Rotation = tilt * car.transform.Rotation;
            car.Handbrake = 1;
        }, flat: false);
        Steps(3);
        var from = car.body!.Position;
        Steps(30);
        return Vector3.Distance(from, car.body!.Position);
    }

    /// <summary>Full lock one way then the other, and a slalom, at speeds up to the top.</summary>
    private static void Slalom()
    {
        foreach (var kmh in new[] { 30f, 60f, 90f, 120f, 150f, 190f })
        {
            Start(() => car = Sedan(Vector3.Zero));
            Steps(1);
            car.Throttle = 1;
            Steps(40, Frame, () => car.SpeedKmh >= kmh);
            car.Throttle = 0.3f;
            // Two long legs of 2.5 s at opposite locks, then four of 0.9 s that swap sides before
            // the car can settle.
            for (var i = 0; i < 6; i++)
            {
                car.Steering = i % 2 == 0 ? 1 : -1;
                if (!Steps(i < 2 ? 2.5f : 0.9f)) continue;
            }
            car.Steering = 0;
            car.Handbrake = 1;
            car.Steering = 1;
            Steps(3);
        }
    }

    /// <summary>How many of a wall, a pole and a parked car the sedan went through at top speed.</summary>
    private static int Tunnelled()
    {
        var through = 0;
        for (var kind = 0; kind < 3; kind++)
        {
            // The callback captures this copy, because a for loop's variable is shared by all its
            // passes.
            var k = kind;
            VehicleController? parked = null;
            Start(() =>
            {
                car = Sedan(new Vector3(0, 0, -1400));
                var obstacle = new SceneObject("Obstacle");
                obstacle.Transform.Position = new Vector3(0, k == 2 ? 0 : 1, 1000);
                if (k == 0) obstacle.Add(new BoxCollider { size = new Vector3(20, 2, 0.3f) });
                if (k == 1) obstacle.Add(new CapsuleCollider { radius = 0.1f, height = 3 });
                if (k == 2) parked = Sedan(new Vector3(0, 0, 1000), 90);
            });
            Steps(1);
            car.Throttle = 1;
            // Stops 10 short of the obstacle, so the 3 seconds after it cover the impact and what
            // follows.
            Steps(80, Frame, () => car.body!.Position.Z > 990);
            Steps(3);

            // A struck car may be thrown aside; the sedan has gone through it only if it is past it and level.
            var at = car.body!.Position;
            // A parked car is measured where it ended up, since the blow can push it along; the
            // wall and the pole count as still at 1000.
            var obstacleAt = parked?.body!.Position ?? new Vector3(0, 0, 1000);
            if (at.Z > obstacleAt.Z + 2 && MathF.Abs(at.X - obstacleAt.X) < 2) through++;
        }
        return through;
    }
}
