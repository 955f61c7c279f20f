namespace Velmora.Game;

// Drinks, desserts and sides: what makes them and what holds them.
internal sealed partial class WorkTop
{
    private const float FlightSeconds = 0.4f;

    private static readonly Clip Rattle = new(0.24f, Loops: true, Pose: (maker, t) =>
    {
        float shake = maker.Get<Maker>().isWorking ? 0.018f * Clip.Wave(t) : 0;
        maker.Stretch = (1 - shake, 1 + shake);
    });

    /// <summary>Makes a maker rattle while it works.</summary>
    /// <returns>Its steam, for the maker to show meanwhile.</returns>
    public static Node AddSteam(Node maker)
    {
        maker.Animate(Rattle);
        return Smoke(maker, "steam-puff", count: 6, rise: 85, scale: 1);
    }

    /// <summary>The node for a maker, which the kitchen then gives its maker.</summary>
    public Node MakerAt(Enum unlock, string stem, Vec2 at, Rect tapArea) =>
        Tappable(top, unlock.ToString(), this[$"{stem}-0"], at, tapArea);

    /// <summary>The hidden original of what a maker or a machine turns out. Its copies fly over whatever was built before it.</summary>
    public T Template<T>(T product, Vec2 at)
        where T : HeldItem => Tappable(top, typeof(T).Name, product.upgradeImage[0], at, fittings.Product).Hidden().Add(product);

    /// <param name="stem">The holder's picture, which has a locked twin.</param>
    /// <param name="spots">Where the holders stand.</param>
    /// <param name="wayPoint">A point that arriving items fly through, from the holder.</param>
    public T[] Holders<T>(string stem, Spot[] spots, Vec2? wayPoint = null)
        where T : Holder, new() => [.. spots.Select(spot =>
        {
            var node = Prop(stem, spot.At, typeof(T).Name).Node;
            return node.Add(new T
            {
                unlockedNumber = spot.Stage,
                isFree = spot.Stage == 0,
                isLocked = spot.Stage > 0,
                LockPicture = spot.Stage > 0 ? node.AddImage(this[$"{stem}-locked"], name: "Lock").Node : null,
                movePosition = wayPoint,
                timeToReach = wayPoint is null ? FlightSeconds : FlightSeconds / 2,
            });
        })];

    /// <summary>A holder that the counter's own picture shows. Its empty image is for the tutorial, and catches no tap.</summary>
    public FruitHolder FruitHolder(Vec2 at, bool isFree) => top.AddImage(null, at, name: nameof(FruitHolder)).Node
        .Add(new FruitHolder { isFree = isFree, scaleOfItem = 0.95f, timeToReach = FlightSeconds });

    /// <summary>Holders that are all open from the start, each with a portion of a topping that shows when a packet arrives.</summary>
    public void SideHolders<T, TTopping>(string holderStem, string toppingStem, string portionName, Spot[] spots)
        where T : SideHolder, new()
        where TTopping : Topping, new()
    {
        foreach (var (index, holder) in Holders<T>(holderStem, [.. spots.Select(spot => new Spot(spot.At))]).Index())
        {
            var portion = Tappable(holder.Node, portionName + (index + 1), this[$"{toppingStem}-source-0"], Vec2.Zero, fittings.Product);
            MakeTopping<TTopping>(portion.Hidden(), toppingStem);
        }
    }

    /// <summary>A glass or cup, empty under its machine.</summary>
    public T Vessel<T>(string stem, string drinkStem, Vec2 home, Spot onTable, Rect tapArea, Node? lockPicture = null)
        where T : Vessel, new()
    {
        var node = Tappable(top, typeof(T).Name, this[$"{stem}-0"], home, tapArea);
        node.Add("Drink").Add(new Image { Fill = 0, FillKind = FillKind.FromBottom });
        return node.Add(new T
        {
            upgradeImage = Series(stem),
            fillImages = Series(drinkStem),
            glassPosition = home,
            glassPositionOnTable = onTable.At,
            unlockedNumber = onTable.Stage,
            isLocked = onTable.Stage > 0,
            LockPicture = lockPicture,
        });
    }

    /// <summary>The drink that rises under a batch machine's stream.</summary>
    public Image Liquid(Vec2 at, float scale = 1) =>
        top.Add(new Node("Liquid") { Position = at, Scale = scale }).Add(new Image { Fill = 0, FillKind = FillKind.FromBottom });

    /// <summary>By stage, the frames of a batch machine's run, and then its picture at rest.</summary>
    public Picture[][] RunFrames(string stem, params string[] frames) =>
        [.. Series(stem).Select(resting => (Picture[])[.. frames.Select(frame => this[$"{resting.Name}-{frame}"]), resting])];
}
