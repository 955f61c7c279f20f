/*
 * Holds the data of the three worlds: which road pieces follow one another, what may stand beside
 * them and which levels they carry. Each world is made once, with All, and its index there is its
 * world number. The level ranges must join without a gap, as the map lists its stones in that
 * order. A road needs a stop for each level and key gate, and one more at either end.
 */
using static Velmora.Game.RoadPiece;

namespace Velmora.Game;

public sealed partial class WorldScenery
{
    /// <summary>By world number.</summary>
    public static IReadOnlyList<WorldScenery> All { get; } = [Countryside(), SpiceTown(), Coast()];

    private static WorldScenery Countryside()
    {
        // The order of names counts, as the first one not yet used in the world wins. From left to
        // right, the first stretch gets lane, grove, the cafe, park, green and garden.
        District village = new(["lane", "grove", "green", "garden", "orchard"], ["park", "fields"]);
        District farms = new(["farmstead", "orchard", "lane", "grove", "garden"], ["pasture", "fields"]);
        District town = new(["high-street", "grove", "corner", "green", "lane"], ["park"]);
        District woods = new(["pinewood", "lodge", "grove", "pinewood", "farmstead"], ["pasture"]);

        // These 14 pieces give 56 stops, which are used up exactly: 50 levels, 4 key gates and the
        // 2 ends. Another level or gate needs another piece, or the lookup runs past the array.
        return new("map/countryside",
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
        // The low foreground makes plots below 150 draw from the second list too, so that list is
        // used more often here.
        District lanes = new(
            ["lane", "dyers", "blue-quarter", "grove", "terrace", "courtyard"], ["old-wall", "mustard-field", "boulders", "dunes"]);
        District bazaar = new(["stalls", "camp", "caravan", "dyers", "oasis", "terrace"], ["dunes", "boulders", "wares", "old-wall"]);
        District gardens = new(
            ["bower", "courtyard", "grove", "oasis", "blue-quarter", "camp"], ["lotus-pond", "flower-beds", "mustard-field", "boulders"]);

        // 45 of the 48 stops are used. The forward gate stands at 12905, so the world ends 260
        // further on, at 13165, within its last piece.
        return new("map/spice-town",
        [
            new(Dip, lanes, "street-kitchen"), new(Swing, bazaar, "bazaar"), new(Wave, lanes, "rose-palace"),
            new(Crossing, gardens, "ghat"), new(Rise, bazaar, "parade"), new(Dip, lanes, "tower"),
            new(Wave, lanes, "fort"), new(Swing, gardens, "water-garden"), new(Rise, bazaar, "ghat"),
            new(Crossing, lanes, "bazaar"), new(Dip, gardens, "palace"), new(Rise, gardens),
        ])
        { FirstLevel = 51, LastLevel = 90, KeyGateLevels = [61, 71, 81], BonusEntry = (7320, 250), HasLowForeground = true };
    }

    private static WorldScenery Coast()
    {
        District village = new(["hamlet", "palm-grove", "fruit-market", "waterside", "blossoms"], ["picnic", "paddies"]);
        District gardens = new(["sanctuary", "palm-grove", "waterside", "blossoms", "hamlet"], ["pools", "picnic"]);
        District jungle = new(["crags", "rice-farm", "palm-grove", "blossoms", "waterside"], ["paddies", "pools"]);

        // 46 of the 48 stops are used, for 41 levels, 3 key gates and the 2 ends. Without a
        // BonusEntry, no lots are cleared.
        return new("map/coast",
        [
            new(Dip, gardens, "garden-grill"), new(Crossing, village), new(Rise, gardens, "lotus-lake"), new(Dip, village, "temple"),
            new(Swing, village, "floating-market"), new(Wave, jungle, "waterfall"), new(Rise, jungle, "elephant-bath"),
            new(Crossing, jungle), new(Wave, village, "terraces"), new(Swing, gardens, "lotus-lake"), new(Dip, gardens, "golden-spires"),
            new(Rise, gardens),
        ])
        { FirstLevel = 91, LastLevel = 131, KeyGateLevels = [101, 111, 121], EndMark = "trophy" };
    }
}
