namespace Velmora.Engine;

/// <summary>The running scene, and the way to the next one.</summary>
public static class Scenes
{
    public static Node Root => Loader.Root;

    public static string CurrentName => Root.Name;

    private static SceneLoader Loader => Runtime.Current.Loader;

    /// <summary>A builder fills the root that it is given; nothing in it wakes before the scene runs.</summary>
    public static void Register(string name, Action<Node> build) => Loader.Register(name, build);

    /// <summary>
    /// A builder in parts, for a scene too large to build in one frame: it goes on with the next part a frame after each
    /// <see cref="Wait.Frame"/> that it yields, and the scene is prepared once the last part is built.
    /// </summary>
    public static void Register(string name, Func<Node, IEnumerable<Wait>> build) => Loader.Register(name, build);

    /// <summary>
    /// Builds a scene, or its first part, and starts on its pictures ahead of <see cref="Load"/>, for use while a loading
    /// screen waits anyway.
    /// </summary>
    /// <returns>The load, which frames build on until it is ready.</returns>
    public static SceneLoad Prepare(string name) => Loader.Prepare(name);

    /// <summary>Starts on the pictures of a subtree that is prepared only when shown, ahead of showing it.</summary>
    public static void PrepareSubtree(Node subtree) => Loader.Include(subtree);

    /// <summary>
    /// Builds a subtree that is <see cref="Node.IsPreparedWhenShown"/>. Whatever its builder takes meanwhile waits with it,
    /// even what its tree does not show yet, such as pictures that it swaps in later.
    /// </summary>
    /// <returns>The subtree that the builder returned.</returns>
    public static Node BuildShownLater(Func<Node> build) => Loader.BuildShownLater(build);

    /// <summary>
    /// Builds something outside every scene, such as the overlay's next poster, whose pictures are held, as what is kept
    /// across scenes is, only until the same holder builds again.
    /// </summary>
    public static void BuildAside(object holder, Action build) => Loader.BuildAside(holder, build);

    /// <summary>Replaces the running scene, never before the end of the frame. Asking again meanwhile changes nothing.</summary>
    public static SceneLoad Load(string name) => Loader.Load(name);

    /// <summary>The first such component in the running scene, hidden or not.</summary>
    public static T? Find<T>()
        where T : class => Root.First<T>();

    /// <summary>The first active node of that name in the running scene.</summary>
    public static Node? Find(string name) => Root.First(node => node.IsActiveInTree && node.Name == name);

    /// <summary>As <see cref="Find{T}"/>, for what the scene must have. It searches the whole tree, so keep the result.</summary>
    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The scene \"{CurrentName}\" has no {typeof(T).Name}.");
}
