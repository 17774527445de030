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
    public static void SendTrigger(SceneObject target, Phase phase, Collider other) =>
        Send(target, phase, other, static (c, p, o) =>
        {
            switch (p)
            {
                case Phase.Enter: c.RunTriggerEnter(o); break;
                case Phase.Stay: c.RunTriggerStay(o); break;
                default: c.RunTriggerExit(o); break;
            }
        });

    /// <summary>Tells every enabled component on the object about a touch of one of its solid colliders.</summary>
    public static void SendCollision(SceneObject target, Phase phase, Collision collision) =>
        Send(target, phase, collision, static (c, p, o) =>
        {
            switch (p)
            {
                case Phase.Enter: c.RunCollisionEnter(o); break;
                case Phase.Stay: c.RunCollisionStay(o); break;
                default: c.RunCollisionExit(o); break;
            }
        });

    // The walk is shared; a failing component is logged and the others still hear of the contact.
    private static void Send<T>(SceneObject target, Phase phase, T contact, Action<Component, Phase, T> deliver)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                deliver(c, phase, contact);
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }
}
