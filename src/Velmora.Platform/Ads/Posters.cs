/*
 * Fills an empty poster with pictures and words. Advise sets a row of dishes on a kitchen counter,
 * while Announce arranges a town scene around a house and three dishes. Both draw food through
 * AddDish, as the cooking film does too. What is added later lies in front, so the order of the
 * calls is part of the layout.
 */
namespace Velmora.Platform;

/// <summary>The two kinds of poster.</summary>
internal static class Posters
{
    /// <summary>A cooking tip, in three pictures from left to right.</summary>
    public static void Advise(Poster poster, Tip tip)
    {
        poster.AddKitchen(tip.Restaurant);
        // A poster 1000 wide with three steps has (1000 - 245) / 3, about 252, for each. A dish
        // takes 92 percent of that, about 232, which keeps neighbours apart.
        float room = poster.Room(tip.Steps.Length);
        for (int i = 0; i < tip.Steps.Length; i++)
        {
            var (dish, icon) = tip.Steps[i];
            var place = poster.Place(i, tip.Steps.Length);
            AddDish(poster.Scene, tip.Restaurant, dish, place, room * 0.92f);

            var bubble = poster.Scene.AddImage(Art.Sheet("house/posters")["bubble"], place + (0, 118)).Node;
            bubble.AddIcon(icon, (0, 8), 60);
            // The phase sets the bubbles a third of a cycle apart, so they do not bob in step.
            bubble.Animate(Clips.Drift(bubble.Position, (0, 4), 2), phase: i / 3f);
        }

        poster.AddWords("Chef's Tip", tip.Text);
    }

    /// <summary>A restaurant still to come: its house in the town square, and its dishes.</summary>
    public static void Announce(Poster poster, Restaurant restaurant, int firstLevel)
    {
        var town = Art.Sheet("menu/home");
        // At a width of 1000, left is -310 and right is 200: the house is centred on -310 and the
        // main dish on 260, with the sweet at 180 and the drink at 340.
        float left = 190 - poster.Width / 2, right = (poster.Width + left) / 2 - 145;
        poster.Scene.AddImage(town["square"], (-480, -290)).Node.Scale = 0.5f;
        poster.Scene.AddImage(town["bunting-left"], (-poster.Width / 2, 150)).Node.Scale = 0.5f;
        poster.Scene.AddImage(town["bunting-right"], (poster.Width / 2, 150)).Node.Scale = 0.5f;
        poster.Scene.AddImage(town[restaurant.House], (left, 28), (290, 262));
        poster.Scene.AddShowpiece(null, (right + 60, 30), 230);
        AddDish(poster.Scene, restaurant, restaurant.Drink, (right + 140, 65), 190);
        AddDish(poster.Scene, restaurant, restaurant.Sweet, (right - 20, 65), 180);
        AddDish(poster.Scene, restaurant, restaurant.Dish, (right + 60, -30), 230).Animate(Clips.Pulse(2, 0.03f));
        poster.AddWords(restaurant.Name, $"{restaurant.Promise}\nOpens at level {firstLevel}!");
    }

    /// <summary>Stacks pictures of the restaurant's food, scaled so that a plate takes about <paramref name="width"/>.</summary>
    public static Node AddDish(Node parent, Restaurant restaurant, string[] layers, Vec2 at, float width)
    {
        var dish = parent.Add("Dish", at);
        // The divisor is the restaurant's plate even for a drink or sweet, so the width given for
        // those sets their scale and not their own width.
        dish.Scale = width / restaurant.PlateWidth;
        foreach (string layer in layers)
        {
            // One child for each layer, from the bottom up. The cooking film finds its layers by
            // this order.
            dish.AddImage(restaurant.Food[layer]);
        }

        return dish;
    }
}
