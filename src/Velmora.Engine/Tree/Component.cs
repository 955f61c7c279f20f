using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. It is woken when its node is first active in the tree, then enabled,
/// and started before its first frame.
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<Type, Hooks> HooksOfType = [];

    private bool _isAwake;
    private bool _isStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch: off, it is not drawn, updated or tapped. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its node. To destroy the whole object, destroy <see cref="Node"/>.</summary>
    public void Remove()
    {
        Node.Detach(this);
        Finish();
    }

    /// <summary>Runs the first step at once, and the rest as its waits end. On a hidden node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new Routine(this, steps).Begin();

    /// <summary>Calls <paramref name="action"/> after a wait, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Calls <paramref name="action"/> after every interval, each time at the moment at which it fell due: as often in one
    /// frame as that frame's time holds intervals.
    /// </summary>
    public Routine Every(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }

    internal void Wake()
    {
        if (!_isAwake && !IsDestroyed && Node.IsActiveInTree)
        {
            _isAwake = true;
            Awake();
        }
    }

    internal void RefreshRunning()
    {
        bool shouldRun = _isAwake && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            OnDisable();
            return;
        }

        if (!_isStarted)
        {
            Runtime.Current.QueueStart(this);
        }

        OnEnable();
    }

    /// <returns>If the component has just started, the hooks that it wants from now on.</returns>
    internal Hooks StartOnce()
    {
        if (_isStarted || !IsRunning)
        {
            return Hooks.None;
        }

        _isStarted = true;
        Start();
        var type = GetType();
        if (!HooksOfType.TryGetValue(type, out var hooks))
        {
            HooksOfType[type] = hooks = (Has(nameof(Update)) ? Hooks.Update : 0) | (Has(nameof(Settle)) ? Hooks.Settle : 0);
        }

        return hooks;

        bool Has(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshRunning();
        if (_isAwake)
        {
            OnDestroy();
        }
    }

    internal Component CopyUnwoken()
    {
        var copy = (Component)MemberwiseClone();
        copy._isAwake = copy._isStarted = copy.IsRunning = false;
        return copy;
    }

    internal void RaiseUpdate() => Update();

    internal void RaiseSettle() => Settle();

    internal void RaisePause(bool paused) => OnApplicationPause(paused);

    internal void RaiseQuit() => OnApplicationQuit();

    /// <summary>For objects that live across scenes: the first becomes <paramref name="instance"/>, a later one destroys itself.</summary>
    protected bool KeepIfFirst<T>([NotNull] ref T? instance)
        where T : Component
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            Node.Destroy();
            return false;
        }

        instance = (T)this;
        Node.KeepAcrossScenes();
        return true;
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>
    /// Shows what the frame has left, once all its updates, starts, routines and tweens have run and before it is painted:
    /// for a look that follows state, such as a thumb's place on its bar, so that no frame shows it a frame behind, not even
    /// the first of its scene. It passes no time and reads no input, and what it changes is only seen.
    /// </summary>
    protected virtual void Settle() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>The game is about to end; every node is destroyed after this.</summary>
    protected virtual void OnApplicationQuit() { }
}
