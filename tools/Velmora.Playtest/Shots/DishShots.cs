/*
 * Plays a short kitchen for each dish and gathers copies of the results on one sheet. Sheet starts
 * a rehearsal with one customer who orders that dish, then pastes the order box and the finished
 * dish into a cell. The sheet hangs in no scene until the end, when a last Play shows it.
 */
namespace Velmora.Playtest;

/// <summary>Every dish as a customer orders it, beside the same dish as the kitchen makes it. One column for each restaurant.</summary>
internal sealed class DishShots : Album
{
    private static readonly Vec2 Cell = (480, 134);

    protected override IEnumerable<Shot> Shots =>
    [
        new("dishes", () => Sheet(() => new PlaySetup())),
        new("dishes-upgraded", () => Sheet(() => new PlaySetup().Upgraded())),
    ];

    /// <summary>
    /// Takes a function and not a setup because With writes into the setup's Save in place, so a
    /// shared one could carry changes from dish to dish.
    /// </summary>
    private static Play Sheet(Func<PlaySetup> save)
    {
        _ = new Play();
        var sheet = new Node("Sheet");
        foreach (var menu in ProductsGame.instance.listOfIngridients.Keys.GroupBy(RehearsalSetup.RestaurantOf))
        {
            foreach (var (row, dish) in menu.Index())
            {
                // The key is the last digit of the dish id, so "A1_0" goes to x 0. Rows count down
                // from the top: row 0 lies 0.53 × 134, about 71 units, below it, and row 1 about
                // 205.
                var cell = sheet.Add(dish, (menu.Key * Cell.X, Canvas.Height - (row + 0.53f) * Cell.Y));
                var kitchen = Rehearsal.FromMenu(save().Taught().Serving([dish])).AwaitCustomers();
                Paste(kitchen.Waiting.Single().orderBox, cell, x: 190);
                Paste(kitchen.Make(dish).Node, cell, x: 380);
                cell.AddBody(dish, (48, 0), 26);
            }
        }

        return new Play().Show(root =>
        {
            root.AddImage(Picture.Solid, Canvas.Centre, Canvas.Size).Color = Color.Hex(0xFAD49A);
            root.Add(sheet);
        });
    }

    /// <summary>Copies a node's pictures out of its scene, without its behaviour.</summary>
    private static void Paste(Node original, Node cell, float x)
    {
        var copy = original.Clone(cell);
        copy.Position = (x, 0);
        copy.Scale *= 0.76f;
        // ToList ends the search before the first Remove, so that the tree is not changed while it
        // is walked.
        copy.All<Component>().Where(component => component is not Image).ToList().ForEach(component => component.Remove());
    }
}
