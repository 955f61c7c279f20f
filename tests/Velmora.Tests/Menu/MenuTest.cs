namespace Velmora.Tests;

/// <summary>What the menu's tests share: level data of their own, and short ways to look at the game.</summary>
public abstract class MenuTest
{
    protected static ItemsEconomy Economy => ItemsEconomy.instance;

    protected static LevelManager Map => MenuPlayer.Map;

    protected static int Gems => Economy.SET_GET_TOTAL_GEMS_OF_GAME;

    protected static int Energy => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    /// <summary>The dim panels that are up.</summary>
    protected static IEnumerable<string> Panels => Scenes.Root.Children
        .Where(node => node.Active && node.Name.EndsWith(" panel", StringComparison.Ordinal)).Select(node => node.Name);

    /// <summary>
    /// Every level is one plain pretzel for one coin, then ten dishes, then 300 coins in two minutes with nothing burnt.
    /// The last level's third record lies in the diner.
    /// </summary>
    protected static PlaySetup At(int level, int keys = 0, int gems = 0, int? brokenLevel = null)
    {
        var levels = Enumerable.Range(0, GameConstants.LastLevel + 1).Select(number => number == brokenLevel
            ? "[[{}]]"
            : $"[{Record(coins: 1, key: 1)}, {Record(dishes: 10)}, {Record(coins: 300, time: 120, restaurant: number / 131)}]");
        return Saves.AtLevel(level, keys, gems) with { LevelData = $"[[{string.Join(',', levels)}]]" };
    }

    protected static string TextOf(string nodeName) => Scenes.Find(nodeName)!.All<Label>().First(label => label.IsRunning).Text;

    protected static MenuPlayer WatchVideo(MenuPlayer menu, string button)
    {
        RewardedVideoAd.Instance!.Initilize();
        menu.Play.Wait(1).Tap(button).Wait(1);
        return menu.Settle();
    }

    private static string Record(int coins = 0, int dishes = 0, int time = 0, int key = 0, int restaurant = 0) => $$"""
        [{"Time": {{time}}, "Dishes": {{dishes}}, "Thumbs Up": 0, "Coins": {{coins}}, "Key": {{key}}, "Customer Time": 90,
          "Side Target Number": {{(time > 0 ? 1 : 0)}}, "GP_NO": {{restaurant}}, "Unlock Items": [],
          "Customers": [{"Order 1": "A1_{{restaurant}}"}]}]
        """;
}
