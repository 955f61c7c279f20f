namespace Velmora.Levels;

/// <param name="Id">As in the recipe book.</param>
/// <param name="FirstLevel">The level whose hint introduces it.</param>
/// <param name="Price">Before any upgrade.</param>
/// <param name="Unlocks">The station that comes with it, if any.</param>
/// <param name="IsPlated">Cooked and put together on a plate, unlike a drink or a dessert.</param>
/// <param name="Toppings">How many it carries.</param>
internal sealed record Dish(string Id, int FirstLevel, int Price, Enum? Unlocks, bool IsPlated, int Toppings = 0)
{
    /// <summary>The letter that it shares with the dishes from the same stoves.</summary>
    public char Line => Id[0];

    /// <summary>How long it keeps a cook busy, a plain plated dish counting 1.</summary>
    public double Work => IsPlated ? 1 + 0.15 * Toppings : 0.3;

    public static Dish Plated(string id, int level, params Tunable[] parts) =>
        new(id, level, parts.Sum(part => part.Default), Unlocks: null, IsPlated: true);

    public static Dish Side(string id, int level, Tunable price, Enum? maker = null) =>
        new(id, level, price.Default, maker, IsPlated: false);

    /// <summary>The dish that one more topping makes of this one.</summary>
    public Dish Topped(string id, int level, Tunable topping, Enum source) =>
        new(id, level, Price + topping.Default, source, IsPlated, Toppings + 1);
}
