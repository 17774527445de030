namespace Kavrix.Engine;

/// <summary>
/// Hands trigger and collision contacts to the live components of an object. Only components whose class overrides
/// the message are called, and an object none of whose components does is passed over at once. A failing component
/// is logged and the others still hear of the contact.
/// </summary>
internal static class Contacts
{
    public enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Counts the times an object gained a component that hears a trigger stay it had none for.</summary>
    public static int StayListenersAdded;

    /// <summary>The bit of one message in a class's or an object's set of contact messages.</summary>
    public static int Bit(Phase phase, bool trigger) => 1 << ((int)phase + (trigger ? 0 : 3));

    /// <summary>Tells the count of stay listeners that an object now hears messages it did not.</summary>
    public static void Gained(int messages)
    {
        if ((messages & Bit(Phase.Stay, true)) != 0) StayListenersAdded++;
    }

    /// <summary>Whether some component on the object overrides the message.</summary>
    public static bool Hears(SceneObject target, Phase phase, bool trigger) =>
        (target.ContactMessages & Bit(phase, trigger)) != 0;

    /// <summary>Tells every enabled component on the object that another collider touched its trigger.</summary>
    public static void SendTrigger(SceneObject target, Phase phase, Collider other)
    {
        var bit = Bit(phase, true);
        if ((target.ContactMessages & bit) == 0) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Kind.ContactMessages & bit) == 0 || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.RunTriggerEnter(other); break;
                    case Phase.Stay: c.RunTriggerStay(other); break;
                    default: c.RunTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }

    /// <summary>Tells every enabled component on the object about a touch of one of its solid colliders.</summary>
    public static void SendCollision(SceneObject target, Phase phase, Collision collision)
    {
        var bit = Bit(phase, false);
        if ((target.ContactMessages & bit) == 0) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Kind.ContactMessages & bit) == 0 || !c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.RunCollisionEnter(collision); break;
                    case Phase.Stay: c.RunCollisionStay(collision); break;
                    default: c.RunCollisionExit(collision); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }
}
