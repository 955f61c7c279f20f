/*
 * Lays out the burger diner and hands it to the shared kitchen scene. Build passes Furnish to
 * KitchenScene.Build, which calls it with the room layer behind the customers and the work top
 * before them. Furnish hangs the neon sign in the room, then has one WorkTop place everything
 * else, with Fittings giving the tap areas and offsets common to the stations. Its helpers each
 * build one appliance with its holders or glasses and return the node that goes into the list for
 * Finish.
 */
using static Velmora.Game.Fittings;
using static Velmora.Game.Spot;

namespace Velmora.Game;

/// <summary>The burger diner, in columns from left to right: juice, the burger, both sides, the hot dog, cake.</summary>
internal static class Diner
{
    private const string Folder = "diner";

    private static readonly Fittings Fittings = new()
    {
        Source = Tap(144, 100),
        Stove = Tap(144, 98),
        Plate = Tap(186, 98, above: 10),
        Topping = Tap(150, 100),
        Product = Tap(136, 90, above: 2),
        ItemOnStove = (0, 11),
        StoveRing = (57, -33),
        RingSize = 48,
        DishScale = 0.9f,
        SmokeScale = 0.75f,
    };

    /// <summary>
    /// The fries, onion ring and cake makers share this tap area and the ring's place below, which
    /// is measured from the maker because the ring is made its child.
    /// </summary>
    private static readonly Rect MakerTap = Tap(144, 124, above: 4);
    private static readonly Vec2 MakerRing = (50, 42);

    // The neon sign burns steadily, and stutters twice in each round.
    private static readonly Clip Flicker =
        new(5, (node, t) => node.Opacity = t is > 0.62f and < 0.635f or > 0.66f and < 0.69f ? 0.15f : 1, Loops: true);

    public static IEnumerable<Wait> Build(Node root) => KitchenScene.Build(root, restaurant: 1, Folder, Furnish);

    private static KitchenStations Furnish(Node room, Node top)
    {
        // The room already holds its picture by now, so the sign is added over the wall and still
        // lies behind the customers.
        var neon = room.AddImage(Art.Sheet("diner/room")["neon"], (1110, 848)).Node;
        neon.Scale = 0.95f;
        neon.Animate(Flicker);

        var kit = new WorkTop(top, Folder, Fittings);
        Cupcakes(kit);
        kit.AddBin((282, 246));
        var glass = Juice(kit);

        // The source and its stoves share one x, here 434, and so form a column. To move a column,
        // change both numbers.
        var bun = kit.Line<BurgerBun, BurgerBunStove>("bun", source: (434, 68), Stoves(x: 434));
        var patty = kit.Line<Patty, PattyStove>("patty", source: (592, 68), Stoves(x: 592));
        var burger = kit.Plates<PattyPlate>(_ => "burger-plate", "burger-plate-locked", Plates(x: 776));
        var ketchup = kit.Topping<AdOn3>(DinerUnlock.Ketchup, "ketchup", (776, 68));

        var fries = Fries(kit, x: 958);
        var onionRings = OnionRings(kit, x: 1118);

        var hotDog = kit.Plates<FishPlate>(_ => "hot-dog-plate", "hot-dog-plate-locked", Plates(x: 1306));
        var mustard = kit.Topping<AdOn4>(DinerUnlock.Mustard, "mustard", (1306, 68));
        var sausage = kit.Line<Fish, FishStove>("sausage", source: (1500, 68), Stoves(x: 1500), platePictures: 9);
        var roll = kit.Line<HotDogBun, HotDogStove>("hot-dog-bun", source: (1662, 68), Stoves(x: 1662));

        var cake = Cake(kit, x: 1832);
        // Finish gets these by place, without names, and the order is neither that of building nor
        // that of the columns: patty and sausage come before the buns, and the bare marker holds
        // index 12. Inserting an entry shifts all that follow it.
        return kit.Finish<DinerUnlock>(
        [
            patty.Source, patty.Stove, burger, sausage.Source, sausage.Stove, hotDog, cake, glass,
            fries, onionRings, ketchup, mustard, kit.Marker(Vec2.Zero), bun.Source, bun.Stove, roll.Source, roll.Stove,
        ]);
    }

    /// <summary>
    /// Listed from the bottom up, as are the plates, since y grows upwards. The holders below run
    /// from the top down instead, so their first spot is the one nearest the appliance.
    /// </summary>
    private static Spot[] Stoves(float x) => Column(x, 180, 290, 400);

    private static Spot[] Plates(float x) => Column(x, 170, 280, 390);

    private static Spot[] Holders(float x) => Column(x, 278, 176, 74);

