using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Tells what rests from what moves, by counting the frames in a row in which a value was seen.</summary>
internal sealed class Stillness<T>
    where T : notnull
{
    private Dictionary<T, int> _lastFrame = [];
    private Dictionary<T, int> _thisFrame = [];

    /// <returns>0 for a value that the last frame did not have.</returns>
    public int See(T value)
    {
        ref int frames = ref CollectionsMarshal.GetValueRefOrAddDefault(_thisFrame, value, out bool isKnown);
        if (!isKnown && _lastFrame.TryGetValue(value, out int before))
        {
            frames = before + 1;
        }

        return frames;
    }

    public void EndFrame()
    {
        (_lastFrame, _thisFrame) = (_thisFrame, _lastFrame);
        _thisFrame.Clear();
    }
}
