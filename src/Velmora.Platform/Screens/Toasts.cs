/*
 * Shows queued messages one at a time. Show adds to the queue and starts the ShowAll routine if
 * none is running; the routine builds each toast above its shown place, slides it in, waits,
 * slides it out and destroys it, and ends when the queue is empty.
 */
namespace Velmora.Platform;

/// <summary>Short messages that slide in at the top, one after another. They take no taps and hold nothing.</summary>
internal sealed class Toasts : Component
{
    private const float SlideTime = 0.25f;
    private const float ShownY = 985;
    private const float HiddenY = 1180;

    private readonly Queue<(string Text, Picture Icon)> _waiting = [];

    /// <summary>A text that is already showing or waiting is not repeated.</summary>
    public void Show(string text, Picture icon)
    {
        if (_waiting.Any(toast => toast.Text == text))
        {
            return;
        }

        _waiting.Enqueue((text, icon));
        // A count of one means the queue was empty and no routine runs. Otherwise the running one
        // will reach this entry.
        if (_waiting.Count == 1)
        {
            StartRoutine(ShowAll());
        }
    }

    /// <summary>
    /// Fifty characters stay for 2 + 2 = 4 seconds, the slide in included.
    /// </summary>
    private static float ReadingTime(string text) => 2 + text.Length * 0.04f;

    private IEnumerator<Wait> ShowAll()
    {
        // Only peeks: the entry stays queued while on screen, so Show can spot a repeat and does
        // not start a second routine.
        while (_waiting.TryPeek(out var next))
        {
            var toast = Build(next.Text, next.Icon);
            toast.MoveLocalYTo(ShownY, SlideTime);
            yield return Wait.Seconds(ReadingTime(next.Text));
            toast.MoveLocalYTo(HiddenY, SlideTime);
            yield return Wait.Seconds(SlideTime);
            toast.Destroy();
            _waiting.Dequeue();
        }
    }

    private Node Build(string text, Picture icon)
    {
        const float TypeSize = 32;
        // The longest line sets the width: 40 characters give about 742, while 21 or fewer get the
        // minimum of 400.
        float room = Math.Clamp(text.Split('\n').Max(line => line.Length) * TypeSize * 0.58f, 400, 1500);
        var toast = Node.AddImage(Ui.Hud["hint-bar"], (Canvas.Centre.X, HiddenY), (room + 200, 160), "Toast").Node;
        toast.AddImage(icon, (-room / 2 - 16, 4), (100, 100));
        toast.AddBody(text, (56, 5), TypeSize, room);
        return toast;
    }
}