    private static void Cupcakes(WorkTop kit)
    {
        // The stand is tied to its unlock by the name of the enum member, so renaming that member
        // also changes the string passed here.
        var stand = kit.Prop("cupcake-stand", (282, 410), nameof(DinerUnlock.Cupcakes));
        (stand.TakesTaps, stand.TapArea) = (true, Tap(110, 120, above: -8));
        stand.Node.Add(new CupCakes
        {
            Cupcake = stand.Node.AddImage(kit["cupcake"]).Node,
            cupcakeText = stand.Node.AddImage(Ui.Frames["badge"], (40, -38)).Node.AddText("0", (0, 1), 28, width: 40),
        });
    }

    private static Node Juice(WorkTop kit)
    {
        // Machine and stream share one place, so that the pouring pictures line up with the
        // juicer. Move them together.
        var machine = kit.Prop("juicer-0", (112, 322)).Node;
        var stream = kit.Prop("juice-stream-0", (112, 322)).Hidden();
        var table = Row(y: 106, 72, 180, 288);
        var locks = Array.ConvertAll(table, spot => kit.Prop("coaster", (spot.At.X, 58)).Node.AddImage(kit["coaster-locked"]).Node);
        // All three glasses have the same home at the juicer and differ in their spot on the
        // table. The spot's Stage indexes the locks, so the row's stages must stay within 0 to 2.
        var glasses = Array.ConvertAll(
            table, spot => kit.Vessel<Glass>("glass", "juice", home: (112, 256), spot, Tap(96, 120, above: -6), locks[spot.Stage]));
        machine.Add(new Juicer
        {
            FirstVessel = glasses[0],
            upgradeImage = kit.Series("juicer"),
            poringImages = stream,
            spriteOfPouring = kit.Series("juice-stream"),
            timer = kit.Ring((186, 440), RingPop.Small),
        });
        // The list for Finish gets the first glass here, where the other appliances give their
        // maker.
        return glasses[0].Node;
    }

    private static Node Fries(WorkTop kit, float x)
    {
        var maker = kit.MakerAt(DinerUnlock.FriesMaker, "fries-maker", (x, 398), MakerTap);
        kit.CoverWhileLocked(maker, "covered-appliance");
        kit.SideHolders<FriesHolder, AdOn1>("fries-holder", "fries", "AdOnChip", Holders(x));
        // The template and the sparkles take the maker's own position, so they follow when the
        // maker is moved.
        return maker.Add(new PotatoFriesMaker
        {
            upgradeImage = kit.Series("fries-maker"),
            Template = kit.Template(new Fries { upgradeImage = kit.Series("fries-source") }, maker.Position),
            knife = WorkTop.AddSteam(maker),
            timer = kit.Ring(MakerRing, RingPop.Small, maker),
            unlockParticles = kit.UnlockSparkles(maker.Position),
        }).Node;
    }

    private static Node OnionRings(WorkTop kit, float x)
    {
        var maker = kit.MakerAt(DinerUnlock.OnionRingMaker, "onion-ring-maker", (x, 398), MakerTap);
        kit.CoverWhileLocked(maker, "covered-appliance");
        kit.SideHolders<OnionRingHolder, AdOn2>("onion-ring-holder", "onion-rings", "AdOnOnionRing", Holders(x));
        // The source pictures are reversed, so the series' last picture becomes the first entry of
        // upgradeImage. The machine's own series keeps its order.
        return maker.Add(new OnionRingMaker
        {
            upgradeImage = kit.Series("onion-ring-maker"),
            Template = kit.Template(new OnionRings { upgradeImage = [.. kit.Series("onion-rings-source").Reverse()] }, maker.Position),
            knife = WorkTop.AddSteam(maker),
            timer = kit.Ring(MakerRing, RingPop.Large, maker),
            unlockParticles = kit.UnlockSparkles(maker.Position),
        }).Node;
    }

    private static Node Cake(WorkTop kit, float x)
    {
        // Unlike the two makers before it, this one gets no cover while locked and no unlock
        // sparkles, and its holders aren't tied to an add-on.
        var maker = kit.MakerAt(DinerUnlock.CakeMaker, "cake-maker", (x, 398), MakerTap);
        kit.Holders<CakeHolder>("cake-holder", Holders(x));
        return maker.Add(new CakeMaker
        {
            upgradeImage = kit.Series("cake-maker"),
            Template = kit.Template(new Cake { upgradeImage = kit.Series("cake") }, maker.Position),
            knife = WorkTop.AddSteam(maker),
            timer = kit.Ring(MakerRing, RingPop.Small, maker),
        }).Node;
    }
}
