/*
 * Checks the lists of banned calls from two sides. The theory puts one call at a time into a small
 * source file, runs the banned-call analyzer over it in memory with the lists as additional files,
 * and counts the reports. The fact reads the same lists as text and looks up each entry among the
 * framework's symbols. Both get the lists from GameLists, so a change to a list file reaches both,
 * and neither test needs a real build of the game.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Zentoro.Analyzers.Tests;

/// <summary>
/// The lists of banned calls that the game's projects are built with, on probes in a file of the game: a wait that
/// the computer's clock ends and an end of the process past the host each fail its build, as the build takes every
/// report for an error; a wait that ends only with what it waits on does not. Every entry of the lists names a symbol
/// that exists, since one that names none bans nothing.
/// </summary>
public sealed class BannedCallsTests
{
    /// <summary>
    /// The id under which the analyzer reports the use of a banned symbol. Reports with other ids
    /// are left out of the count, so they neither satisfy a row nor break it.
    /// </summary>
    private const string BannedId = "RS0030";

    /// <summary>
    /// A folder beside the built tests, so the lists have to be copied there with them. If the
    /// folder is missing, listing its files throws; if it is there but holds no list, the rows that
    /// expect a ban fail and so does the check for entries.
    /// </summary>
    private static readonly string Lists = Path.Combine(AppContext.BaseDirectory, "bans");

    // What the probes may wait on, and a usual file of the game around them.
    private const string Game = """
        using System;
        using System.Collections.Concurrent;
        using System.Threading;
        using System.Threading.Tasks;

        public sealed class Barn
        {
            public void Probe(
                Task task, Task<int> answer, Task[] tasks, WaitHandle handle, WaitHandle[] handles,
                CancellationToken token, TimeSpan time, TimeProvider clock, object gate, Lock door,
                SemaphoreSlim semaphore, ManualResetEventSlim signal, CountdownEvent countdown, Barrier barrier,
                ReaderWriterLockSlim shelves, Thread thread, BlockingCollection<int> queue, BlockingCollection<int>[] queues)
            {
                var taken = false;
                int item;
                CALL;
            }
        }
        """;

    /// <summary>
    /// A row's text becomes a statement, so it must be one that C# allows and may use only the
    /// names that Probe declares. That is why the ProcessorCount row ends in a call: a property
    /// alone is no statement. It also shows that banning ways to end the process leaves the rest of
    /// Environment usable. Overloads are separate symbols, so each needs its own row: 100, 100L and
    /// 100u pick the int, long and uint forms of one method. When a ban is added, give it a row
    /// with true, and a row with false for the nearest call that must stay allowed.
    /// </summary>
    [Theory]
    // Waits that a time-out ends.
    [InlineData("task.Wait(100)", true)]
    [InlineData("task.Wait(time)", true)]
    [InlineData("task.Wait(100, token)", true)]
    [InlineData("task.Wait(time, token)", true)]
    [InlineData("Task.WaitAll(tasks, 100)", true)]
    [InlineData("Task.WaitAll(tasks, time)", true)]
    [InlineData("Task.WaitAll(tasks, 100, token)", true)]
    [InlineData("Task.WaitAny(tasks, 100)", true)]
    [InlineData("Task.WaitAny(tasks, time)", true)]
    [InlineData("Task.WaitAny(tasks, 100, token)", true)]
    [InlineData("task.WaitAsync(time)", true)]
    [InlineData("task.WaitAsync(time, token)", true)]
    [InlineData("task.WaitAsync(time, clock)", true)]
    [InlineData("task.WaitAsync(time, clock, token)", true)]
    [InlineData("answer.WaitAsync(time)", true)]
    [InlineData("answer.WaitAsync(time, token)", true)]
    [InlineData("answer.WaitAsync(time, clock)", true)]
    [InlineData("answer.WaitAsync(time, clock, token)", true)]
    [InlineData("handle.WaitOne(100)", true)]
    [InlineData("handle.WaitOne(time)", true)]
    [InlineData("handle.WaitOne(100, false)", true)]
    [InlineData("handle.WaitOne(time, false)", true)]
    [InlineData("new Mutex().WaitOne(100)", true)]
    [InlineData("WaitHandle.WaitAll(handles, 100)", true)]
    [InlineData("WaitHandle.WaitAll(handles, time)", true)]
    [InlineData("WaitHandle.WaitAll(handles, 100, false)", true)]
    [InlineData("WaitHandle.WaitAll(handles, time, false)", true)]
    [InlineData("WaitHandle.WaitAny(handles, 100)", true)]
    [InlineData("WaitHandle.WaitAny(handles, time)", true)]
    [InlineData("WaitHandle.WaitAny(handles, 100, false)", true)]
    [InlineData("WaitHandle.WaitAny(handles, time, false)", true)]
    [InlineData("WaitHandle.SignalAndWait(handle, handle, 100, false)", true)]
    [InlineData("WaitHandle.SignalAndWait(handle, handle, time, false)", true)]
    [InlineData("ThreadPool.RegisterWaitForSingleObject(handle, (_, _) => { }, null, 100, true)", true)]
    [InlineData("ThreadPool.RegisterWaitForSingleObject(handle, (_, _) => { }, null, 100L, true)", true)]
    [InlineData("ThreadPool.RegisterWaitForSingleObject(handle, (_, _) => { }, null, 100u, true)", true)]
    [InlineData("ThreadPool.RegisterWaitForSingleObject(handle, (_, _) => { }, null, time, true)", true)]
    [InlineData("ThreadPool.UnsafeRegisterWaitForSingleObject(handle, (_, _) => { }, null, 100, true)", true)]
    [InlineData("ThreadPool.UnsafeRegisterWaitForSingleObject(handle, (_, _) => { }, null, 100L, true)", true)]
    [InlineData("ThreadPool.UnsafeRegisterWaitForSingleObject(handle, (_, _) => { }, null, 100u, true)", true)]
    [InlineData("ThreadPool.UnsafeRegisterWaitForSingleObject(handle, (_, _) => { }, null, time, true)", true)]
    [InlineData("SpinWait.SpinUntil(() => false, 1000)", true)]
    [InlineData("SpinWait.SpinUntil(() => false, time)", true)]
    [InlineData("Monitor.Wait(gate, 100)", true)]
    [InlineData("Monitor.Wait(gate, time)", true)]
    [InlineData("Monitor.Wait(gate, 100, false)", true)]
    [InlineData("Monitor.Wait(gate, time, false)", true)]
    [InlineData("Monitor.TryEnter(gate, 100)", true)]
    [InlineData("Monitor.TryEnter(gate, time)", true)]
    [InlineData("Monitor.TryEnter(gate, 100, ref taken)", true)]
    [InlineData("Monitor.TryEnter(gate, time, ref taken)", true)]
    [InlineData("door.TryEnter(100)", true)]
    [InlineData("door.TryEnter(time)", true)]
    [InlineData("semaphore.Wait(100)", true)]
    [InlineData("semaphore.Wait(time)", true)]
    [InlineData("semaphore.Wait(100, token)", true)]
    [InlineData("semaphore.Wait(time, token)", true)]
    [InlineData("semaphore.WaitAsync(100)", true)]
    [InlineData("semaphore.WaitAsync(time)", true)]
    [InlineData("semaphore.WaitAsync(100, token)", true)]
    [InlineData("semaphore.WaitAsync(time, token)", true)]
    [InlineData("signal.Wait(100)", true)]
    [InlineData("signal.Wait(time)", true)]
    [InlineData("signal.Wait(100, token)", true)]
    [InlineData("signal.Wait(time, token)", true)]
    [InlineData("countdown.Wait(100)", true)]
    [InlineData("countdown.Wait(time)", true)]
    [InlineData("countdown.Wait(100, token)", true)]
    [InlineData("countdown.Wait(time, token)", true)]
    [InlineData("barrier.SignalAndWait(100)", true)]
    [InlineData("barrier.SignalAndWait(time)", true)]
    [InlineData("barrier.SignalAndWait(100, token)", true)]
    [InlineData("barrier.SignalAndWait(time, token)", true)]
    [InlineData("shelves.TryEnterReadLock(100)", true)]
    [InlineData("shelves.TryEnterReadLock(time)", true)]
    [InlineData("shelves.TryEnterWriteLock(100)", true)]
    [InlineData("shelves.TryEnterWriteLock(time)", true)]
    [InlineData("shelves.TryEnterUpgradeableReadLock(100)", true)]
    [InlineData("shelves.TryEnterUpgradeableReadLock(time)", true)]
    [InlineData("new ReaderWriterLock()", true)]
    [InlineData("thread.Join(100)", true)]
    [InlineData("thread.Join(time)", true)]
    [InlineData("queue.TryTake(out item, 100)", true)]
    [InlineData("queue.TryTake(out item, time)", true)]
    [InlineData("queue.TryTake(out item, 100, token)", true)]
    [InlineData("queue.TryAdd(1, 100)", true)]
    [InlineData("queue.TryAdd(1, time)", true)]
    [InlineData("queue.TryAdd(1, 100, token)", true)]
    [InlineData("BlockingCollection<int>.TryTakeFromAny(queues, out item, 100)", true)]
    [InlineData("BlockingCollection<int>.TryTakeFromAny(queues, out item, time)", true)]
    [InlineData("BlockingCollection<int>.TryTakeFromAny(queues, out item, 100, token)", true)]
    [InlineData("BlockingCollection<int>.TryAddToAny(queues, 1, 100)", true)]
    [InlineData("BlockingCollection<int>.TryAddToAny(queues, 1, time)", true)]
    [InlineData("BlockingCollection<int>.TryAddToAny(queues, 1, 100, token)", true)]
    [InlineData("Thread.Sleep(100)", true)]
    [InlineData("Task.Delay(100)", true)]
    [InlineData("Task.Delay(time, token)", true)]
    [InlineData("new CancellationTokenSource(100)", true)]
    // Ends of the process that pass by the host.
    [InlineData("Environment.Exit(0)", true)]
    [InlineData("Environment.FailFast(\"stop\")", true)]
    [InlineData("Environment.FailFast(\"stop\", null)", true)]
    // Waits that end only with what they wait on.
    [InlineData("task.Wait()", false)]
    [InlineData("task.Wait(token)", false)]
    [InlineData("Task.WaitAll(tasks)", false)]
    [InlineData("Task.WaitAny(tasks)", false)]
    [InlineData("task.WaitAsync(token)", false)]
    [InlineData("handle.WaitOne()", false)]
    [InlineData("WaitHandle.WaitAll(handles)", false)]
    [InlineData("WaitHandle.WaitAny(handles)", false)]
    [InlineData("SpinWait.SpinUntil(() => true)", false)]
    [InlineData("Monitor.Wait(gate)", false)]
    [InlineData("Monitor.TryEnter(gate)", false)]
    [InlineData("door.TryEnter()", false)]
    [InlineData("semaphore.Wait(token)", false)]
    [InlineData("semaphore.WaitAsync()", false)]
    [InlineData("signal.Wait()", false)]
    [InlineData("countdown.Wait(token)", false)]
    [InlineData("barrier.SignalAndWait()", false)]
    [InlineData("shelves.EnterReadLock()", false)]
    [InlineData("thread.Join()", false)]
    [InlineData("queue.TryTake(out item)", false)]
    [InlineData("Environment.ProcessorCount.ToString()", false)]
    public void AWaitThatATimeEndsOrAnEndPastTheHostFailsTheBuildOfAGameFile(string call, bool banned)
    {
        // For the row "task.Wait(100)", the line "CALL;" in the probe becomes "task.Wait(100);".
        // The replacement is by exact case and touches every match, so the surrounding source must
        // not contain that word anywhere else.
        var reports = InMemory.Analyse(Game.Replace("CALL", call), GameLists(), BannedCallsCheck())
            .Where(report => report.Id == BannedId).ToList();
        // Exactly one report is asked for, so a call that is reported twice fails as well. The
        // reports are the failure's message, which is therefore blank when an expected one is
        // missing. The pattern further down wants a reason that starts with a capital and goes on
        // for at least twenty characters: "Use a signal." would be too short.
        Assert.True(reports.Count == (banned ? 1 : 0), string.Join('\n', reports));
        // Each ban gives its reason after the symbol.
        if (banned)
            Assert.Matches("is banned in this project: [A-Z].{20,}", reports[0].GetMessage());
    }

    /// <summary>
    /// The theory notices a misspelt entry only if one of its rows makes that very call. This test
    /// covers the entries that have no row, and those whose symbol is gone after a change of
    /// framework.
    /// </summary>
    [Fact]
    public void EveryBannedNameIsASymbolOfTheFramework()
    {
        // The source is empty because only the compilation's references matter here: the entries
        // are looked up in them. An entry for a type outside those references would count as
        // unknown.
        var framework = InMemory.Compile("");
        // An entry is a symbol's id, a semicolon and the reason, so "T:System.Threading.Barrier;
        // Some reason" is cut to "T:System.Threading.Barrier". Blank lines and those that start
        // with two slashes are dropped after the cut, so a semicolon inside such a line does no
        // harm.
        var entries = GameLists()
            .SelectMany(list => list.GetText()!.Lines.Select(line => line.ToString().Split(';')[0].Trim()))
            .Where(entry => entry.Length > 0 && !entry.StartsWith("//", StringComparison.Ordinal))
            .ToList();
        // Without this, lists that hold no entries would pass, since the last check is content
        // with an empty sequence.
        Assert.NotEmpty(entries);
        // The ids are in the form of documentation comments, where a method carries its parameter
        // types, so a wrong overload finds nothing even if the method's name is right. The query
        // keeps the entries themselves, so a failure can show which ones to correct.
        var unknown = entries.Where(entry => DocumentationCommentId.GetSymbolsForDeclarationId(entry, framework).IsEmpty);
        Assert.Empty(unknown);
    }

    /// <summary>The lists that every project inside the game is built with, as the build finds them.</summary>
    private static ImmutableArray<AdditionalText> GameLists() =>
        [.. Directory.GetFiles(Lists, "BannedSymbols.*.txt").Order(StringComparer.Ordinal).Select(path => new ListFile(path))];

    /// <summary>The check that the build runs on every project, from its package.</summary>
    private static DiagnosticAnalyzer BannedCallsCheck()
    {
        // Found by name at run time, so the tests need the package's assembly where it can be
        // loaded, but no reference to the type in code. Single throws if the name matches no type
        // or several, so a renamed analyzer stops the tests instead of leaving the calls
        // unchecked.
        var type = Assembly.Load("Microsoft.CodeAnalysis.CSharp.BannedApiAnalyzers").GetTypes()
            .Single(type => type.Name == "CSharpSymbolIsBannedAnalyzer");
        // Also accepts a constructor that is not public. The cast fails at once if the type found
        // is no analyzer.
        return (DiagnosticAnalyzer)Activator.CreateInstance(type, nonPublic: true)!;
    }

    /// <summary>
    /// Hands a file on disk to the analyzer in the form in which a build passes its additional
    /// files.
    /// </summary>
    private sealed class ListFile(string path) : AdditionalText
    {
        /// <summary>
        /// Must give the file's real name, as the analyzer recognises its lists among the
        /// additional files by that name. Inside this class, Path means this property and not the
        /// class of System.IO.
        /// </summary>
        public override string Path => path;

        /// <summary>
        /// Reads the file anew at each call and does not look at the token. A file that cannot be
        /// read throws here.
        /// </summary>
        public override SourceText GetText(CancellationToken cancellationToken = default) =>
            SourceText.From(File.ReadAllText(path));
    }
}
