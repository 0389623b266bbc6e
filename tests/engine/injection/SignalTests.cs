/*
 * Tests signals: who hears a dispatch, how subscriptions end together, when bound commands run,
 * which payloads are refused and that dispatching allocates nothing. Listeners and SumCommand add
 * numbers to the same list, heard, so its content shows both the calls and their order. The
 * constructor binds that list and takes the signal from the binder, so that a command bound
 * through the same binder answers to it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zentoro.Tests.Injection;

public sealed class SignalTests
{
    private readonly InjectionBinder binder = new();
    private readonly List<int> heard = [];
    private readonly CountSignal signal;

    public SignalTests()
    {
        binder.BindValue(heard);
        signal = binder.GetInstance<CountSignal>();
    }

    [Fact]
    public void ADispatchReachesExactlyTheListenersPresentWhenItBegan()
    {
        // Negative numbers mark what this listener heard.
        void Late(int count) => heard.Add(-count);
        // During the first dispatch this removes one listener and adds another, but the change
        // counts only from the second on: 1 is still heard by the old one, and 2 by Late, as -2.
        signal.AddListener(_ =>
        {
            signal.RemoveListener(heard.Add);
            signal.AddListener(Late);
        });
        signal.AddListener(heard.Add);
        // Adding an equal listener again has no effect, or 1 would be heard twice. Delegates made
        // from the same method and object are equal, which also lets the removal above work.
        signal.AddListener(heard.Add);

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal([1, -2], heard);
    }

    [Fact]
    public void ListenersAddedThroughAScopeAllGoWithItAndOthersStay()
    {
        var other = new CountSignal();
        void Doubled(int count) => heard.Add(count * 2);
        var scope = new Subscriptions();
        scope.Add(signal, heard.Add);
        scope.Add(other, Doubled);
        signal.AddListener(Negated);

        signal.Dispatch(1);
        other.Dispatch(2);
        scope.Dispose();
        signal.Dispatch(3);
        other.Dispatch(4);
        // A disposed scope can be used again. The listener now stands behind Negated, so 5 is
        // heard as -5 first and then as 5.
        scope.Add(signal, heard.Add);
        signal.Dispatch(5);

        Assert.Equal([1, -1, 4, -3, -5, 5], heard);
        return;

        void Negated(int count) => heard.Add(-count);
    }

    /// <summary>
    /// In each pair the listener's number comes before the command's. Fresh starts a new sum each
    /// time (5, 7), Once runs for the first dispatch only (5), and Pooled keeps its sum (5, then 5
    /// + 7 = 12).
    /// </summary>
    [Theory]
    [InlineData(CommandMode.Fresh, new[] { 5, 5, 7, 7 })]
    [InlineData(CommandMode.Once, new[] { 5, 5, 7 })]
    [InlineData(CommandMode.Pooled, new[] { 5, 5, 7, 12 })]
    public void TheCommandRunsAfterTheListeners(CommandMode mode, int[] expected)
    {
        new CommandBinder(binder).Bind<CountSignal, SumCommand>(mode);
        signal.AddListener(heard.Add);

        signal.Dispatch(5);
        signal.Dispatch(7);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AWrongPayloadIsRefusedWhenItIsBound()
    {
        // Both mismatches, bool for int and string for int, must throw while binding, before any
        // dispatch.
        Assert.Throws<InjectionException>(() => new CommandBinder(binder).Bind<Signal<bool>, SumCommand>());
        Assert.Throws<InjectionException>(() => binder.Inject(new WrongListener()));
    }

    [Fact]
    public void DispatchingToListenersAndAPooledCommandMakesNoGarbage()
    {
        new CommandBinder(binder).Bind<CountSignal, SumCommand>(CommandMode.Pooled);
        // Clearing keeps the list's capacity, so the command's Add needs no new memory.
        signal.AddListener(_ => heard.Clear());
        // The first dispatch pays for what is made only once, such as the list's storage, before
        // measuring begins.
        signal.Dispatch(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            signal.Dispatch(i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class CountSignal : Signal<int>;

    private sealed class SumCommand : Command<int>
    {
        [Inject] private readonly List<int> heard = null!;

        /// <summary>
        /// Kept in the instance, so the total shows whether a command object was used again.
        /// </summary>
        private int sum;

        public override void Execute(int value) => heard.Add(sum += value);
    }

    private sealed class WrongListener
    {
        // Wrong on purpose, and an instance's, as every listener is.
        [Listens<CountSignal>]
        [SuppressMessage("Performance", "CA1822", Justification = "A listener belongs to an instance.")]
        private void Hear(string text) => Assert.Fail(text);
    }
}
