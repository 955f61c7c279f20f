namespace Velmora.Engine;

public sealed partial class Node
{
    private bool _isLiveRoot;

    /// <summary>The node's own switch. A node that is off hides all below it, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The node and all above it are active, in a running scene.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Routines remember this count and end when it changes.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Leaves the tree at once, with all below it. Its fields stay readable.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var nodes = Subtree();
        nodes.ForEach(node => node.IsDestroyed = true);
        Parent?._children.Remove(this);
        RefreshActivity();
        foreach (var component in nodes.SelectMany(node => node._components).ToArray())
        {
            component.Finish();
        }
    }

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Kept.Add(this);

    internal void BecomeLiveRoot()
    {
        _isLiveRoot = true;
        RefreshActivity();
    }

    // The flags of the whole subtree are settled before any hook runs, since a hook may change the tree again.
    private void RefreshActivity()
    {
        if (ShouldBeActive() == IsActiveInTree)
        {
            return;
        }

        List<Component> affected = [];
        SpreadActivity(affected);
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.RefreshRunning());
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.IsActiveInTree ?? _isLiveRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
        {
            TimesHidden++;
        }

        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }
}
