namespace Velmora.Engine;

/// <summary>The synthesiser's own random numbers: a clip comes out the same every time, and leaves <see cref="Dice"/> alone.</summary>
internal struct Noise(int seed)
{
    private uint _state = ((uint)seed * 2654435761) | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    /// <summary>Asked once a frame, it is true about that often.</summary>
    public bool Happens(float timesASecond) => MathF.Abs(Next()) < timesASecond / Pcm.Rate;
}
