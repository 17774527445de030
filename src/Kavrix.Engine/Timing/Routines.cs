/*
 * Keeps the list of waiting routines and steps those that are ready. Start runs a routine up to
 * its first wait at once and lists it only if it is still going. Stopping only marks a routine,
 * and Run drops the marked ones after its pass.
 */
using System.Collections;

namespace Kavrix.Engine;

/// <summary>The running routines, advanced once a frame after the frame steps.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(() =>
    {
        running.Clear();
        PhysicsStepCount = 0;
    });

    public static long PhysicsStepCount { get; set; }

    public static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || owner.Owner == null || !owner.sceneObject.ActiveInHierarchy)
        {
            Log.Warning("A routine cannot start on an inactive or destroyed object.", owner);
            routine.Stop();
            return routine;
        }
        if (routine.Step()) running.Add(routine);
        return routine;
    }

    public static void Run()
    {
        // A step may start routines that append to this list, which would break a foreach; the
        // index loop reaches them in the same pass.
        for (var i = 0; i < running.Count; i++)
        {
            var r = running[i];
            // IsRunning is checked again because a wait condition can stop its own routine.
            if (!r.IsRunning || !r.IsReady() || !r.IsRunning) continue;
            r.Step();
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    public static void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.Stop();
    }

    public static void StopOwnedUnder(SceneObject root)
    {
        foreach (var r in running)
            if (r.Owner?.Owner is { } o && o.Transform.IsChildOf(root.Transform)) r.Stop();
    }
}
