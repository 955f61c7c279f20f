/*
 * Builds the stations a plated dish passes through, as nodes with their pictures, tap areas and
 * rule components. Line makes an ingredient's source and calls Stove for each of its spots; Plates
 * and Topping make the places where the dish is put together. A spot's stage decides whether a
 * stove or plate starts locked, and the measures come from the kitchen's Fittings. Picture names
 * are put together from a stem, so the art must follow the same pattern.
 */
namespace Velmora.Game;

// The road of a plated dish: source, stoves, plates, toppings.
internal sealed partial class WorkTop
{
    /// <summary>
    /// Counts the looks of the ingredient itself and is separate from Fittings.Stages. Each stage
    /// needs a raw, a cooked and a burnt picture, nine in all for one stem.
    /// </summary>
    private const int IngredientStages = 3;

    /// <summary>
    /// Width and height change in opposite directions, so the food flattens as it widens: at a wave
    /// of 1 it is 1.035 wide and 0.955 high.
    /// </summary>
    private static readonly Clip Sizzle =
        new(0.7f, (node, t) => node.Stretch = (1 + 0.035f * Clip.Wave(t), 1 - 0.045f * Clip.Wave(t)), Loops: true);

    /// <summary>An ingredient's source and its stoves.</summary>
    /// <returns>The source, and a marker on its first stove.</returns>
    public (Node Source, Node Stove) Line<TItem, TStove>(string stem, Vec2 source, Spot[] stoves, int platePictures = IngredientStages)
        where TItem : CookingItem, new()
        where TStove : Stove, new()
    {
        // The stoves are made before the source, and the first one is kept because the returned
        // marker stands at its position.
        var firstStove = BackToFront(stoves, spot => Stove<TStove>(stem, spot));
        var pictures = Series($"{stem}-source", IngredientStages);
        var node = Tappable(top, typeof(TItem).Name, pictures[0], source, fittings.Source);
        // This child's image starts fully transparent, with the sizzle already set up on it.
        node.Add("Cooked").Add(new Image { Alpha = 0 }).Node.Add(new ClipPlayer(Sizzle));
        node.Add(new TItem
        {
            nameOfItem = RecipeBook.NameOf<TItem>(),
            cookingItemRawImages = pictures,
            imagesTransforamtion = [.. Enumerable.Range(0, IngredientStages).Select(OnStove)],
            cookingItemPlate = Series($"{stem}-plated", platePictures),
        });
        return (node, Marker(firstStove.Position));

        // For the stem "bun" and stage 1 this gives bun-raw-1, bun-cooked-1 and bun-burnt-1.
        CookingPictures OnStove(int stage) =>
            new(this[$"{stem}-raw-{stage}"], this[$"{stem}-cooked-{stage}"], this[$"{stem}-burnt-{stage}"]);
    }

    /// <param name="picture">The plate's picture, by the stage that opens it.</param>
    /// <param name="locked">The picture in a locked plate's place.</param>
    /// <param name="spots">Where the plates stand.</param>
    /// <returns>The first plate.</returns>
    public Node Plates<T>(Func<int, string> picture, string locked, Spot[] spots)
        where T : Plate, new() => BackToFront(spots, spot =>
    {
        // The place stays put and holds both the lock and the plate. The plate sits at zero within
        // it, so it can be moved and brought back to originalPosition while the lock stays where
        // it is.
        var place = top.Add("Plate place", spot.At);
        var lockOfPlate = place.AddImage(this[locked], name: "Lock").Node;
        var node = Tappable(place, typeof(T).Name, this[picture(spot.Stage)], Vec2.Zero, fittings.Plate);
        // The food has a node of its own, so that DishScale shrinks the dish and not the plate.
        var food = node.Add(new Node("Food") { Scale = fittings.DishScale });
        node.Add(new PlateParts { originalPosition = place, parentOfItems = food, lockOfPlate = lockOfPlate });
        // Stage 0 is open from the start; any higher stage begins locked.
        node.Add(new T { nameOfItem = RecipeBook.NameOf<T>(), unlockedNumber = spot.Stage, isLocked = spot.Stage > 0 });
        return node;
    });

    public Node Topping<T>(Enum unlock, string stem, Vec2 at, int? platePictures = null)
        where T : Topping, new()
    {
        // The node bears the unlock's name, which is also the name of its flag in the save, so
        // renaming an enum member changes both.
        var node = Tappable(top, unlock.ToString(), this[$"{stem}-source-0"], at, fittings.Topping);
        CoverWhileLocked(node, "covered-bowl");
        return MakeTopping<T>(node, stem, platePictures, UnlockSparkles(at));
    }

    /// <summary>
    /// Scale shrinks area, speed and growth together, so the puffs keep their proportions. With a
    /// rise of 50 at scale 1 they move at 35 to 50. The node starts hidden.
    /// </summary>
    private static Node Smoke(Node on, string puff, int count, float rise, float scale) => on.Add("Smoke", (0, 30)).Add(new Particles
    {
        Picture = Ui.Hud[puff],
        Count = count,
        Life = 1.3f,
        Loops = true,
        Area = (60 * scale, 10),
        Spread = 24,
        Speed = (rise * scale * 0.7f, rise * scale),
        Growth = (0.4f * scale, scale),
        Spin = 30,
        Alpha = 0.75f,
    }).Node.Hidden();

    private Node MakeTopping<T>(Node node, string stem, int? platePictures = null, Node? sparkles = null)
        where T : Topping, new() => node.Add(new T
        {
            nameOfItem = RecipeBook.NameOf<T>(),
            SourcePictures = Series($"{stem}-source"),
            PlatePictures = Series($"{stem}-plated", platePictures),
            unlockParticles = sparkles,
        }).Node;

    private Node Stove<T>(string stem, Spot spot)
        where T : Stove, new()
    {
        var node = Prop($"{stem}-stove", spot.At, typeof(T).Name).Node;
        // Added before the other parts because the timer ring further down takes its pop from this
        // stove's Style.
        var stove = node.Add(new T { unlockedNumber = spot.Stage, isLocked = spot.Stage > 0 });
        var positionOfItem = node.Add("Food", fittings.ItemOnStove);
        // The lid is added after the food node, so that it covers what is cooking.
        if (stove is RiceStove)
        {
            node.AddImage(this["rice-lid"]);
        }

        var steam = Smoke(node, "steam-puff", count: 3, rise: 50, fittings.SmokeScale);
        var smoke = Smoke(node, "smoke-puff", count: 5, rise: 65, fittings.SmokeScale);
        // The item's tap area is measured from the food node, so the food's offset is taken off
        // the stove's centre. With a centre of (0, 0) and food at (0, 16) it becomes (0, -16),
        // which lands on the stove's own area. The lock is the last child added and so covers the
        // rest.
        node.Add(new StoveParts
        {
            positionOfItem = positionOfItem,
            ItemTapArea = Rect.Around(fittings.Stove.Centre - fittings.ItemOnStove, fittings.Stove.Size),
            Cooking = new(Ui.Hud["ring-cooking"], Ui.Hud["ring-cooking-fill"], steam),
            Burning = new(Ui.Hud["ring-burning"], Ui.Hud["ring-burning-fill"], smoke),
            timer = Ring(fittings.StoveRing, stove.Style.Pop, node),
            lockOfStove = node.AddImage(this[$"{stem}-stove-locked"], name: "Lock").Node,
        });
        return node;
    }
}
