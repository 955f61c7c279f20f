/*
 * Catches the cast, in two rows, at a set moment of one mood. Each shot hands LineUp a mood;
 * LineUp builds the figures, starts the mood on each and returns the play, on which the shot then
 * waits. Greeting and waiting start the same mood and differ only in the wait, 0.55 against 2
 * seconds.
 */
namespace Velmora.Playtest;

/// <summary>All the customers side by side, once in each mood.</summary>
internal sealed class CastShots : Album
{
    /// <summary>
    /// Each row takes half, so Size has to be even: with 7, Columns would be 3 and the seventh
    /// figure left out.
    /// </summary>
    private const int Columns = Cast.Size / 2;

    protected override IEnumerable<Shot> Shots =>
    [
        new("cast-walking", () => LineUp(look => look.Walk()).Wait(0.15)),
        new("cast-greeting", () => LineUp(look => look.Greet()).Wait(0.55)),
        new("cast-waiting", () => LineUp(look => look.Greet()).Wait(2)),
        new("cast-happy", () => LineUp(look => look.Smile()).Wait(0.7)),
        new("cast-angry", () => LineUp(look => look.Scowl()).Wait(1)),
    ];

    private static Play LineUp(Action<CustomerLook> mood)
    {
        List<Figure> figures = [];
        var play = new Play().Show(root =>
        {
            root.AddImage(Picture.Solid, Canvas.Centre, Canvas.Size).Color = Color.Hex(0xFAD49A);
            figures.AddRange(AddRow(root, first: 0, height: 870));
            figures.AddRange(AddRow(root, first: Columns, height: 330));
        });

        // The callback above fills the list, so Show must have run it before the looks are made.
        foreach (var look in figures.Select(figure => new CustomerLook(figure.Body, figure.IsMan, figure.BodySprites)))
        {
            look.doOffAnimationOfCustomer();
            mood(look);
        }

        return play;
    }

    private static Figure[] AddRow(Node root, int first, float height)
    {
        root.AddImage(Picture.Solid, (Canvas.Centre.X, height - 288), (Canvas.Width, 80)).Color = Color.Hex(0xDD9450);
        return [.. Enumerable.Range(0, Columns).Select(i => Cast.Build(root.Add("Customer", (185 + 310 * i, height)), first + i))];
    }
}
