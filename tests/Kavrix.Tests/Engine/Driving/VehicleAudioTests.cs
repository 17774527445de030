/*
 * Checks how VehicleAudio turns the state of a car into pitch and volume on three looping sources.
 * One test takes the car through idling, full throttle, a locked slide and a stopped engine, in
 * that order, because later stages need the speed and baselines gained earlier.
 */
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Tests.Engine.Driving.DrivingFixture;

namespace Kavrix.Tests.Engine.Driving;

public class VehicleAudioTests
{
    [Fact]
    public void The_engine_sound_follows_revolutions_and_load_and_the_tyres_squeal_only_when_they_slide()
    {
        VehicleController car = null!;
        VehicleAudio audio = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(new Vector3(0, 0, -500));
            // Silent clips are enough, since the assertions read only the sources' settings and
            // playing state.
            AudioSource Loop(string name) =>
                car.sceneObject.Child(name).Add(new AudioSource { clip = AudioClip.Silence(name, 1) });
            audio = car.sceneObject.Add(new VehicleAudio
            {
                vehicle = car,
                engineOnLoad = Loop("On load"),
                engineOffLoad = Loop("Off load"),
                tyres = Loop("Tyres"),
            });
        });
        Seconds(1);
        // Idle values serve as baselines, so the later checks are ratios and survive retuning of
        // the absolute levels.
        var idlePitch = audio.engineOnLoad!.pitch;
        var idlePull = audio.engineOnLoad.volume;
        Assert.True(audio.engineOnLoad.IsPlaying && audio.engineOffLoad!.IsPlaying && audio.tyres!.IsPlaying);
        Assert.True(audio.engineOffLoad.volume > idlePull, "idling is mostly the muffled sound");
        Assert.True(audio.tyres.volume < 0.01f);

        car.Throttle = 1;
        Seconds(3);
        Assert.True(audio.engineOnLoad.pitch > idlePitch * 2, "the note rises with the revolutions");
        Assert.True(audio.engineOnLoad.volume > idlePull * 3, "pulling is loud");
        Assert.True(audio.tyres.volume < 0.05f, "rolling straight is quiet");

        car.Throttle = 0;
        // The car is still moving from the throttle stage, so locking the wheels while steering
        // makes them slide.
        car.Handbrake = 1;
        car.Steering = 1;
        Seconds(0.5f);
        Assert.True(audio.tyres.volume > audio.tyreVolume * 0.5f, "locked, sliding tyres squeal");

        car.StopEngine();
        car.Handbrake = 0;
        car.Brake = 1;
        Seconds(4);
        // The volume must be exactly zero here, not merely low as at idle.
        Assert.Equal(0, audio.engineOnLoad.volume);
        Assert.Equal(0, audio.engineOffLoad.volume);
    }
}
