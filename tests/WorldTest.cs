// There is one world per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zentoro.Tests;

public abstract class WorldTest;
