/*
 * Feeds the game bad level data through PlaySetup.LevelData and plays through the menu as a player
 * would. Unreadable data must give one message on the map with the reason, while readable nonsense
 * must still let a level end and lead back to the map.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>Level data that is unreadable, and level data that reads well but makes no sense.</summary>
public sealed class OddLevelTests
{
    private static readonly string Shipped = Host.TextsIn(Play.AssetsFolder)(LevelBook.FileName);

    [Theory]
    [InlineData("", "GameData.json is damaged")]
    [InlineData("[[[], [[{\"Time\": 1", "GameData.json is damaged")]
    [InlineData("{\"levels\": 3}", "no record")]
    public void WithoutItsLevelsTheMapSaysWhy(string data, string reason)
    {
        var menu = new PlaySetup { LevelData = data }.InMenu().ReachMap().OpenLevel(1);

        Assert.Single(menu.Play.Texts, text => text.StartsWith("Level 1 cannot be opened.") && text.Contains(reason));
    }

    /// <summary>
    /// The lookbehinds keep the JSON key and replace only its value. The fourth pattern matches an
    /// empty spot after the bracket, so it inserts a customer before the others.
    /// </summary>
    [Theory]
    [InlineData("(?<=\"Order \\d\": ?)\"\\w+\"", "\"soup\"")]
    [InlineData("(?<=\"Customers\": ?)\\[[^\\]]*\\]", "[]")]
    [InlineData("(?<=\"Customers\": ?)\\[[^\\]]*\\]", "[{}]")]
    [InlineData("(?<=\"Customers\": ?\\[)", """{"Order 1": "A1_3", "Order 2": "A1_0", "Order 3": "", "Order 4": "C1_0"},""")]
    [InlineData("(?<=\"(Time|Coins|Dishes|Key|Customer Time)\": ?)\\d+", "-2147483648")]
    [InlineData("(?<=\"(Coins|Key)\": ?)\\d+", "2147483647")]
    public void ASenselessLevelStillEndsAndLeadsBack(string pattern, string nonsense)
    {
        string data = Regex.Replace(Shipped, pattern, nonsense);
        // A pattern that matches nothing would leave the data intact and the test without meaning.
        Assert.NotEqual(Shipped, data);
        var menu = (Saves.AtLevel(2) with { LevelData = data }).InMenu();
        var play = menu.OpenLevel(2).PressPlay();
        new Cook(play).StopServing();
        // The level may end by itself or offer to be given up, and either way leads on to "Home".
        play.WaitUntil(() => (play.AimAt("Give Up") ?? play.AimAt("Home")) is not null);
        (play.Shows("Give Up") ? play.Tap("Give Up") : play).TapWhenReady("Home");

        Assert.NotNull(menu.ReachMap().Play.AimAt("Level 2"));
    }
}
