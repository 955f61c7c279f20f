/*
 * Runs the command named by the first argument, after checking that what it needs is installed,
 * and passes it the remaining arguments. The exit code is the command's own, or 2 for wrong usage
 * and 3 for something not installed.
 */
using Velmora.Playtest;

Command[] commands =
[
    new("kill", "[--kills N] [--at-once N] [--seed N]", KillCommand.Run, VirtualScreen.Needs),
    new("monkey", "[--seed N] [--seeds N] [--taps N]", MonkeyCommand.Run),
    new("campaign", "[--seed N] [--chart FILE]", CampaignCommand.Run),
    new("shots", "DIR [name-filter] [--size WxH]", ShotsCommand.Run),
    new("route", "", RouteCommand.Run),
    new("sounds", "DIR", SoundsCommand.Run),
    new(BenchCommand.Name, "", BenchCommand.Run, WholeBench.Needs),
    new("icon", "[FILE]", IconCommand.Run),
];

// Without arguments the name sought is null, which matches no command and so ends in the usage
// list.
var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault());
try
{
    if (command is null)
    {
        throw new UsageException("Name a command.");
    }

    SystemProgram.Require(command.Needs);
    return command.Run(new Arguments(args[1..]));
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    Array.ForEach(commands, command => Console.Error.WriteLine($"  Velmora.Playtest {command.Name} {command.Usage}"));
    return 2;
}
catch (NotInstalledException e)
{
    Console.Error.WriteLine(e.Tell($"Velmora.Playtest {command!.Name}"));
    return 3;
}
