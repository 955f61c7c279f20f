/*
 * Paints a node and its subtree depth first, each parent beneath its children and later siblings
 * on top, handing down the combined transform, opacity and clip.
 */
using System.Numerics;

namespace Velmora.Engine;

internal static class TreePainting
{
    private static readonly Matrix3x2 Pressed = Matrix3x2.CreateScale(0.95f);

    /// <param name="firstChild">Where a cover hides the children before it, the first that is painted; then the node's own graphic is hidden too.</param>
    public static void Paint(Node node, IPainter painter, in Matrix3x2 parentToCanvas, float opacity, Rect clip, int firstChild = 0)
    {
        opacity *= node.Opacity;
        if (!node.IsActiveInTree || opacity <= 0)
        {
            return;
        }

        // Row vectors apply the left matrix first, so a press shrinks the node about its own
        // origin before it is placed, and its children with it.
        var toCanvas = (node.IsPressed ? Pressed * node.ToParent : node.ToParent) * parentToCanvas;
        if (firstChild == 0 && node.Graphic is { Enabled: true, Alpha: > 0 } graphic)
        {
            graphic.Paint(painter, toCanvas, opacity);
        }

        // The node's own graphic is already painted, so its mask cuts only the children.
        var inner = node.Mask is { } mask ? clip.Intersect(mask.Area.Transformed(toCanvas)) : clip;
        if (inner.Width <= 0 || inner.Height <= 0)
        {
            return;
        }

        if (inner != clip)
        {
            painter.ClipTo(inner);
        }

        var children = node.Children;
        for (int i = firstChild; i < children.Count; i++)
        {
            Paint(children[i], painter, toCanvas, opacity, inner);
        }

        // Without this, the siblings painted next would still be cut by this node's mask.
        if (inner != clip)
        {
            painter.ClipTo(clip);
        }
    }
}
