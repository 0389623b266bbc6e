/*
 * Pins down which catch clauses EmptyCatchAnalyzer reports and where it puts the report. One test
 * sets a single handler into a fixed method and checks for one report or none; the other runs
 * several handlers in one source and compares line numbers. Both go through InMemory, which fails
 * on a source that does not compile.
 */
namespace Zentoro.Analyzers.Tests;

public sealed class EmptyCatchAnalyzerTests
{
    /// <summary>
    /// A lone semicolon still counts as empty, while a comment, a filter, a narrower type or a real
    /// statement clears the handler. The line break in the cases with a // comment is needed, or
    /// the comment would swallow the closing brace.
    /// </summary>
    [Theory]
    [InlineData("catch (Exception) { }", true)]
    [InlineData("catch (System.Exception fault) { }", true)]
    [InlineData("catch { }", true)]
    [InlineData("catch (Exception) { ; }", true)]
    [InlineData("catch (Exception) { ;; }", true)]
    [InlineData("catch (Exception) { ; // the folder may be gone already\n}", false)]
    [InlineData("catch (IOException) { }", false)]
    [InlineData("catch (Exception) { /* the folder may be gone already */ }", false)]
    [InlineData("catch (Exception)\n{\n    // the folder may be gone already\n}", false)]
    [InlineData("catch (Exception) when (retries > 0) { }", false)]
    [InlineData("catch (Exception fault) { Console.WriteLine(fault); }", false)]
    public void OnlyAnEmptyCatchOfEveryExceptionWithNoReasonIsReported(string handler, bool reported)
    {
        // The handlers lean on this frame: the usings resolve IOException and Console, and the
        // filter reads retries.
        var source = $$"""
            using System;
            using System.IO;

            public static class Sweeper
            {
                public static void Sweep(string folder, int retries)
                {
                    try
                    {
                        Directory.Delete(folder);
                    }
                    {{handler}}
                }
            }
            """;

        var found = InMemory.Analyse(source, new EmptyCatchAnalyzer());

        if (!reported)
        {
            Assert.Empty(found);
            return;
        }

        var diagnostic = Assert.Single(found);
        Assert.Equal(EmptyCatchAnalyzer.Id, diagnostic.Id);
        // The location must cover the keyword alone, not the whole clause.
        Assert.Equal("catch", source.Substring(diagnostic.Location.SourceSpan.Start, diagnostic.Location.SourceSpan.Length));
    }

    [Fact]
    public void EachEmptyCatchIsReportedOnItsOwnLine()
    {
        const string Source = """
            using System;

            public static class Twice
            {
                public static void Run(Action first, Action second)
                {
                    try { first(); } catch (Exception) { }
                    try { second(); } catch (ArgumentException) { }
                    try { second(); } catch { }
                }
            }
            """;

        var lines = InMemory.Analyse(Source, new EmptyCatchAnalyzer())
            .Select(diagnostic => diagnostic.Location.GetLineSpan().StartLinePosition.Line);

        Assert.Equal([6, 8], lines);
    }
}
