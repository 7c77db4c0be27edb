/*
 * Runs the chosen content checks in turn over the shipped content, prints what they counted and
 * found, and succeeds only when there was no mistake. Names are verified before the first check
 * runs.
 */
using Qorv.Dev.Checks;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Commands;

internal sealed class CheckCommand : ICommand
{
    public string Name => "check";

    public string Usage => $"[{string.Join('|', ContentCheck.All.Select(check => check.Name))}...]";

    public string Summary => "Loads all content and tells every mistake in it.";

    public bool Run(Arguments arguments)
    {
        var names = arguments.Rest();
        if (names.Except(ContentCheck.All.Select(check => check.Name)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no check named {unknown}.");

        // Shared by the checks of one run: Add is false for a text already told, so a mistake that
        // two checks find is printed and counted once.
        HashSet<string> told = [];
        foreach (var check in ContentCheck.All.Where(check => names.Count == 0 || names.Contains(check.Name)))
        {
            var findings = check.Run(GameSetup.ShippedContent);
            Console.WriteLine($"[{check.Name}] {findings.Examined} examined");
            foreach (var (name, count) in findings.Counts)
                Console.WriteLine($"{name}: {count}");
            foreach (var mistake in findings.Mistakes.Where(told.Add))
                Console.WriteLine($"  {mistake}");
        }

        Console.WriteLine($"{told.Count} mistakes");
        return told.Count == 0;
    }
}
