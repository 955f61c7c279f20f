/*
 * Runs the campaign, with seed 1 by default, and writes any chart asked for even when checks
 * failed, which the exit code tells.
 */
namespace Velmora.Playtest;

internal static class CampaignCommand
{
    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 1);
        var campaign = new Campaign(seed, Console.Out);
        bool holds = campaign.Run();
        if (arguments.Option("chart") is { } path)
        {
            File.WriteAllText(path, new CampaignChart(campaign.Road).Draw(seed));
        }

        return holds ? 0 : 1;
    }
}
