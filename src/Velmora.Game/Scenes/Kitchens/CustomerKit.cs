/*
 * Builds a kitchen's queue: the seats along the counter and a hidden customer for each figure of
 * the cast, gathered in one CustomerManager. Build makes the seats first, each with its own coin
 * pile, and then the customers, who all start at Spawn. Seats and people go on the guests layer,
 * while piles and order bubbles go on the layer above it, so that a passer-by doesn't cover them.
 */
namespace Velmora.Game;

/// <summary>The four seats and the pool of customers, who come in from the right and leave to the left.</summary>
internal static class CustomerKit
{
    private const float HeadHeight = 790;
    private const float WalkingSpeed = 1060;

    private static readonly Vec2 Spawn = (2080, HeadHeight);
    private static readonly Vec2 Exit = (-160, HeadHeight);

    // Seldom are more than three taken, so those are spread along the counter, and the last hides the room's centrepiece.
    private static readonly float[] Seats = [650, 180, 1570, 1110];

    /// <summary>
    /// The pile falls 70 units with a bounce and lies still from t = 0.2, which is 0.52 s into the
    /// clip. It fades once 1 - t is below 1/6, the last 0.43 s.
    /// </summary>
    private static readonly Clip PileDrops = new(2.6f, (node, t) =>
    {
        node.Position = (0, 70 * (1 - Ease.OutBounce(Math.Min(1, t * 5))));
        node.Opacity = Math.Min(1, (1 - t) * 6);
    })
    { Ended = node => node.Active = false };

    public static CustomerManager Build(Node guests, Node bubbles)
    {
        // Most levels send the first customer who is free, so in a fixed order half of the cast would hardly ever be seen.
        int first = Dice.Range(0, Cast.Size);
        // The modulo wraps the run of numbers, so each figure is built once whatever the start: a
        // cast of 8 with first = 6 gives 6, 7, 0, 1 and so on to 5.
        return new CustomerManager
        {
            customerStayPosition = [.. Seats.Select(x => AddSeat(guests, bubbles, x))],
            customer = [.. Enumerable.Range(first, Cast.Size).Select(i => AddCustomer(guests, bubbles, i % Cast.Size))],
        };
    }

    private static CustomerStayPosition AddSeat(Node guests, Node front, float x)
    {
        var pile = front.Add("CoinPile", (x, 530)).Hidden();
        var coins = pile.AddImage(Ui.Hud["coin-pile"]);
        coins.TakesTaps = true;
        // Both times follow from distance at one speed: the seat at 650 is reached in (2080 - 650)
        // / 1060 = 1.35 s and left in (650 + 160) / 1060 = 0.76 s.
        return guests.Add("Seat", (x, HeadHeight)).Add(new CustomerStayPosition
        {
            timeToReachPosition = (Spawn.X - x) / WalkingSpeed,
            timeToOutPosition = (x - Exit.X) / WalkingSpeed,
            CoinPile = pile.Add(new CoinsAnimation
            {
                coins = coins.Node,
                coinAnimation = coins.Node.Add(new ClipPlayer(PileDrops)),
                coinsParticles = AddCoinBurst(pile, default),
            }),
        });
    }

    private static Customer AddCustomer(Node guests, Node bubbles, int index)
    {
        // Each serves both as the place where a node is built and as the start of its movement, so
        // the two must stay equal or the node would jump.
        Vec2 iconRest = (-100, 70), textRest = (20, 96);
        var node = guests.Add($"Customer {index}", Spawn).Hidden();
        var figure = Cast.Build(node, index);
        var bubble = new OrderBubble(bubbles, node);
        var reward = node.AddText("", textRest, 76).Hidden();
        return node.Add(new Customer
        {
            Look = new CustomerLook(figure.Body, figure.IsMan, figure.BodySprites),
            orderBox = bubble.Node,
            orders = bubble.Slots,
            LayOutBubble = bubble.LayOut,
            patienceBar = bubble.PatienceBar,
            positionsOfCustomer = (Exit, Spawn),
            coinsParticles = AddCoinBurst(node, (0, -235)),
            coinsText = reward,
            textPositions = (textRest, (20, 165)),
            targetedImage = node.AddImage(null, iconRest, (76, 76), "GoalIcon").Hidden(),
            imagesOfTarget = Widgets.GoalIcons,
            positionsOfMoveTargetImages = (iconRest, (-124, 20), KitchenHud.GoalIconPlace),
        });
    }

    private static Node AddCoinBurst(Node parent, Vec2 at) => parent.Add("Coins", at).Hidden().Add(new Particles
    {
        Picture = Ui.Icons["coin"],
        Count = 10,
        Life = 0.9f,
        Spread = 110,
        Speed = (380, 600),
        Gravity = 1500,
        Growth = (0.45f, 0.38f),
        Spin = 300,
    }).Node;
}
