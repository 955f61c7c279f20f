/*
 * Lays out the Thai kitchen by giving a WorkTop the places, picture names and item types of its
 * stations. Build passes Furnish to KitchenScene, which supplies the room and the counter top;
 * Furnish hangs the lanterns, builds the cooking lines, plates and toppings, then adds the tea and
 * patis stations under one ThaiDishesHolderManager. It ends by handing the stations to Finish.
 */
using static Velmora.Game.Fittings;
using static Velmora.Game.Spot;

namespace Velmora.Game;

/// <summary>The Thai garden grill: tea and the BBQ stick on the left, the steak and the patis on the right.</summary>
internal static class ThaiKitchen
{
    private const string Folder = "thai";

    /// <summary>
    /// Tap areas must stay smaller than the distance between stations, or neighbours would overlap.
    /// Stoves stand 148 apart in a column and are 132 high, which leaves 16 between them.
    /// </summary>
    private static readonly Fittings Fittings = new()
    {
        Source = Tap(138, 128),
        Stove = Tap(144, 132),
        Plate = Tap(192, 128),
        Topping = Tap(112, 124),
        Product = Tap(112, 110),
        ItemOnStove = (0, 16),
        StoveRing = (50, 44),
    };

    public static IEnumerable<Wait> Build(Node root) => KitchenScene.Build(root, restaurant: 3, Folder, Furnish);

    private static KitchenStations Furnish(Node room, Node top)
    {
        var sheet = Art.Sheet("thai/room");
        Lanterns.Hang(room, [sheet["lantern-orchid"], sheet["lantern-amber"]], y: 962, scale: 1, 415, 880, 1340, 1800);

        var kit = new WorkTop(top, Folder, Fittings);
        var bun = kit.Line<Bun, BunStove>("bun", source: (213, 234), Stoves(x: 372));
        var bbq = kit.Line<BBQStick, BBQStickStove>("bbq", source: (213, 88), Stoves(x: 530));
        var bunPlate = kit.Plates<BunPlate>(stage => $"bun-plate-{stage}", "bun-plate-locked", Plates(x: 722));

        // The unlock value becomes the name of the topping's node, so each topping needs its own
        // member of ThaiUnlock.
        var mash = kit.Topping<AdOn1_4>(ThaiUnlock.MashedPotato, "mash", (897, 380));
        var chatni = kit.Topping<AdOn3_4>(ThaiUnlock.BbqChatni, "chatni", (897, 238));
        var sauce = kit.Topping<AdOn4_4>(ThaiUnlock.SteakSauce, "sauce", (1023, 380));
        var sideSalad = kit.Topping<AdOn2_4>(ThaiUnlock.SideSalad, "side-salad", (1023, 238));
        kit.AddBin((960, 86));

        var steakPlate = kit.Plates<ChickenSteaksPlate>(stage => $"steak-plate-{stage}", "steak-plate-locked", Plates(x: 1198));
        var steak = kit.Line<Steaks, ChickenSteakStove>("steak", source: (1707, 234), Stoves(x: 1390));
        var salad = kit.Line<Salad, SaladStove>("salad", source: (1707, 88), Stoves(x: 1548));

        var counter = top.Add(new ThaiDishesHolderManager
        {
            cupHolder = kit.Holders<TeaCupHolder>("cup-holder", Holders(x: 71), wayPoint: (30, 40)),
            teaJug = Tea(kit),
            patisHolder = kit.Holders<PattisHolder>("patis-holder", Holders(x: 1849), wayPoint: (-30, 40)),
            tandoor = Baker(kit),
        });
        // The last four follow the order of ThaiUnlock, with the sauce before the chatni, and not
        // the order in which they were built above.
        return kit.Finish<ThaiUnlock>(
        [
            bun.Source, bun.Stove, bbq.Source, bbq.Stove, bunPlate,
            steak.Source, steak.Stove, salad.Source, salad.Stove, steakPlate,
            .. kit.Markers(counter), mash, sauce, chatni, sideSalad,
        ]);
    }

    /// <summary>
    /// The order of the heights sets the stages: 386 is stage 0 and open from the start, while 238
    /// and 90 are stages 1 and 2 and begin locked. Plates and Holders number their spots in the
    /// same way.
    /// </summary>
    private static Spot[] Stoves(float x) => Column(x, 386, 238, 90);

    private static Spot[] Plates(float x) => Column(x, 382, 238, 94);

    private static Spot[] Holders(float x) => Column(x, 318, 196, 74);

    /// <summary>
    /// The order of the calls is the order of the layers: the liquid goes between the pitcher and
    /// its front, so that it seems to be inside. The stream stays hidden until the jug pours, and
    /// the jug comes last, over them all.
    /// </summary>
    private static TeaJug Tea(WorkTop kit)
    {
        // The jug rests at the warmer and travels 71 units to the right to pour. The pitcher's
        // place also serves the liquid, the pitcher's front and the cup template, so they move
        // together when it is changed.
        Vec2 warmer = (84, 450), pitcher = (212, 362);
        kit.Prop("tea-warmer", (84, 412));
        kit.Prop("tea-pitcher", pitcher);
        var stream = kit.Prop("tea-stream", (205, 418)).Node.Hidden();
        var liquid = kit.Liquid(pitcher);
        kit.Prop("tea-pitcher-front", pitcher);
        return kit.Prop("tea-jug-0", warmer).Node.Add(new TeaJug
        {
            machineAnimationSprite = kit.RunFrames("tea-jug", "boil-0", "boil-1", "boil-0"),
            Travel = (warmer, (155, 452)),
            PourImage = stream,
            Liquid = liquid,
            LiquidPictures = kit.Series("tea-liquid"),
            Template = kit.Template(new Tea_Cup { upgradeImage = kit.Series("tea-cup") }, pitcher),
            timer = kit.Ring((262, 432), RingPop.Small),
        });
    }

    /// <summary>
    /// The patis template lies 24 units below the baker's origin, and the sparkles take their place
    /// from the baker itself, so moving the baker means moving the template by hand.
    /// </summary>
    private static PatisBaker Baker(WorkTop kit)
    {
        var baker = kit.MakerAt(ThaiUnlock.PatisBaker, "patis-baker", (1708, 388), Tap(140, 150, above: 6));
        return baker.Add(new PatisBaker
        {
            upgradeImage = kit.Series("patis-baker"),
            Template = kit.Template(new Patis { upgradeImage = kit.Series("patis") }, (1708, 364)),
            unlockParticles = kit.UnlockSparkles(baker.Position),
        });
    }
}
