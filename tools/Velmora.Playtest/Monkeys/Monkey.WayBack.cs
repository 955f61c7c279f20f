namespace Velmora.Playtest;

public sealed partial class Monkey
{
    private const int MostTriesToGetBack = 600;

    /// <summary>Long enough for a key to fly and for the map to scroll to its level.</summary>
    private const float SettlingSeconds = 7;

    // The likeliest first. They only shorten the search: every other thing on screen is tried too.
    private static readonly string[] WaysOut =
        ["Claim", "Leave", "Exit", "Give Up", "Close", "Continue", "Accept", "Home", "Play", "Pause"];

    private bool IsOnMap => Scenes.CurrentName == SceneNames.MainMenu && _play.AimAt("Daily Wheel") is not null;

    /// <summary>By taps alone, since a player may have no keyboard.</summary>
    private void GoBackToMap()
    {
        Note("look for the way back to the map");
        for (int tries = 0; !StaysOnMap(); tries++)
        {
            if (tries == MostTriesToGetBack)
            {
                throw new Finding($"No tap leads back to the map. On screen: {string.Join(" | ", _play.Texts)}");
            }

            TryAWayOut();
            Pass(0.7f);
        }

        _diary.MapVisits++;
        _census.Take(_play.Runtime);
    }

    private bool StaysOnMap()
    {
        if (!IsOnMap)
        {
            return false;
        }

        Pass(SettlingSeconds);
        return IsOnMap && !_play.Shows("Toast");
    }

    private void TryAWayOut()
    {
        var targets = Target.OnScreen(_play.Runtime).FindAll(target => target.Name != "Quit");
        if (targets.Count == 0 || IsOnMap)
        {
            return;
        }

        var likely = WaysOut.SelectMany(name => targets.Where(target => target.Name == name));
        var chosen = _random.Pick(targets);
        Tap(_random.PointIn((_random.Chance(0.8) ? likely.FirstOrDefault(chosen) : chosen).Area));
    }
}
