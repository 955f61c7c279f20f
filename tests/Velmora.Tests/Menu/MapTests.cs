/*
 * Covers the world map: which levels open and why others are refused, keys and gates, the target
 * screen, replays and the bonus tent. Most tests prepare a save with At, drive the menu through
 * MenuPlayer, and read the result from Map, Economy, Prefs and Panels. WorldsAtBuild takes the
 * scene preparer's place where a test needs to know what the menu was built with.
 */
namespace Velmora.Tests;

public class MapTests : MenuTest
{
    [Fact]
    public void FromAnEmptySaveToAStarThatOutlivesARestart()
    {
        // Takes just the level data from At, so the save is empty. Ten seconds later the game is
        // still in the start-up scene, waiting for the player.
        var play = Play.FromStart(new() { LevelData = At(1).LevelData }).Wait(10);
        Assert.Equal(SceneNames.StartUp, Scenes.CurrentName);

        var menu = new MenuPlayer(play).ReachMap();
        Assert.Null(play.AimAt("Level 2"));
        menu.OpenLevel(1).PressPlay();
        play.Wait(8).Tap("Pretzel").WaitUntil(() => Scenes.Root.All<Stove>().Any(stove => stove.itemOnStove is { isCooked: true }));
        // Which stove got the pretzel is left open, so the first occupied one is taken.
        play.Tap(Scenes.Root.All<Stove>().First(stove => !stove.isFree).itemOnStove!).Wait(1).Tap("PretzelPlate").TapWhenReady("Next");
        menu.ReachMap();

        play = play.Restart();
        Assert.False(play.Shows("Disclaimer"));
        new MenuPlayer(play).ReachMenu().OpenLevel(2);
        Assert.Equal([true, false, false], Map.level[0].stars.Select(star => star.Enabled));
        Assert.Equal(("1", "5"), (TextOf("Key bar"), TextOf("Energy bar")));
        Assert.Contains("Level 2 - 1", play.Texts);
    }

    /// <summary>
    /// Level 11 needs 4 keys, and all its stars are already earned. The first row breaks all three
    /// conditions, the second meets the keys and the third also the energy, so each message shows
    /// which check comes first.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "You need 4 keys to play this level, You've 3 keys, Play the previous levels")]
    [InlineData(4, 0, "You don't have enough energy")]
    [InlineData(4, 1, "You have earned all three stars")]
    public void RefusalsComeInTheOrderKeysEnergyStars(int keys, int energy, string message)
    {
        var menu = At(12, keys).WithEnergy(energy).With(Progress.StarsKey(11), 3).InMenu().OpenLevel(11);

        Assert.Contains(menu.Play.Texts, text => text.StartsWith(message, StringComparison.Ordinal));
        // A refused level must not leave its record loaded.
        Assert.False(Economy.HoldsRecord);
        menu.Tap("Close");
        Assert.Empty(Panels);
    }

    [Theory]
    [InlineData(1, "Level 4 - 2", "Serve 10 dishes.")]
    [InlineData(2, "Level 4 - 3", "Earn 300 coins in 120 seconds, No Item should BURN!")]
    public void TheTargetScreenOffersTheNextSubLevel(int stars, string title, string goal)
    {
        var menu = At(5).With(Progress.StarsKey(4), stars).InMenu().OpenLevel(4);

        // Superset takes the expected part first: both texts must be on the screen, and others may
        // be there too.
        Assert.Superset(new HashSet<string> { title, goal }, menu.Play.Texts.ToHashSet());
        Assert.Equal(stars, Map.target.levelCounterStars.Count(star => star.Picture!.Name == "star"));
        Assert.Equal([true, false, false], Map.target.keysOnLevelTarget.Select(key => key.Enabled));
    }

