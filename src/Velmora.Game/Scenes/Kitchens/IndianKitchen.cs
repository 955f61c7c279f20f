/*
 * Lays out the Indian street kitchen for the shared kitchen scene. Build passes Furnish to
 * KitchenScene.Build, which calls it with the room and work top layers. Furnish hangs the
 * lanterns, then builds two cooking sides around a middle block of toppings and the bin, and last
 * the counter that joins the cane press and the laddu baker to their holders. Finish receives all
 * the stations in a fixed order.
 */
using static Velmora.Game.Fittings;
using static Velmora.Game.Spot;

namespace Velmora.Game;

/// <summary>The Indian street kitchen: the cane press and the chicken on the left, the pao and the laddus on the right.</summary>
internal static class IndianKitchen
{
    private const string Folder = "indian";

    private static readonly Fittings Fittings = new()
    {
        Source = Tap(126, 128),
        Stove = Tap(126, 128),
        Plate = Tap(170, 136),
        Topping = Tap(110, 124),
        Product = Tap(110, 110),
        ItemOnStove = Vec2.Zero,
        StoveRing = (38, 46),
    };

    public static IEnumerable<Wait> Build(Node root) => KitchenScene.Build(root, restaurant: 2, Folder, Furnish);

    private static KitchenStations Furnish(Node room, Node top)
    {
        // With a single picture all four lanterns look alike. Their phases of 0, 0.23, 0.46 and
        // 0.69 keep them from swaying together.
        Lanterns.Hang(room, [Art.Sheet("indian/room")["lantern"]], y: 945, scale: 0.85f, 412, 879, 1341, 1818);

        var kit = new WorkTop(top, Folder, Fittings);
        var chickenPlate = kit.Plates<ChickenPlate>(_ => "chicken-plate", "plate-locked", Row(y: 386, 414, 598, 782));
        var chicken = kit.Line<Chicken, ChickenStove>("chicken", source: (388, 232), Row(y: 232, 528, 668, 808));
        var rice = kit.Line<Rice, RiceStove>("rice", source: (388, 90), Row(y: 90, 528, 668, 808));

        var lemon = kit.Topping<AdOn1_3>(IndianUnlock.Lemon, "lemon", (939, 384));
        var chatni = kit.Topping<AdOn3_3>(IndianUnlock.Chatni, "chatni", (939, 244));
        var sauce = kit.Topping<AdOn4_3>(IndianUnlock.PaoSauce, "pao-sauce", (1061, 384));
        var salad = kit.Topping<AdOn2_3>(IndianUnlock.PaoSalad, "pao-salad", (1061, 244));
        kit.AddBin((1000, 88));

        // This side mirrors the chicken side about x = 1000, where the bin stands: 414 + 1586, 528
        // + 1472 and 388 + 1612 all make 2000. Its rows therefore run from right to left, with the
        // first spot outermost for the plates and nearest the source for the stoves.
        var paoPlate = kit.Plates<PaoPlate>(_ => "pao-plate", "plate-locked", Row(y: 386, 1586, 1402, 1218));
        var pao = kit.Line<Pao, PaoStove>("pao", source: (1612, 232), Row(y: 232, 1472, 1332, 1192));
        var bhaji = kit.Line<Bhaji, BhajiStove>("bhaji", source: (1612, 90), Row(y: 90, 1472, 1332, 1192));

        // The initialisers run from top to bottom, so the glass holders are built before the press
        // and the laddu holders before the baker.
        var counter = top.Add(new IndianDishesHolderManager
        {
            holder_SugerCanes = kit.Holders<GlassHolder_SugerCane>("glass-holder", Column(x: 253, 382, 242, 102), wayPoint: (-30, 50)),
            sugerCaneMachine = CanePress(kit),
            nanHolder = kit.Holders<LadduHolder>("laddu-holder", [new((1801, 278)), new((1740, 400), 1), new((1862, 400), 2)], (0, 50)),
            tandoor = Baker(kit),
        });
        // Finish gets these by place. The toppings stand as lemon, sauce, chatni, salad, which
        // isn't the order in which they were built, and the counter's markers are spread in
        // between, so their number shifts the toppings' indices.
        return kit.Finish<IndianUnlock>(
        [
            chicken.Source, chicken.Stove, rice.Source, rice.Stove, chickenPlate,
            pao.Source, pao.Stove, bhaji.Source, bhaji.Stove, paoPlate,
            .. kit.Markers(counter), lemon, sauce, chatni, salad,
        ]);
    }

    private static SugerCaneMachine CanePress(WorkTop kit)
    {
        // The liquid and the glass template both use the glass position, so that the rising juice
        // fits the glass.
        Vec2 press = (82, 286), glass = (146, 136);
        kit.Prop("cane-stand", press);
        var liquid = kit.Liquid(glass, scale: 0.9f);
        var stream = kit.Prop("cane-stream", (153, 239)).Node.Hidden();
        return kit.Prop("cane-machine-0", press).Node.Add(new SugerCaneMachine
        {
            machineAnimationSprite = kit.RunFrames("cane-machine", "run-0", "run-1", "run-2"),
            PourImage = stream,
            Liquid = liquid,
            LiquidPictures = kit.Series("juice-liquid"),
            Template = kit.Template(new SugerCan_JuiceGlass { upgradeImage = kit.Series("juice") }, glass),
            timer = kit.Ring((150, 372), SugerCaneMachine.Pop),
        });
    }

    private static Bakers Baker(WorkTop kit)
    {
        var baker = kit.MakerAt(IndianUnlock.LadduBaker, "baker", (1801, 112), Tap(200, 180, above: -2));
        // The laddu template lies 35 above the baker's position, (1801, 147) against (1801, 112),
        // so moving the baker means changing both.
        return baker.Add(new Bakers
        {
            upgradeImage = kit.Series("baker"),
            Template = kit.Template(new Laddu { upgradeImage = kit.Series("laddu") }, (1801, 147)),
            unlockParticles = kit.UnlockSparkles(baker.Position),
        });
    }
}
