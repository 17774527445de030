/*
 * Checks that an EventService calls its handlers in registration order and only those that
 * implement the requested interface. Pinged writes its label to a shared journal, Silent
 * implements just the base contract, and Raise sends one ping, so the journal shows who was called
 * and when.
 */
using Kavrix.EventSystem;

namespace Kavrix.Tests.Core.EventSystem;

public class EventServiceTests
{
    private interface IHandler : IEventBase;

    private interface IPing : IHandler
    {
        void Ping();
    }

    private sealed class Pinged(EventService<IHandler> service, List<string> journal, string label, bool leaves = false)
        : IPing
    {
        public void Ping()
        {
            journal.Add(label);
            // Leaving here changes the service's handlers while ForEachHandlers is still going
            // through them.
            if (leaves) service.UnregisterHandler(this);
        }
    }

    private sealed class Silent : IHandler;

    private static void Raise(EventService<IHandler> service) => service.ForEachHandlers<IPing>(h => h.Ping());

    [Fact]
    public void Handlers_registered_twice_hear_twice_and_only_matching_ones_are_called()
    {
        var journal = new List<string>();
        var service = new EventService<IHandler>();
        Raise(service);
        var a = new Pinged(service, journal, "a");
        service.RegisterHandler(a);
        service.RegisterHandler(new Silent());
        service.RegisterHandler(a);
        Raise(service);
        // Takes away one of the two registrations, so the journal gets two lines from the raise
        // before and one from the raise after.
        service.UnregisterHandler(a);
        // This handler was never registered, so nothing changes; the null callback below has no
        // effect either.
        service.UnregisterHandler(new Silent());
        Raise(service);
        service.ForEachHandlers<IPing>(null);
        Assert.Equal(["a", "a", "a"], journal);
    }

    [Fact]
    public void A_handler_that_leaves_during_a_raise_makes_the_next_one_miss_it()
    {
        var journal = new List<string>();
        var service = new EventService<IHandler>();
        service.RegisterHandler(new Pinged(service, journal, "first", leaves: true));
        service.RegisterHandler(new Pinged(service, journal, "second"));
        service.RegisterHandler(new Pinged(service, journal, "third"));
        // When first leaves, second moves into its place and is passed over, so this raise reaches
        // first and third. The next raise reaches second and third.
        Raise(service);
        Raise(service);
        Assert.Equal(["first", "third", "second", "third"], journal);
    }

    [Fact]
    public void Handlers_move_between_services_in_order()
    {
        var journal = new List<string>();
        var source = new EventService<IHandler>();
        var target = new EventService<IHandler>();
        source.RegisterHandler(new Pinged(source, journal, "x"));
        source.RegisterHandler(new Pinged(source, journal, "y"));
        target.RegisterHandlersFromService(source);
        Raise(target);
        // Removes the handlers that were taken over from the source, so the second raise adds
        // nothing to the journal.
        target.UnregisterHandlersFromService(source);
        Raise(target);
        Assert.Equal(["x", "y"], journal);
    }
}