    /// <summary>Only the world that the menu is built with has its pictures made with the menu's, so it must be the one the stones open.</summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(51, 50)]
    [InlineData(51, 51)]
    [InlineData(60, 20)]
    [InlineData(95, 95)]
    [InlineData(131, 131)]
    public void TheMenuIsBuiltWithTheWorldThatTheMapOpensOn(int level, int chosen)
    {
        var built = new WorldsAtBuild();
        (At(level).With(GameConstants.levelNumber, chosen) with { Host = host => host with { Preparer = built } }).InMenu();

        // No expected world is written down. Exactly one may be showing at build time, and it must
        // be the one the map then opens, also when the last chosen level lies in an earlier world
        // than the newest one, as with 51 and 50.
        Assert.Equal([Map.worldNumber], built.Shown);
        Assert.True(Map.scrolViews[Map.worldNumber].Active);
    }

    [Fact]
    public void AKeyIsAddedOnceAndOpensItsGateInTheSameDraw()
    {
        // Level 10's key is earned but not yet in the total of 3. Going home and back draws the
        // map again, and a key counted twice would make 5.
        var menu = At(11, keys: 3).With(Progress.KeysKey(10), 1).InMenu().Tap("Home").Tap("Play").OpenLevel(11);

        Assert.Equal(4, Economy.GET_KEYS);
        Assert.True(menu.Play.Shows("Target screen"));
        menu.Play.Wait(7);
        // Indexes are one below the level: level 9 keeps its key picture, while that of level 10
        // is gone once its key has been added.
        Assert.Equal((true, false), (Map.level[8].keyObject.Active, Map.level[9].keyObject.Active));
    }

    [Fact]
    public void NoGateAsksForMoreThanThreeFifthsOfTheKeysBeforeItAndEachStandsOnTheRoad()
    {
        // The gate at level 11 has ten levels before it, so it may ask for at most 6 keys.
        Assert.All(KeyGates.All, gate => Assert.InRange(gate.Keys, 1, (gate.Level - 1) * 0.6));
        // A world's first level is a gate as well as its listed ones. Skip drops the first
        // world's, which is open from the start.
        Assert.Equal(
            WorldScenery.All.SelectMany(world => world.KeyGateLevels.Prepend(world.FirstLevel)).Skip(1),
            KeyGates.All.Select(gate => gate.Level));
    }

    [Fact]
    public void EveryStoneCanBeReachedThroughTheGatesThereAndBack()
    {
        var menu = At(GameConstants.LastLevel, keys: 100).InMenu();
        // The menu opens in the last world and the stones begin in the first, so the walk goes
        // back through the gates and then forward again.
        foreach (var stone in Map.level)
        {
            menu.GoToWorld(stone.scrolViewNumber).ScrollTo(stone.Node);
            Assert.True(menu.Play.AimAt(stone.Node) is not null, stone.Node.Name);
        }

        Assert.Equal([false, false, true], Map.scrolViews.Select(world => world.Active));
        Assert.Equal("5", TextOf("Gem bar"));
    }

    [Fact]
    public void OnlyTheLoadingViewsThatTheGatesLeadToAreMadeWithTheMenuAndAGateMakesTheNextOnes()
    {
        var built = new WorldsAtBuild();
        var menu = (At(131, keys: 99) with { Host = host => host with { Preparer = built } }).InMenu();
        Assert.Equal(2, Map.worldNumber);
        // The last world's gate leads back to world 1, so the view for world 0 can wait.
        Assert.Equal([0], built.ViewsWaiting);

        menu.GoToWorld(1);
        // Sorted, because the order in which the views are asked for does not matter here.
        Assert.Equal(["Loading view 0", "Loading view 1", "Loading view 2"], built.Included.Where(name => name.StartsWith("Loading view")).Order());
    }

    [Fact]
    public void AFinishedWorldStaysAtItsGateWhichAsksForKeys()
    {
        // Level 51 is open, but the gate wants 27 keys and there are 26, so the map stays in world
        // 0.
        var menu = At(51, keys: 26).InMenu();
        menu.Play.Wait(3);
        menu.Tap("Gate forward");

        Assert.StartsWith("You need 27 keys to open new World, You've 26", Map.informationDialogue.Text.Text);
        Assert.Equal((0, 0), (Map.worldNumber, Gems));
    }

