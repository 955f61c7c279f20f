namespace Velmora.Platform;

/// <summary>A film of five seconds in which the chef cooks a restaurant's best dish, plates it and garnishes it.</summary>
internal sealed class CookingFilm(Restaurant restaurant, Vec2 size) : Component
{
    private const float Flight = 0.35f;
    private const float CookingTime = 1.2f;
    private const float PlateSize = 230;
    private const float StoveHeight = 160;

    private static readonly Vec2 Above = (0, 330);

    protected override void Awake() => StartRoutine(Play(new Poster(Node, size)));

    private static void DropIn(Node node)
    {
        var rest = node.Position;
        node.Position += Above;
        node.MoveLocalTo(rest, Flight).Eased(Ease.OutBounce);
    }

    private static void AddSteam(Node stove) => stove.Add("Steam", (0, 50)).Add(new Particles
    {
        Picture = Ui.Hud["steam-puff"],
        Count = 6,
        Loops = true,
        Area = (70, 10),
        Spread = 30,
        Speed = (60, 100),
        Growth = (0.4f, 1),
    });

    private static void Celebrate(Poster poster, Image chef, Node plate)
    {
        chef.Picture = Ui.Hud["chef-cheering"];
        plate.ScaleTo(plate.Scale * 1.15f, Flight).Eased(Ease.OutElastic);
        poster.Scene.AddSparkles(plate.Position, (PlateSize, 160));
        poster.Scene.Add("Confetti", plate.Position).Add(new Particles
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
    }

    private IEnumerator<Wait> Play(Poster poster)
    {
        var chef = poster.AddKitchen(restaurant);
        var stove = AddStove(poster);
        var plate = AddPlate(poster);
        var caption = poster.AddWords("Cook with the Chef", restaurant.Captions[0]);
        var item = stove.AddImage(restaurant.Ingredient("raw"), (0, 12));
        DropIn(item.Node);
        yield return Wait.Seconds(Flight);

        AddSteam(stove);
        var cooked = item.Node.AddImage(restaurant.Ingredient("cooked"));
        cooked.Alpha = 0;
        cooked.FadeTo(1, CookingTime).Eased(Ease.Linear);
        yield return Wait.Seconds(CookingTime);

        item.Node.MoveUnder(poster.Scene);
        item.Node.MoveLocalTo(plate.Position + (0, 30), Flight).Then(item.Node.Destroy);
        yield return Wait.Seconds(Flight);

        caption.Text = restaurant.Captions[1];
        plate.AddImage(restaurant.Ingredient("plated"));
        foreach (string topping in restaurant.Dish[(restaurant.CookedLayer + 1)..])
        {
            yield return Wait.Seconds(0.5f);
            DropIn(plate.AddImage(restaurant.Food[topping]).Node);
        }

        yield return Wait.Seconds(0.6f);
        caption.Text = restaurant.Captions[2];
        Celebrate(poster, chef, plate);
    }

    private Node AddStove(Poster poster)
    {
        var stove = poster.Scene.AddImage(restaurant.Stove, poster.Place(0, 2) + (0, 18)).Node;
        stove.Scale = StoveHeight / restaurant.Stove.Box.Height;
        return stove;
    }

    private Node AddPlate(Poster poster) =>
        Posters.AddDish(poster.Scene, restaurant, restaurant.Dish[..restaurant.CookedLayer], poster.Place(0.96f, 2) + (0, 12), PlateSize);
}
