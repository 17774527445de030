// The engine keeps one game per process, as a player's machine does: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
