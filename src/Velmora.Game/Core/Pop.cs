namespace Velmora.Game;

/// <summary>
/// How a dialog opens or closes: it scales to <paramref name="Peak"/> and then to <paramref name="Rest"/>, each in
/// <paramref name="Step"/> seconds. Meanwhile the scene takes no input, so that a double click never acts twice.
/// </summary>
public readonly record struct Pop(float Peak, float Rest, float Step)
{
    /// <summary>Scales a dialog in one step, with the same hold on input.</summary>
    public static void Shrink(Node dialog, float scale, float seconds, Action then) =>
        Block(dialog, () => dialog.ScaleTo(scale, seconds), then);

    /// <summary>Ends a pop where it is, without what was to follow it, and hides the dialog.</summary>
    public static void Cancel(Node dialog)
    {
        dialog.StopTweens();
        dialog.Find<PopBlocker>()?.Enabled = false;
        dialog.Active = false;
    }

    /// <summary>Shows the dialog's panel, which is its parent, and the dialog, and pops it.</summary>
    public void Open(Node dialog, Action? then = null)
    {
        dialog.Parent!.Active = true;
        dialog.Active = true;
        Play(dialog, then);
    }

    /// <summary>Pops the dialog, then hides it and its panel.</summary>
    public void Close(Node dialog, Action? then = null) => Play(dialog, () =>
    {
        dialog.Parent!.Active = false;
        dialog.Active = false;
        then?.Invoke();
    });

    /// <summary>Only pops the dialog. A pop that it was still in ends without what was to follow.</summary>
    public void Play(Node dialog, Action? then = null)
    {
        var (peak, rest, step) = this;
        Block(dialog, () => dialog.ScaleTo(peak, step).ThenScaleTo(rest, step), then);
    }

    private static void Block(Node dialog, Func<Tween> scale, Action? then)
    {
        var blocker = dialog.Find<PopBlocker>() ?? dialog.Add(new PopBlocker());
        blocker.Enabled = true;
        dialog.StopTweens();
        scale().Then(() =>
        {
            blocker.Enabled = false;
            then?.Invoke();
        });
    }

    private sealed class PopBlocker : InputBlocker;
}
