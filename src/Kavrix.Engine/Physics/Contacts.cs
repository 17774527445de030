namespace Kavrix.Engine;

/// <summary>Hands trigger and collision contacts to the live components of an object.</summary>
internal static class Contacts
{
    public enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Tells every enabled component on the object that another collider touched its trigger.</summary>
    public static void SendTrigger(SceneObject target, Phase phase, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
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

    public static void SendCollision(SceneObject target, Phase phase, Collision collision)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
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
