/*
 * Runs the chosen rules one after another and prints a verdict for each, with its faults indented
 * below. A rule is named by its class, and without a name they all run. Each passes through Apply,
 * which prepares the game anew in a scratch folder, and the command succeeds only if no rule has a
 * fault.
 */
namespace Zentoro.Playtest;

/// <summary>Holds the tables, texts, sounds, scenes and templates to every <see cref="IRule"/>, or to one.</summary>
public sealed class CheckCommand : ICommand
{
    public string Usage => "check [RULE]";

    public bool Run(Arguments arguments)
    {
        var only = arguments.OptionalWord();
        arguments.End();
        var all = Discovery.All<IRule>();
        var rules = all.FindAll(rule => only is null || NameOf(rule) == only);
        // Only a name that matches no rule leads here, so the mistake lists the names that would.
        if (rules.Count == 0)
            throw arguments.Mistake($"The rules are {string.Join(", ", all.Select(NameOf))}");

        var failed = 0;
        foreach (var rule in rules)
        {
            var faults = Apply(rule);
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {NameOf(rule)}");
            faults.ForEach(fault => Console.WriteLine($"       {fault}"));
            failed += faults.Count == 0 ? 0 : 1;
        }

        Console.WriteLine($"check: {rules.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    private static string NameOf(IRule rule) => rule.GetType().Name;

    private static List<string> Apply(IRule rule)
    {
        using var folder = new ScratchFolder();
        using var log = new LogWatch();
        var faults = new List<string>();
        Log.Guard(() =>
        {
            Launcher.Prepare(new LaunchSettings(folder.Path));
            try
            {
                // Added one by one, so that those found before a malformed table stops the rule
                // are still reported.
                foreach (var fault in rule.Faults())
                    faults.Add(fault);
            }
            catch (TableException malformed)
            {
                faults.Add(malformed.Message);
            }
        });

        // What is logged includes all that the rule has already put down to a scene or template.
        var unclaimed = log.Faults.Select(entry => entry.ToString())
            .Where(line => !faults.Exists(fault => fault.EndsWith(line)));
        return [.. faults.Concat(unclaimed).Distinct()];
    }
}
