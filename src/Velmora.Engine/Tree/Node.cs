using System.Numerics;

namespace Velmora.Engine;

/// <summary>A place in the scene tree. Components give it a look and a behaviour; children are drawn after it, in order.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>In the parent's space.</summary>
    public Vec2 Position { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>A factor for each axis on top of <see cref="Scale"/>, to squash or mirror.</summary>
    public Vec2 Stretch { get; set; } = Vec2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node with all its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Taps pass through the node and all its children, as if they were not there.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>
    /// While hidden, its pictures are not made with its scene's but only once it is shown, or once
    /// <see cref="Scenes.PrepareSubtree"/> asks for them: for what only ever appears behind a cover that gives them time.
    /// </summary>
    public bool IsPreparedWhenShown { get; set; }

    /// <summary>
    /// Its tweens and routines, and those of all below it, run in real time as the overlay's do, and go on while the scene is
    /// paused: for what a dialog that pauses the game still shows moving. Set it before any of them starts.
    /// </summary>
    public bool RunsInRealTime { get; set; }

    /// <summary>
    /// On a child of a scene's root: while it is shown at full opacity it covers the whole canvas, and the children before it
    /// are neither painted nor, while the scene is being left, kept.
    /// </summary>
    public bool IsCover { get; set; }

    /// <summary>The first child that no later child covers, from which the node is painted.</summary>
    public int FirstUncoveredChild
    {
        get
        {
            for (int i = _children.Count - 1; i > 0; i--)
            {
                if (_children[i] is { IsCover: true, IsActiveInTree: true, Opacity: 1 })
                {
                    return i;
                }
            }

            return 0;
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Vec2 WorldPosition
    {
        get => Parent is null ? Position : Position.Transformed(Parent.ToWorld);
        set => Position = Parent is null ? value : Parent.ToLocal(value);
    }

    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    /// <summary>From this node's space to the canvas.</summary>
    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>The node's image, which it must have.</summary>
    public Image Image => Get<Image>();

    internal Matrix3x2 ToParent
    {
        get
        {
            float x = Scale * Stretch.X, y = Scale * Stretch.Y;
            var turn = Rotation == 0 ? new Vec2(1, 0) : Vec2.FromAngle(Rotation);
            return new Matrix3x2(x * turn.X, x * turn.Y, -y * turn.Y, y * turn.X, Position.X, Position.Y);
        }
    }

    internal Graphic? Graphic { get; private set; }

    internal Mask? Mask { get; private set; }

    /// <summary>A button on this node is held down.</summary>
    internal bool IsPressed { get; set; }

    /// <summary>A canvas point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vec2 ToLocal(Vec2 worldPoint) => Matrix3x2.Invert(ToWorld, out var inverse) ? worldPoint.Transformed(inverse) : default;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds a new, empty child and returns it.</summary>
    public Node Add(string name, Vec2 at = default) => Add(new Node(name) { Position = at });

    /// <summary>Attaches a component and returns it. A node has at most one image, label or particle effect.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/> without changing place or size on the canvas.</summary>
    public void MoveUnder(Node parent)
    {
        var (position, scale, parentScale) = (WorldPosition, WorldScale, parent.WorldScale);
        parent.Add(this);
        WorldPosition = position;
        Scale = parentScale == 0 ? Scale : scale / parentScale;
    }

    /// <summary>Is drawn after all its siblings from now on.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Takes the given place among its siblings; 0 is drawn first.</summary>
    public void MoveToIndex(int index)
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(Math.Min(index, Parent._children.Count), this);
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public bool Has<T>()
        where T : class => Find<T>() is not null;

    /// <summary>The component on this node, or else on the nearest node above it.</summary>
    public T? FindUpward<T>()
        where T : class => Find<T>() ?? Parent?.FindUpward<T>();

    /// <summary>The child of that name, which must exist.</summary>
    public Node Child(string name) =>
        _children.Find(child => child.Name == name) ?? throw new InvalidOperationException($"{this} has no child \"{name}\".");

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal bool IsInRealTime => RunsInRealTime || (Parent?.IsInRealTime ?? false);

    /// <summary>This node and all below it, hidden ones too, in drawing order.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>Every such component on this node and below it, hidden ones too, in drawing order.</summary>
    public IEnumerable<T> All<T>() => Subtree().SelectMany(node => node._components).OfType<T>();

    /// <summary>The first of <see cref="All{T}"/>, found without listing the tree.</summary>
    public T? First<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        foreach (var child in _children)
        {
            if (child.First<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first node of the subtree, in drawing order, that passes the test, found without listing the tree.</summary>
    public Node? First(Predicate<Node> test)
    {
        if (test(this))
        {
            return this;
        }

        foreach (var child in _children)
        {
            if (child.First(test) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        _components.Remove(component);
        (Graphic, Mask) = (Find<Graphic>(), Find<Mask>());
    }

    private void Attach(Component component)
    {
        if (component is Graphic && Graphic is not null)
        {
            throw new InvalidOperationException($"{this} already shows a {Graphic.GetType().Name}.");
        }

        component.Node = this;
        _components.Add(component);
        Graphic ??= component as Graphic;
        Mask ??= component as Mask;
    }
}
