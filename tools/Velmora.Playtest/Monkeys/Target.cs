/*
 * Lists where a tap could land by walking the scene and then the overlay, each parent before its
 * children. The order matters: an area that fills the canvas wipes out all that was collected
 * before it, so a full panel in the overlay hides the whole scene.
 */
namespace Velmora.Playtest;

/// <summary>Something on screen that answers a tap, and where.</summary>
internal readonly record struct Target(Component Receiver, Rect Area)
{
    public string Name => Receiver.Node.Name;

    public bool LeadsToALevel => Name is "Play" or "Bonus tent" || Receiver.Node.Has<Level>();

    /// <summary>All that no panel hides. A smaller thing may still lie over one.</summary>
    public static List<Target> OnScreen(Runtime runtime)
    {
        List<Target> targets = [];
        Collect(Scenes.Root, null, targets);
        Collect(runtime.Overlay, null, targets);
        return targets;
    }

    private static void Collect(Node node, Component? receiver, List<Target> targets)
    {
        if (!node.IsActiveInTree || node.IgnoresTaps)
        {
            return;
        }

        Image? catcher = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            // The first image that takes taps gives the area, while the last running receiver on
            // the node wins. Without one, the node keeps the receiver handed down from its
            // ancestors.
            catcher ??= component is Image { TakesTaps: true, Enabled: true } image ? image : null;
            receiver = component is (Button or Scrollbar or ITapReceiver) and { IsRunning: true } ? component : receiver;
        }

        if (catcher is not null)
        {
            Add(catcher.TapBounds.Transformed(node.ToWorld).Intersect(Canvas.Area), receiver, targets);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], receiver, targets);
        }
    }

    private static void Add(Rect area, Component? receiver, List<Target> targets)
    {
        // Areas arrive clipped to the canvas, so a panel larger than the screen matches exactly
        // too. It clears the list even when it has no receiver and is not added itself.
        if (area == Canvas.Area)
        {
            targets.Clear();
        }

        if (receiver is not null && area is { Width: > 0, Height: > 0 })
        {
            targets.Add(new Target(receiver, area));
        }
    }
}
