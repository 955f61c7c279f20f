namespace Velmora.Engine;

/// <summary>
/// Work on what ships with the game, such as parsing a large file, done on another thread so that no frame waits for it.
/// The work must touch nothing but what it is given: the rules stay on the main thread, and take its result there.
/// </summary>
public sealed class Ahead<T>
{
    private readonly Task<T> _work;

    private Ahead(Task<T> work) => _work = work;

    /// <summary>A routine may wait a frame at a time until it is, and then take the value without a wait.</summary>
    public bool IsDone => _work.IsCompleted;

    /// <summary>The result, waited for if it is not there yet. A failure of the work is thrown here, as it was thrown there.</summary>
    public T Value => _work.GetAwaiter().GetResult();

    public static Ahead<T> Run(Func<T> work) => new(Task.Run(work));

    /// <summary>Work that failed before it could be handed over, such as for a file that cannot be read.</summary>
    public static Ahead<T> Failed(Exception failure) => new(Task.FromException<T>(failure));
}
