namespace Velmora.Playtest;

public sealed partial class Play
{
    // Where within a tap area to aim: its middle, or failing that somewhere that is not covered.
    private static readonly Vec2[] Aims = [(0, 0), (0, -0.35f), (0, 0.35f), (-0.35f, 0), (0.35f, 0)];

    public event Action<Vec2>? Clicked;

    /// <summary>Every text that is shown in the scene or above it, covered or not.</summary>
    public IEnumerable<string> Texts =>
        Shown().Select(node => node.Find<Label>()).OfType<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    public bool Shows(string nodeName) => Shown().Any(node => node.Name == nodeName);

    /// <summary>A point at which a tap reaches the button or station on or within this node, if there is one now.</summary>
    public Vec2? AimAt(Node target)
    {
        foreach (var image in target.All<Image>().Where(image => image is { IsRunning: true, TakesTaps: true }))
        {
            var area = image.TapBounds.Transformed(image.Node.ToWorld);
            foreach (var aim in Aims)
            {
                var point = area.Centre + (aim.X * area.Width, aim.Y * area.Height);
                if (Runtime.Input.ReceiverAt(point)?.Node.IsWithin(target) == true)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>Like <see cref="AimAt(Node)"/>, for the first node of that name that a tap can reach.</summary>
    public Vec2? AimAt(string nodeName) =>
        Shown().Where(node => node.Name == nodeName).Select(AimAt).FirstOrDefault(aim => aim is not null);

    /// <summary>A click without a frame after it, so that two in a row are the quickest double click.</summary>
    public Play Click(Vec2 point)
    {
        Clicked?.Invoke(point);
        Runtime.Input.PointerDown(point);
        Runtime.Input.PointerUp(point);
        return this;
    }

    public Play Tap(Vec2 point) => Click(point).Frame();

    public Play Tap(Node target) => Tap(AimAt(target) ?? throw Unreachable(target.ToString()));

    public Play Tap(Component target) => Tap(target.Node);

    public Play Tap(string nodeName) => Tap(AimAt(nodeName) ?? throw Unreachable(nodeName));

    /// <summary>Waits until a tap can reach the node, as a player waits for a dialog to open, and taps it.</summary>
    public Play TapWhenReady(string nodeName, double within = 30) =>
        WaitUntil(() => AimAt(nodeName) is not null, within, nodeName).Tap(nodeName);

    public Play Drag(Vec2 from, Vec2 to, int frames = 12)
    {
        Runtime.Input.PointerDown(from);
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.PointerMove(Vec2.Lerp(from, to, (float)i / frames));
            Frame();
        }

        Runtime.Input.PointerUp(to);
        return Frame();
    }

    public Play PressBack()
    {
        Runtime.Input.BackDown();
        Runtime.Input.BackUp();
        return Frame();
    }

    private IEnumerable<Node> Shown() => Runtime.Overlay.Subtree().Concat(Scenes.Root.Subtree()).Where(node => node.IsActiveInTree);

    private InvalidOperationException Unreachable(string what) => new($"No tap reaches {what}. On screen: {string.Join(" | ", Texts)}");
}