    [Theory]
    [InlineData(51)]
    [InlineData(91)]
    public void ANewWorldIsEnteredByItsGateOnceAndThenKeepsThePlayer(int firstLevel)
    {
        var menu = At(firstLevel, keys: 60).InMenu().Tap("Gate forward").Tap($"Level {firstLevel}");

        // No gate is tapped after the restart: the level is in reach only if the map opens in the
        // new world by itself.
        var play = new MenuPlayer(menu.Play.Restart()).ReachMenu().Play;
        Assert.NotNull(play.AimAt($"Level {firstLevel}"));
    }

    [Fact]
    public void TheMapOpensAtTheCurrentLevelAndThenStaysWhereThePlayerScrollsIt()
    {
        var menu = At(30).InMenu();
        Assert.NotNull(menu.Play.AimAt("Level 30"));

        // The wait gives the map time to scroll back by itself, which it must not do.
        menu.ScrollTo(Map.level[4].Node).Play.Wait(3);
        Assert.NotNull(menu.Play.AimAt("Level 5"));
    }

    [Fact]
    public void ReplayReopensTheTargetScreenOnceThereIsEnergyButNotAfterARestart()
    {
        var menu = ReplayWithoutEnergy();
        var play = menu.Play;
        Assert.Empty(Panels);

        // Buying energy alone is not the whole way: the map is left and entered again before the
        // target screen is expected.
        menu.Tap("Energy bar").Tap("Buy energy").Tap("Home").Tap("Play");
        Assert.Contains("Level 51 - 1", play.Texts);
        Assert.Equal(1, Map.worldNumber);

        // Sets the flag by hand, as if the process had ended while a replay was waiting. The next
        // start must clear it without opening the screen.
        Prefs.SetFlag(GameConstants.shouldTargetScreenOn);
        new MenuPlayer(play.Restart()).ReachMenu();
        Assert.Empty(Panels);
        Assert.False(Prefs.IsSet(GameConstants.shouldTargetScreenOn));
    }

    [Fact]
    public void ChoosingALevelDropsAReplayThatWaitedForEnergy()
    {
        // The level is started by choice, so the return to the menu must find no replay still
        // waiting.
        ReplayWithoutEnergy().Tap("Energy bar").Tap("Buy energy").OpenLevel(51).PressPlay().Load(SceneNames.MainMenu);

        Assert.Empty(Panels);
    }

    [Fact]
    public void ABrokenRecordIsExplainedAndLeavesTheOneHeld()
    {
        // Level 2 is opened first so that a record is held. The failed attempt at level 3 must
        // leave that choice, in memory and in the save, and the energy untouched.
        var menu = At(3, brokenLevel: 3).InMenu().OpenLevel(2).Tap("Close").OpenLevel(3);

        Assert.Contains("Level 3 cannot be opened. \"Time\" is missing or of the wrong kind.", menu.Play.Texts);
        Assert.Equal((2, 2, 5), (Economy.levelNumber, Prefs.GetInt(GameConstants.levelNumber), Energy));
    }

    [Fact]
    public void TheBonusTentShowsFromLevel35AndOpensAt41()
    {
        Assert.False(At(34).InMenu().Play.Shows("Bonus tent"));
        // At level 40 the tent can be tapped, but says that it is locked.
        Assert.True(At(40).InMenu().TapOnRoad("Bonus tent").Play.Shows("Bonus locked"));
        Assert.True(At(75, keys: 60).InMenu().TapOnRoad("Bonus tent").Play.Shows("Bonus choice"));
    }

