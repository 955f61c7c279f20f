namespace Velmora.Platform;

/// <summary>A screen above the game, which stands still beneath it. The back key closes the topmost one.</summary>
internal sealed class Modal(ServiceLayers layers) : Component
{
    private const float FadeTime = 0.15f;

    /// <summary>Runs once the screen is gone.</summary>
    public event Action? Closed;

    /// <summary>What the screen shows goes here. Its origin is the middle of the canvas.</summary>
    public Node Content { get; } = new("Content") { Scale = 0.9f };

    public bool IsClosing { get; private set; }

    public static Modal Open(ServiceLayers layers, string name, float dim = 0.7f)
    {
        var panel = layers.Screens.AddPanel(name, dim);
        var modal = panel.Add(new Modal(layers));
        panel.Add(new SceneHolder());
        panel.Add(modal.Content).ScaleTo(1, FadeTime);
        panel.Opacity = 0;
        panel.FadeTo(1, FadeTime);
        panel.Active = true;
        return modal;
    }

    /// <summary>Adds a framed dialog with its title and a cross.</summary>
    public Node AddDialog(string title, Vec2 size)
    {
        var dialog = Content.AddImage(Ui.Frames["dialog"], (0, -20), size).Node;
        dialog.AddTitle(title, 680);
        dialog.AddCloseButton(layers.WithClick(Close));
        return dialog;
    }

    /// <summary>It shields the game until it has faded, so the second half of a double click reaches nothing.</summary>
    public void Close()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = Content.IgnoresTaps = true;
        Node.FadeTo(0, FadeTime).Then(() =>
        {
            Node.Destroy();
            Closed?.Invoke();
        });
    }

    protected override void Update()
    {
        if (Node.Parent!.Children[^1] == Node && Input.TakeBack())
        {
            Close();
        }
    }
}
