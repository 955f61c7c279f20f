/*
 * Lays out the café kitchen. Build hands Furnish to KitchenScene as a callback, and Furnish hangs
 * the decoration in the room and puts the stations on a WorkTop, which shares one set of fittings
 * among them. Coffee and Fruit assemble the two stations made of several cooperating parts and
 * return only the nodes that Furnish needs. Finish then turns the collected stations into the
 * kitchen's result.
 */
using static Velmora.Game.Fittings;

namespace Velmora.Game;

/// <summary>The pretzel café: coffee and fruit on the left, plates and toppings in the middle, the ovens on the right.</summary>
internal static class Cafe
{
    /// <summary>
    /// Furnish spells out the path of the room's sheet separately, so renaming the folder means
    /// changing both.
    /// </summary>
    private const string Folder = "cafe";

    /// <summary>
    /// Shared by the stations that the work top makes. The coffee cups and the fruit maker pass tap
    /// areas of their own instead.
    /// </summary>
    private static readonly Fittings Fittings = new()
    {
        Source = Tap(194, 262, above: -8),
        Stove = Tap(200, 180, above: 8),
        Plate = Tap(232, 124),
        Topping = Tap(132, 134, above: 3),
        Product = Tap(134, 118, above: 3),
        ItemOnStove = (0, 16),
        StoveRing = (76, 72),
        RingSize = 68,
        SmokeScale = 1.35f,
        Stages = 2,
    };

    public static IEnumerable<Wait> Build(Node root) => KitchenScene.Build(root, restaurant: 0, Folder, Furnish);

    private static KitchenStations Furnish(Node room, Node top)
    {
        var sheet = Art.Sheet("cafe/room");
        Lanterns.Hang(room, [sheet["lamp"]], y: 968, scale: 0.85f, 420, 1210);
        room.AddImage(sheet["pendulum"], (902, 796)).Node.Animate(Clips.Sway(seconds: 1.6f, degrees: 11));

        var kit = new WorkTop(top, Folder, Fittings);
        var cup = Coffee(kit);
        var (fruitMaker, fruitHolder) = Fruit(kit);
        var plate = kit.Plates<PretzelPlate>(
            _ => "plate", "plate-locked", [new((1068, 388)), new((1068, 250)), new((796, 388), 1), new((796, 250), 2)]);
        // The toppings stand 147 apart, from x = 712 to 1153. Their classes are not numbered in
        // that order: sprinkles come second but use AdOn0_3, and caramel comes third with AdOn0_2.
        var chocolate = kit.Topping<AdOn0_1>(CafeUnlock.Chocolate, "chocolate", (712, 92), platePictures: 4);
        var sprinkles = kit.Topping<AdOn0_3>(CafeUnlock.Sprinkles, "sprinkles", (859, 92));
        var caramel = kit.Topping<AdOn0_2>(CafeUnlock.Caramel, "caramel", (1006, 92), platePictures: 4);
        var nuts = kit.Topping<AdOn0_4>(CafeUnlock.Nuts, "nuts", (1153, 92));
        var pretzel = kit.Line<Pretzel, PretzelStove>(
            "pretzel", source: (1804, 328), [new((1574, 352)), new((1344, 352)), new((1574, 138), 1), new((1344, 138), 2)]);
        kit.AddBin((1804, 116));
        // Caramel goes before sprinkles here, following the class numbers and not the places on
        // the work top.
        return kit.Finish<CafeUnlock>(
            [pretzel.Source, pretzel.Stove, plate, fruitMaker, fruitHolder, cup, chocolate, caramel, sprinkles, nuts]);
    }

    /// <summary>
    /// Returns the first cup's node, which stands for the whole coffee station in the list given to
    /// Finish.
    /// </summary>
    private static Node Coffee(WorkTop kit)
    {
        var machine = kit.Prop("coffee-machine-0", (168, 335)).Node;
        var stream = kit.Prop("coffee-stream-0", (168, 341)).Hidden();
        // Makes one cup for each spot in the row. They all share a home at the machine's x of 168
        // and differ only in their spot.
        var cups = Array.ConvertAll(
            Spot.Row(y: 118, 104, 232),
            spot => kit.Vessel<CoffeeCup>("coffee-cup", "coffee-drink", home: (168, 275), spot, Tap(114, 120, above: 2)));
        // Added after the cups, because the maker needs the first of them.
        machine.Add(new CoffeeMaker
        {
            FirstVessel = cups[0],
            upgradeImage = kit.Series("coffee-machine"),
            poringImages = stream,
            spriteOfPouring = kit.Series("coffee-stream"),
            timer = kit.Ring((286, 452), RingPop.Small),
        });
        return cups[0].Node;
    }

    /// <summary>
    /// Both results are plain nodes, so swapping them would still compile; the order must match the
    /// way Furnish unpacks them.
    /// </summary>
    private static (Node Maker, Node Holder) Fruit(WorkTop kit)
    {
        var first = kit.FruitHolder((412, 346), isFree: true);
        // The holder that is not free stays out of the result. It is reached through the fruit
        // template, as fruitPosition2.
        var second = kit.FruitHolder((552, 346), isFree: false);
        var maker = kit.MakerAt(CafeUnlock.FruitMaker, "fruit-maker", (482, 172), Tap(256, 204, above: 2));
        // Hidden at first, but already swaying; the maker below receives the node.
        var knife = kit.Prop("knife", (520, 108)).Node.Hidden();
        knife.Animate(Clips.Sway(seconds: 0.35f, degrees: 10));
        maker.Add(new FruitMaker
        {
            upgradeImage = kit.Series("fruit-maker"),
            Template = kit.Template(new Fruit { upgradeImage = kit.Series("fruit"), fruitPosition2 = second }, maker.Position),
            knife = knife,
            timer = kit.Ring((590, 258), RingPop.Small),
        });
        return (maker, first.Node);
    }
}
