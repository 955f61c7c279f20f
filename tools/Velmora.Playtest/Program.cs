using Velmora.Playtest;

Command[] commands =
[
    new("kill", "[--kills N] [--at-once N] [--seed N]", KillCommand.Run),
    new("monkey", "[--seed N] [--seeds N] [--taps N]", MonkeyCommand.Run),
    new("campaign", "[--seed N] [--chart FILE]", CampaignCommand.Run),
    new("shots", "DIR [name-filter] [--size WxH]", ShotsCommand.Run),
    new("route", "", RouteCommand.Run),
    new("sounds", "DIR", SoundsCommand.Run),
    new(BenchCommand.Name, "", BenchCommand.Run),
];

try
{
    var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a command.");
    return command.Run(new Arguments(args[1..]));
}
catch (UsageException e)
{
    Console.Error.WriteLine(e.Message);
    Array.ForEach(commands, command => Console.Error.WriteLine($"  Velmora.Playtest {command.Name} {command.Usage}"));
    return 2;
}
