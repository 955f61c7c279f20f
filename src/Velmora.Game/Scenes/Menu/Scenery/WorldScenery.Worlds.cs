using static Velmora.Game.RoadPiece;

namespace Velmora.Game;

public sealed partial class WorldScenery
{
    /// <summary>By world number.</summary>
    public static IReadOnlyList<WorldScenery> All { get; } = [Countryside(), SpiceTown(), Coast()];

    private static WorldScenery Countryside()
    {
        District village = new(
            ["house-0", "cottage-0", "house-1", "cottage-1", "house-2", "cottage-2"],
            ["oak", "cherry", "poplar", "orange-tree"],
            ["well", "shrub", "picket-fence", "tulips", "lamp", "hedgerow", "shrub", "sunflowers", "bench"]);
        District farms = new(
            ["wheat", "cottage-2", "vegetables", "wheat", "house-2"],
            ["orange-tree", "haystack", "oak", "poplar", "orange-tree"],
            ["cow", "sheep", "picket-fence", "sunflowers", "shrub", "sheep", "hedgerow"]);
        District town = new(
            ["townhouses-0", "house-1", "townhouses-1", "fruit-stall", "house-0"],
            ["cherry", "poplar", "oak"],
            ["lamp", "tulips", "bench", "shrub", "hedgerow"]);
        District woods = new(
            ["pine", "cottage-0", "pine", "oak"],
            ["pine", "oak", "pine", "poplar"],
            ["pine", "shrub", "sheep", "hedgerow", "shrub"]);

        return new("map/countryside", horizon: 730,
        [
            new(Dip, village, "cafe"), new(Swing, village, "fountain-square"), new(Rise, farms, "farm"), new(Dip, town, "diner"),
            new(Crossing, village, "water-mill"), new(Wave, farms, "mill"), new(Swing, woods, "duck-pond"), new(Rise, town, "market"),
            new(Dip, town, "town-hall"), new(Wave, village, "fair"), new(Crossing, woods), new(Rise, farms, "mill"),
            new(Swing, woods, "fountain-square"), new(Dip, woods, "castle"),
        ])
        { FirstLevel = 1, LastLevel = 50, KeyGateLevels = [11, 21, 31, 41], BonusEntry = (10800, 250), StartMark = "signpost" };
    }

    private static WorldScenery SpiceTown()
    {
        District lanes = new(
            ["mansion-0", "house-0", "house-1", "mansion-1", "house-2"],
            ["house-0", "date-palm", "banyan", "house-2", "flame-tree", "date-palm"],
            ["rickshaw", "pots", "marigolds", "lantern", "rangoli", "marigolds", "lantern"]);
        District bazaar = new(
            ["house-1", "mansion-1", "house-0", "small-elephant"],
            ["spice-stall", "date-palm", "silk-stall", "banyan", "flame-tree"],
            ["spices", "lantern", "pots", "rickshaw", "marigolds", "lantern"]);
        District gardens = new(
            ["pavilion", "banyan", "mansion-0", "banyan", "small-elephant"],
            ["flame-tree", "date-palm", "banyan", "date-palm"],
            ["peacock", "marigolds", "lantern", "marigolds", "rangoli", "marigolds"]);

        return new("map/spice-town", horizon: 730,
        [
            new(Dip, lanes, "street-kitchen"), new(Swing, bazaar, "bazaar"), new(Wave, lanes, "rose-palace"),
            new(Crossing, gardens, "ghat"), new(Rise, bazaar, "parade"), new(Dip, lanes, "tower"),
            new(Wave, lanes, "fort"), new(Swing, gardens, "water-garden"), new(Rise, bazaar, "ghat"),
            new(Crossing, lanes, "bazaar"), new(Dip, gardens, "palace"), new(Rise, gardens),
        ])
        { FirstLevel = 51, LastLevel = 90, KeyGateLevels = [61, 71, 81], BonusEntry = (7320, 250) };
    }

    private static WorldScenery Coast()
    {
        District village = new(
            ["stilt-house-0", "stilt-house-1", "mango-stall", "stilt-house-2"],
            ["palm-0", "banana", "palm-1", "frangipani"],
            ["parasols", "fern", "lanterns", "shrine", "fern", "lanterns"]);
        District gardens = new(
            ["lotus-pool", "stilt-house-1", "lotus-pool", "palm-0"],
            ["orchid-tree", "frangipani", "palm-1", "banana"],
            ["lanterns", "fern", "shrine", "fern", "parasols", "fern"]);
        District jungle = new(
            ["crag", "paddy", "stilt-house-2", "crag", "small-elephant"],
            ["palm-0", "banana", "palm-1", "banana", "orchid-tree"],
            ["fern", "banana", "fern"]);

        return new("map/coast", horizon: 690,
        [
            new(Dip, gardens, "garden-grill"), new(Crossing, village), new(Rise, gardens, "lotus-lake"), new(Dip, village, "temple"),
            new(Swing, village, "floating-market"), new(Wave, jungle, "waterfall"), new(Rise, jungle, "elephant-bath"),
            new(Crossing, jungle), new(Wave, village, "terraces"), new(Swing, gardens, "lotus-lake"), new(Dip, gardens, "golden-spires"),
            new(Rise, gardens),
        ])
        { FirstLevel = 91, LastLevel = 131, KeyGateLevels = [101, 111, 121], EndMark = "trophy" };
    }
}
