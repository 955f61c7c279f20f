namespace Velmora.Engine;

/// <summary>Answers on the press, not the release, so that a fast hand loses nothing.</summary>
public interface ITapReceiver
{
    void OnPointerClick();
}

/// <summary>Follows the pointer from a press on its node, or on a child, until the release. Points are on the canvas.</summary>
internal interface IDraggable
{
    void Grab(Vec2 at);

    void Drag(Vec2 from, Vec2 to);

    void Drop() { }
}

/// <summary>While this runs, the scene takes no taps and does not see the back key.</summary>
public class InputBlocker : Component
{
    protected override void OnEnable() => Runtime.Current.InputBlockers++;

    protected override void OnDisable() => Runtime.Current.InputBlockers--;
}

/// <summary>For the overlay: while this runs, the scene beneath stands still and takes no input, whatever its time scale.</summary>
public sealed class SceneHolder : InputBlocker
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.Current.SceneHolders++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Runtime.Current.SceneHolders--;
    }
}
