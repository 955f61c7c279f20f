/*
 * Splits a signal into low, band and high parts, one sample at a time. Tune sets the coefficients
 * and leaves the two states alone, so a sweep carries on without a restart. Pass changes those
 * states, so each signal needs its own filter, kept in a variable rather than copied.
 */
namespace Velmora.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
internal struct Filter
{
    /// <summary>Frames between retunings that still make a smooth sweep.</summary>
    public const int SweepStep = 16;

    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public Filter(float hertz) => Tune(hertz, sharpness: 0.707f);

    public void Tune(float hertz, float sharpness)
    {
        _slope = MathF.Tan(MathF.PI * MathF.Min(hertz, Wave.HighestPartial) / Pcm.Rate);
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Pass(float sample)
    {
        // High comes first, from the states the previous sample left; band and low build on it.
        float high = (sample - (_slope + _damping) * _bandState - _lowState) * _scale;
        float band = _slope * high + _bandState;
        float low = _slope * band + _lowState;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        // Scaling by the damping keeps the band's peak at 1 whatever the sharpness.
        return (low, band * _damping, high);
    }
}
