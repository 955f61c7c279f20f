namespace Velmora.Game;

/// <summary>The tutorial's hand, bar and spotlights, above what was built before them. None of them takes taps.</summary>
internal static class TutorialKit
{
    private const float BarHeight = 536;
    private const float WorkTopEdge = 494;
    private const float HandReach = 176;

    // The hand reaches in from below and from the right, unless that would take it off the canvas.
    private static readonly Clip StayInSight = new(1, Loops: true, Pose: (hand, _) =>
        hand.Stretch = (hand.WorldPosition.X > Canvas.Width - HandReach ? -1 : 1, hand.WorldPosition.Y < HandReach ? -1 : 1));

    /// <summary>The map's tutorial, which is only a hand.</summary>
    public static Tutorial AddHandOnly(Node root)
    {
        var layer = root.Add("Tutorial");
        return layer.Add(new Tutorial { hand = AddHand(layer) });
    }

    public static Tutorial AddForKitchen(Node root, int restaurant, Node[] targets)
    {
        var layer = root.Add("Tutorial");

        // Only the work top is dimmed, so that the order which is being taught stays bright.
        var shade = layer.Add("Shade").Add(new Mask(Rect.Around((Canvas.Centre.X, 0), (Canvas.Width, 2 * WorkTopEdge)))).Node;
        return layer.Add(new Tutorial
        {
            bgsForTutorial = TutorialStep.All
                .Where(step => step.Restaurant == restaurant)
                .ToDictionary(step => step.Background, step => AddSpotlight(shade, targets[step.HandOn])),
            dialogueBar = AddBar(layer),
            hand = AddHand(layer),
        });
    }

    private static Node AddHand(Node layer) => layer.AddImage(Ui.Hud["hand"], name: "Hand").Node.Hidden().Animate(StayInSight).Node;

    private static HintBar AddBar(Node layer)
    {
        Vec2[] parked = [(-520, BarHeight), (Canvas.Width + 520, BarHeight)];
        var bar = layer.AddImage(Ui.Hud["hint-bar"], parked[0], (740, 112), "Hint").Node.Hidden();
        bar.AddImage(Ui.Hud["chef"], (-314, 34), (158, 176));
        var text = bar.AddBody("", (58, 5), 38, width: 560);
        return new HintBar(bar, text, Shown: (1380, BarHeight), parked);
    }

    // The picture holds the soft hole; four plain sheets carry its border on to the edges of the canvas.
    private static Node AddSpotlight(Node layer, Node target)
    {
        const float Hole = 440, Far = 2000, Offset = (Hole + Far) / 2;
        var light = layer.AddImage(Ui.Hud["spotlight"], size: (Hole, Hole), name: "Spotlight").Node.Hidden();
        foreach (int side in new[] { -1, 1 })
        {
            light.AddImage(Picture.Solid, (side * Offset, 0), (Far, Hole)).Color = Palette.Ink.WithAlpha(0.45f);
            light.AddImage(Picture.Solid, (0, side * Offset), (2 * Far, Far)).Color = Palette.Ink.WithAlpha(0.45f);
        }

        light.Animate(new Clip(1, (node, _) => node.WorldPosition = target.WorldPosition, Loops: true));
        return light;
    }
}
