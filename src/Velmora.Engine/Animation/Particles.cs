using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A burst or a steady stream of small pictures, which starts whenever its node is shown. A particle's place follows
/// from its number and its age alone, so the effect keeps no state and costs nothing unless it is drawn.
/// </summary>
public sealed class Particles : Graphic
{
    private double _startedAt;

    public required Picture Picture { get; init; }

    /// <summary>The particles of a burst, or those alive at once in a stream.</summary>
    public int Count { get; init; } = 12;

    /// <summary>Seconds that each particle lives.</summary>
    public float Life { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>The rectangle around the node in which particles are born.</summary>
    public Vec2 Area { get; init; }

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The full opening of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; init; } = 360;

    public (float Least, float Most) Speed { get; init; } = (100, 200);

    public float Gravity { get; init; }

    public (float AtBirth, float AtDeath) Growth { get; init; } = (1, 1);

    /// <summary>The most that a particle turns either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>When set, the particles take these colours in turn.</summary>
    public Color[] Colors { get; init; } = [];

    private double Now => Runtime.Current.SchedulerOf(Node).Now;

    public void Play() => _startedAt = Now;

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, float opacity)
    {
        double lives = (Now - _startedAt) / Life;
        for (int i = 0; i < Count; i++)
        {
            double own = Loops ? lives - (double)i / Count : lives;
            if (own < 0 || (!Loops && own >= 1))
            {
                continue;
            }

            int seed = ((int)own * Count + i) * 8;
            float t = (float)(own % 1), age = t * Life;
            float speed = float.Lerp(Speed.Least, Speed.Most, Noise(seed) + 0.5f);
            var place = new Vec2(Area.X * Noise(seed + 1), Area.Y * Noise(seed + 2) - Gravity * age * age / 2)
                + Vec2.FromAngle(Direction + Spread * Noise(seed + 3)) * (speed * age);
            var toEffect = Matrix3x2.CreateScale(float.Lerp(Growth.AtBirth, Growth.AtDeath, t) * (1 + 0.4f * Noise(seed + 4)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(2 * Spin * Noise(seed + 5) * age))
                * Matrix3x2.CreateTranslation(place.X, place.Y);

            float fade = Math.Min(1, Math.Min(t * 10, (1 - t) * 3));
            var tint = Colors.Length > 0 ? Colors[i % Colors.Length] : Color;
            painter.Paint(new Quad(Picture, Picture.Box, toEffect * toCanvas, tint.WithAlpha(Alpha * fade * opacity)));
        }
    }

    protected override void OnEnable() => Play();

    /// <summary>A hash from -0.5 to 0.5. Decoration must not draw on the game's random numbers.</summary>
    private static float Noise(int seed)
    {
        uint x = (uint)(seed + 1) * 2654435761u;
        x = (x ^ x >> 15) * 2246822519u;
        x = (x ^ x >> 13) * 3266489917u;
        return (x >> 8) / (float)(1 << 24) - 0.5f;
    }
}
