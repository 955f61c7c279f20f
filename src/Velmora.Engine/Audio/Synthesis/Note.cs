namespace Velmora.Engine;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Pitches">In hertz. If there are several, the note slides from each to the next.</param>
/// <param name="Seconds">How long it is held; its release follows.</param>
/// <param name="Vowels">What a voice says meanwhile.</param>
internal sealed record Note(float[] Pitches, float Seconds, string Vowels = "a")
{
    public bool Equals(Note? other) =>
        other is not null && (Seconds, Vowels) == (other.Seconds, other.Vowels) && Pitches.SequenceEqual(other.Pitches);

    public override int GetHashCode() => HashCode.Combine(Pitches[0], Seconds);
}
