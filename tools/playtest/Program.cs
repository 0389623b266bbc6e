/*
 * Runs the command whose usage begins with the first argument; exits with 0 or 1 by its result, 2
 * when none matches or a PlatformException stops it.
 */
using Zentoro.Playtest;

var commands = Discovery.All<ICommand>();
if (args.Length == 0 || commands.Find(each => each.Usage.Split(' ')[0] == args[0]) is not { } command)
{
    Console.Error.WriteLine("Usage:");
    commands.ForEach(each => Console.Error.WriteLine($"  ./playtest.sh {each.Usage}"));
    return 2;
}

try
{
    return command.Run(new Arguments(args[1..], $"./playtest.sh {command.Usage}")) ? 0 : 1;
}
catch (PlatformException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 2;
}
