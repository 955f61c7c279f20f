namespace Velmora.Game;

/// <summary>Wiggles its node quickly from side to side.</summary>
public sealed class ButtonEffect : Component
{
    protected override void Start()
    {
        Node.Rotation += 5;
        Node.RotateTo(-5, 0).AtSpeed(45).Eased(Ease.Linear).PingPong();
    }
}

/// <summary>Makes its node's width flutter a little.</summary>
public sealed class ArrowEffect : Component
{
    protected override void Start() => Node.StretchTo((0.98f, Node.Stretch.Y), 0).AtSpeed(0.1f).Eased(Ease.Linear).PingPong();
}

/// <summary>Makes its node throb.</summary>
public sealed class ScaleBtnEffect : Component
{
    protected override void Start() => Node.ScaleTo(1.1f, 0.5f).Eased(Ease.OutElastic).PingPong();
}
