/*
 * Animates nodes, images and labels by giving a Tween a pair of delegates, one that reads the
 * current value and one that writes the next, and then beginning it. Each tween is filed under a
 * target object, and the stop and complete calls find it again by that target, in the scheduler
 * that the runtime gives for the node. Single numbers travel through OfNumber. Moving and Scaling
 * return a tween that has not begun, so their caller must call Begin.
 */
namespace Velmora.Engine;

/// <summary>Starts and stops tweens. A node and its image or label are separate targets.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vec2 worldPosition, float seconds) => Moving(node, worldPosition, seconds).Begin();

    public static Tween MoveLocalTo(this Node node, Vec2 position, float seconds) =>
        new Tween(node, node, () => node.Position, value => node.Position = value, position, seconds).Begin();

    /// <summary>
    /// The other axis is read afresh at each write, so a change made to Y meanwhile is kept.
    /// </summary>
    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        OfNumber(node, node, () => node.Position.X, value => node.Position = (value, node.Position.Y), x, seconds).Begin();

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        OfNumber(node, node, () => node.Position.Y, value => node.Position = (node.Position.X, value), y, seconds).Begin();

    public static Tween ScaleTo(this Node node, float scale, float seconds) => Scaling(node, scale, seconds).Begin();

    public static Tween StretchTo(this Node node, Vec2 stretch, float seconds) =>
        new Tween(node, node, () => node.Stretch, value => node.Stretch = value, stretch, seconds).Begin();

    /// <summary>
    /// Degrees are plain numbers here and do not wrap: from 350 to 10 the node turns back through
    /// 340 degrees, not on through 20.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        OfNumber(node, node, () => node.Rotation, value => node.Rotation = value, degrees, seconds).Begin();

    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        OfNumber(node, node, () => node.Opacity, value => node.Opacity = value, opacity, seconds).Begin();

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        OfNumber(graphic, graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).Begin();

    /// <summary>
    /// The goal is clamped before the tween is made, so a fill of 1.4 runs to 1 over the full time.
    /// </summary>
    public static Tween FillTo(this Image image, float fill, float seconds) =>
        OfNumber(image, image.Node, () => image.Fill, value => image.Fill = value, Math.Clamp(fill, 0, 1), seconds).Begin();

    /// <summary>
    /// Poses what <paramref name="pose"/> moves at each moment from 0 to 1 of that many real seconds, so also over a paused
    /// game. It dies with the node, and the node's own tweens are stopped without it.
    /// </summary>
    public static Tween PoseInRealTime(this Node node, float seconds, Action<float> pose) =>
        new Tween(pose, node, () => default, value => pose(value.X), (1, 0), seconds, Runtime.Current.RealTime).Begin();

    public static void StopTweens(this Node node) => Of(node, node).ForEach(tween => tween.Stop());

    public static void StopTweens(this Graphic graphic) => Of(graphic, graphic.Node).ForEach(tween => tween.Stop());

    public static void CompleteTweens(this Graphic graphic) => Of(graphic, graphic.Node).ForEach(tween => tween.Complete());

    /// <summary>Stops every tween that runs in game time.</summary>
    public static void StopAll()
    {
        foreach (var tween in Runtime.Current.GameTime.Tweens)
        {
            tween.Stop();
        }
    }

    /// <summary>
    /// Each write goes through WorldPosition, which converts by the parent's transform at that
    /// moment, so the goal stays a canvas point even while the parent moves.
    /// </summary>
    internal static Tween Moving(Node node, Vec2 worldPosition, float seconds) =>
        new(node, node, () => node.WorldPosition, value => node.WorldPosition = value, worldPosition, seconds);

    internal static Tween Scaling(Node node, float scale, float seconds) =>
        OfNumber(node, node, () => node.Scale, value => node.Scale = value, scale, seconds);

    /// <summary>
    /// Carries the number in X and holds Y at 0 on both ends: a fade from 1 to 0.5 runs from (1, 0)
    /// to (0.5, 0).
    /// </summary>
    private static Tween OfNumber(object target, Node node, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, node, () => (read(), 0), value => write(value.X), (to, 0), seconds);

    /// <summary>
    /// Copies the matches into a new list, so callers do not walk the scheduler's own collection
    /// while they stop or complete tweens.
    /// </summary>
    private static List<Tween> Of(object target, Node node) =>
        [.. Runtime.Current.SchedulerOf(node).Tweens.Where(tween => tween.Target == target)];
}
