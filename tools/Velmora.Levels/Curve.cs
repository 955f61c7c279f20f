namespace Velmora.Levels;

/// <summary>A value that changes over a restaurant's levels: straight lines through evenly spaced points.</summary>
internal sealed class Curve(params double[] points)
{
    /// <param name="progress">0 at the restaurant's first level, 1 at its last.</param>
    public double At(double progress)
    {
        double place = progress * (points.Length - 1);
        return double.Lerp(points[(int)place], points[(int)Math.Ceiling(place)], place % 1);
    }
}
