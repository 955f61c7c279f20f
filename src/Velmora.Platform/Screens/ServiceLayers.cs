namespace Velmora.Platform;

/// <summary>The services' place on the overlay: three layers from bottom to top, and a clock in real time.</summary>
internal sealed class ServiceLayers(Action buttonSound) : Component
{
    public Node Banners { get; } = new("Banners");

    public Node Screens { get; } = new("Screens");

    public Toasts Toasts { get; } = new Node("Toasts").Add(new Toasts());

    public void NextFrame(Action action) => After(0, action);

    /// <summary>What a button on one of these layers does: it clicks, then acts.</summary>
    public Action WithClick(Action action) => buttonSound + action;

    protected override void Awake()
    {
        Node.Add(Banners);
        Node.Add(Screens);
        Node.Add(Toasts.Node);
    }
}
