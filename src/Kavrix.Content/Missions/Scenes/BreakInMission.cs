using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Mission 3: two thieves work at the doors of a car in the diner's car park. The officer drives there, gets out
/// and stops them; his own car stays locked until the fight is over.
/// </summary>
public static class BreakInMission
{
    /// <summary>The slot of the diner's car park where the thieves' car stands.</summary>
    public const int CarSlot = 2;

    /// <summary>Metres out from the car's side where each thief stands at a door.</summary>
    public const float DoorGap = 0.75f;

    /// <summary>Metres from the front door back to the back door.</summary>
    public const float BackDoor = 1.3f;

    /// <summary>Where the officer stops at the kerb, across the lot from its middle: a little aside from the car.</summary>
    public const float ArrivalAcross = -3;

    /// <summary>The gentlest gang: short sight and slow, wild shots, for a player's first fight.</summary>
    public static readonly GangTuning Tuning = new(SightRadius: 22, MinFireGap: 1.6f, MaxFireGap: 2.8f);

    public static void Build(MissionEntry entry)
    {
        FightTexts.Register();
        var diner = CityScene.Plan.Place(PlaceKind.Diner);
        var o = new SceneObject("Mission");

        var arrival = FightSite.Kerbside(diner, ArrivalAcross);
        var reach = FightSite.Destination(o, "Reach the car park", arrival);
        reach.Objective(FightTexts.BreakInReach);

        var slot = diner.ParkingSlots[CarSlot];
        var car = PhysicalCarBuilder.Build(CarModels.Estate(), CarSetups.Estate, slot.World(CityPlace.LotTop),
            slot.Heading);
        car.Root.Transform.SetParent(o.Transform);
        car.Controller.StopEngine();
        car.Controller.Enabled = false;
        car.Audio.Enabled = false;

        // Both work on the side that faces the kerb, at the front door and the back door, so that the car hides
        // neither of them from an officer coming from the road.
        var arrivalAt = new Vector3(arrival.X, 0, arrival.Y);
        var door = new[] { car.LeftExit, car.RightExit }
            .OrderBy(d => Vector3.Distance(d.Position with { Y = 0 }, arrivalAt)).First();
        var side = Vector3.Normalize((door.Position - car.Root.Transform.Position) with { Y = 0 });
        var back = -Vector3.Normalize(car.Root.Transform.Forward with { Y = 0 }) * BackDoor;
        var gang = new List<Gangster>();
        foreach (var (name, at) in new[] { ("Thief at the front door", door.Position), ("Thief at the back door", door.Position + back) })
        {
            var handle = at with { Y = CityPlace.LotTop };
            var thief = FightSite.Criminal(name, PersonLooks.Thief, handle + side * DoorGap, handle, Tuning);
            AtTheDoor(thief);
            gang.Add(thief);
        }

        var fight = FightSite.Fight(o, "Stop the thieves", gang);
        fight.Objective(FightTexts.BreakInStop);
        var root = o.Add(new CarThiefMission
        {
            missionData = entry.Mission,
            submissions = [reach, fight],
            vehicle = car.Body,
            thiefCharacters = [.. gang.Select(g => new CarThiefMission.ThiefCharacter { animator = g.Animator })],
            goDestination = reach,
            killThiefs = fight,
        });
        FightSite.Rules(root, reach, fight, MissionSceneKit.Dress(root, entry.Pay));
    }

    /// <summary>
    /// Gives a thief the layer over his whole body that works at a car door; it weighs nothing until the mission
    /// fades it in while the officer is on his way.
    /// </summary>
    private static void AtTheDoor(Gangster thief)
    {
        var clips = PersonFigure.ClipsFor(PersonLooks.Thief.Height);
        var layer = thief.Animator.controller!.AddLayer(CarThiefMission.CarLayer);
        layer.defaultWeight = 0;
        layer.AddState("Car door", clips.Door);
        thief.Animator.Rebind();
    }
}
