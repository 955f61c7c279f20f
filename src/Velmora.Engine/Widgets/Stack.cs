namespace Velmora.Engine;

/// <summary>Keeps the node's shown children a step apart and centred on it, so that a hidden one leaves no gap.</summary>
public sealed class Stack(Vec2 step) : Component
{
    protected override void Settle()
    {
        var children = Node.Children;
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
        {
            shown += children[i].Active ? 1 : 0;
        }

        var place = step * ((1 - shown) / 2f);
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                children[i].Position = place;
                place += step;
            }
        }
    }
}
