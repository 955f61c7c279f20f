/*
 * Builds a restaurant's kitchen as a poster and plays a short cooking scene over it. The
 * constructor makes every part up front, with the cooked food transparent and the steam, upper
 * plate layers and confetti hidden. Play then only moves, fades and reveals those parts in a fixed
 * order, waiting out each animation before the next step. The stove, the plate and the toppings
 * all come from the restaurant's dish and its cooked layer.
 */
namespace Velmora.Platform;

/// <summary>A film of five seconds in which the chef cooks a restaurant's best dish, plates it and garnishes it.</summary>
internal sealed class CookingFilm : Component
{
    private const float Flight = 0.35f;
    private const float CookingTime = 1.2f;
    private const float PlateWidth = 230;
    private const float StoveHeight = 160;

    private static readonly Vec2 Above = (0, 330);

    /// <summary>
    /// Looked up while the film is built, so that Play can swap the chef at the end without asking
    /// for a picture then.
    /// </summary>
    private readonly Picture _cheeringChef = Ui.Hud["chef-cheering"];
    private readonly string[] _captions;
    private readonly Label _caption;
    private readonly Image _chef;
    private readonly Node _raw;
    private readonly Image _cooked;
    private readonly Node _steam;
    private readonly Node _plate;
    private readonly Node[] _layersToCome;
    private readonly Node _confetti;

    private CookingFilm(Poster poster, Restaurant restaurant)
    {
        _captions = restaurant.Captions;
        _chef = poster.AddKitchen(restaurant);
        var stove = poster.Scene.AddImage(restaurant.Stove, poster.Place(0, 2) + (0, 18)).Node;
        // The food and steam are children of the stove and share this scale, so their offsets are
        // in the stove picture's own units. A picture 320 high gets 0.5.
        stove.Scale = StoveHeight / restaurant.Stove.Box.Height;
        _raw = stove.AddImage(restaurant.Ingredient("raw"), (0, 12)).Node;
        // A child of the raw picture, so it travels to the plate with it and goes when it is
        // destroyed. Cooking is this picture fading in over the raw one.
        _cooked = _raw.AddImage(restaurant.Ingredient("cooked"));
        _cooked.Alpha = 0;
        _steam = AddSteam(stove).Hidden();
        _plate = Posters.AddDish(poster.Scene, restaurant, restaurant.Dish, poster.Place(0.96f, 2) + (0, 12), PlateWidth);
        // Relies on the plate having one child for each dish layer, in order. With a cooked layer
        // of 2 and five layers, 0 and 1 stay in view and 2 to 4 are hidden.
        _layersToCome = [.. _plate.Children.Skip(restaurant.CookedLayer).Select(layer => layer.Hidden())];
        _confetti = AddConfetti(poster.Scene, _plate.Position).Hidden();
        _caption = poster.AddWords("Cook with the Chef", _captions[0]);
    }

    /// <summary>Takes all the film's pictures now, to have them drawn in time. It plays once its node is added to the tree.</summary>
    public static Node Build(Restaurant restaurant, Vec2 at, Vec2 size)
    {
        var node = new Node("Film") { Position = at };
        return node.Add(new CookingFilm(new Poster(node, size), restaurant)).Node;
    }

    protected override void Awake() => StartRoutine(Play());

    private static void DropIn(Node node)
    {
        // The resting place must be read before the node is lifted, or it would settle above its
        // place.
        var rest = node.Position;
        node.Position += Above;
        node.Active = true;
        node.MoveLocalTo(rest, Flight).Eased(Ease.OutBounce);
    }

    private static Node AddSteam(Node stove) => stove.Add("Steam", (0, 50)).Add(new Particles
    {
        Picture = Ui.Hud["steam-puff"],
        Count = 6,
        Loops = true,
        Area = (70, 10),
        Spread = 30,
        Speed = (60, 100),
        Growth = (0.4f, 1),
    }).Node;

    private static Node AddConfetti(Node scene, Vec2 at)
    {
        var confetti = scene.Add("Confetti", at);
        confetti.AddSparkles(default, (PlateWidth, 160));
        confetti.Add(new Particles
        {
            Picture = Ui.Hud["confetti"],
            Count = 50,
            Life = 1.6f,
            Spread = 130,
            Speed = (220, 480),
            Gravity = 460,
            Spin = 400,
            Growth = (0.7f, 0.7f),
            Colors = [Palette.Gold, Palette.Go, Palette.Danger, Palette.Caution],
        });
        return confetti;
    }

    private IEnumerator<Wait> Play()
    {
        DropIn(_raw);
        yield return Wait.Seconds(Flight);

        _steam.Active = true;
        _cooked.FadeTo(1, CookingTime).Eased(Ease.Linear);
        yield return Wait.Seconds(CookingTime);

        _steam.FadeTo(0, Flight);
        // The food leaves the stove for the plate's parent because the move is local: only there
        // does the plate's position mean the same point.
        _raw.MoveUnder(_plate.Parent!);
        _raw.MoveLocalTo(_plate.Position + (0, 20), Flight).Then(_raw.Destroy);
        yield return Wait.Seconds(Flight);

        _caption.Text = _captions[1];
        // The plated picture takes over from the flying one, which is destroyed as it lands, so
        // this layer does not drop in like the toppings.
        _layersToCome[0].Active = true;
        foreach (var topping in _layersToCome[1..])
        {
            // Longer than a flight of 0.35 seconds, so each topping has landed before the next one
            // falls.
            yield return Wait.Seconds(0.5f);
            DropIn(topping);
        }

        // With two toppings this wait starts at 0.35 + 1.2 + 0.35 + 2 × 0.5 = 2.9 seconds and the
        // finale at 3.5, which leaves 1.5 of the video's five seconds for the confetti.
        yield return Wait.Seconds(0.6f);
        _caption.Text = _captions[2];
        _chef.Picture = _cheeringChef;
        _confetti.Active = true;
        _plate.ScaleTo(_plate.Scale * 1.15f, Flight).Eased(Ease.OutElastic);
    }
}
