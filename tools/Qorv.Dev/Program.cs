/*
 * Runs the command that the first argument names and turns its outcome into an exit code: 0 for
 * success, 1 for a failed run or a startup or content error, 2 for wrong usage.
 */
using Qorv.Desktop.Machine;
using Qorv.Dev.Commands;

ICommand[] commands =
[
    new CheckCommand(),
    new BotCommand(),
    new BenchCommand(),
    new ProveCommand(),
    new ShotsCommand(),
    new SheetCommand(),
    new PackCommand(),
];

if (commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault()) is not { } command)
{
    foreach (var known in commands)
        Console.WriteLine($"./dev {known.Name} {known.Usage}\n    {known.Summary}");
    // Giving no argument is a plain request for this list; an unknown name is wrong usage.
    return args.Length == 0 ? 0 : 2;
}

try
{
    return command.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\nUsage: ./dev {command.Name} {command.Usage}");
    return 2;
}
catch (Exception exception) when (exception is StartupException or ContentException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