    [Fact]
    public void TheFirstBonusLevelCostsEnergyAndEveryLaterOneFiveGems()
    {
        var menu = At(41, gems: 4).InMenu().OpenBonusLevel(0);
        Assert.True(menu.Play.Shows("Fee in energy"));
        menu.PressPlay();
        // One unit of energy has been paid and the 4 gems are untouched.
        Assert.Equal((SceneNames.Kitchens[0], 4, 4), (Scenes.CurrentName, Energy, Gems));

        menu.Play.Load(SceneNames.MainMenu);
        menu.OpenBonusLevel(1).Tap("Play");
        Assert.Equal(["Shop panel"], Panels);

        // Assigning adds to the balance: 4 and 1 make the five gems of the fee, and paying leaves
        // 0.
        Economy.SET_GET_TOTAL_GEMS_OF_GAME = 1;
        Assert.True(menu.Tap("Close").OpenBonusLevel(1).Play.Shows("Fee in gem"));
        menu.PressPlay();
        Assert.Equal((SceneNames.Kitchens[1], 4, 0), (Scenes.CurrentName, Energy, Gems));
    }

    [Fact]
    public void TheHandComesBackToTheUpgradeButtonUntilItHasBeenUsed()
    {
        var menu = At(4).InMenu().OpenLevel(2);
        Assert.False(menu.Play.Shows("Upgrade"));
        Assert.True(menu.Tap("Close").OpenLevel(3).Tap("Close").OpenLevel(3).Play.Shows("Hand"));

        Prefs.SetFlag(GameConstants.upgradeClickedToturial);
        Assert.False(menu.Tap("Close").OpenLevel(3).Play.Shows("Hand"));
        // Using the button ends the hand on level 3, but level 4 shows it all the same.
        Assert.True(menu.Tap("Close").OpenLevel(4).Play.Shows("Hand"));
    }

    private static MenuPlayer ReplayWithoutEnergy()
    {
        // With no energy the replay cannot start, so it stays pending when the menu is reached.
        // The 10 gems let the callers buy the energy it waits for.
        var play = Play.Level(51, setup: At(51, keys: 30, gems: 10).WithEnergy(0));
        Scenes.Get<GameComplete>().clickOnReplay();
        return new MenuPlayer(play).ReachMenu();
    }
}

/// <summary>Notes which of the map's worlds the menu's builder left showing.</summary>
internal sealed class WorldsAtBuild : IScenePreparer, IScenePreparation
{
    public int[] Shown { get; private set; } = [];

    /// <summary>The worlds whose loading views wait to be asked for.</summary>
    public int[] ViewsWaiting { get; private set; } = [];

    /// <summary>The names of the subtrees asked for, in order.</summary>
    public List<string> Included { get; } = [];

    /// <summary>
    /// Together with IsDone this reports the preparation as finished from the start, so nothing has
    /// to wait for it.
    /// </summary>
    public float Progress => 1;

    public bool IsDone => true;

    public void Begin(Node scene)
    {
    }

    public IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings)
    {
        // Other scenes leave the notes as they are, so a test can still read the menu's after a
        // kitchen has been prepared.
        if (scene.Name == SceneNames.MainMenu)
        {
            var worlds = scene.Child("Map").Children.Where(node => node.Name.StartsWith("World ", StringComparison.Ordinal));
            // Noted here because the map may switch worlds later. The number is what follows
            // "World " in the node's name.
            Shown = [.. worlds.Where(world => world.Active).Select(world => int.Parse(world.Name["World ".Length..]))];
            ViewsWaiting = [.. scene.All<LoadingDecision>().Single().Bgs.Index().Where(view => view.Item.IsPreparedWhenShown).Select(view => view.Index)];
        }

        return this;
    }

    public void Keep(Drawing drawing)
    {
    }

    public void Include(Node subtree, IReadOnlyCollection<Drawing> taken) => Included.Add(subtree.Name);

    public void Hold(object holder, IReadOnlyCollection<Drawing> drawings)
    {
    }
}
