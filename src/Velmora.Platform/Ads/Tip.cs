/*
 * Holds a fixed list of cooking tips, one for each of the first four restaurants, built once when
 * the type is first used. Each step pairs the names of stacked pictures, plate first where there
 * is one, with the name of an icon.
 */
namespace Velmora.Platform;

/// <summary>A cooking tip. Each step is a dish, in layers of the restaurant's food, under an interface icon.</summary>
internal sealed record Tip(Restaurant Restaurant, string Text, params (string[] Dish, string Icon)[] Steps)
{
    /// <summary>
    /// Building the list indexes Restaurant.All up to 3, so that list must be filled before this
    /// type is touched. With fewer than four restaurants the type initializer throws, and no tip
    /// can be read.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(
            Restaurant.All[0],
            "Take it off the stove while it is golden. Nobody pays for burnt food!",
            (["pretzel-raw-1"], "clock"),
            (["pretzel-cooked-1"], "check"),
            (["pretzel-burnt-1"], "no-burn")),
        new(
            Restaurant.All[1],
            "Cook ahead of the rush. Food that waits on a plate never burns.",
            (["patty-cooked-2"], "flame"),
            (["burger-plate", "bun-plated-2", "patty-plated-2"], "clock"),
            (Restaurant.All[1].Dish, "thumbs-up")),
        new(
            Restaurant.All[2],
            "Upgrade your ingredients. A finer dish earns more coins.",
            (["chicken-plate", "rice-plated-0", "chicken-plated-0"], "coin"),
            (["chicken-plate", "rice-plated-1", "chicken-plated-1"], "upgrade"),
            (Restaurant.All[2].Dish, "coins")),
        new(
            Restaurant.All[3],
            "Read the order before you add a topping. It never comes off again!",
            (["steak-plate-0", "steak-plated-2", "salad-plated-2"], "dish"),
            (["sauce-source-2"], "customers"),
            (["steak-plate-0", "steak-plated-2", "salad-plated-2", "sauce-plated-2"], "heart")),
    ];
}
