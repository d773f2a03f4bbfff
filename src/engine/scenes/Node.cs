namespace Quorlix.Engine;

/// <summary>A named place in a scene's tree. This half holds the tree and its life; the other half, where the node stands.</summary>
public sealed partial class Node : IPart
{
    // Both arrays are replaced, never changed, so that a hook may rearrange the tree while it is being walked.
    Node[] children = [];
    Component[] components = [];
    bool isShown = true;

    public Node(string name, params ReadOnlySpan<IPart?> parts)
    {
        Name = name;
        Add(parts);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children, from back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag. Setting it runs the hooks of the whole branch before it returns.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            Refresh();
        }
    }

    /// <summary>The node and all its ancestors are shown, in a running game.</summary>
    public bool IsLive { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>The names from the top of the scene down to this node, such as "/InGame/Pause".</summary>
    public string Path => Parent is null ? "" : $"{Parent.Path}/{Name}";

    internal bool IsRoot { get; private init; }

    internal ReadOnlySpan<Node> ChildSpan => children;

    internal ReadOnlySpan<Component> Components => components;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Adds components and children; a child that has a parent moves here. Nulls are passed over.</summary>
    public Node Add(params ReadOnlySpan<IPart?> parts)
    {
        foreach (var part in parts)
            part?.Join(this);
        return this;
    }

    /// <summary>Ends the branch for good: its components are hidden, then removed.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        Refresh();
        Dismantle();
        LeaveParent();
    }

    public void RemoveChildren()
    {
        foreach (var child in children)
            child.Remove();
    }

    /// <summary>Draws the node under its siblings.</summary>
    public void SendToBack()
    {
        if (Parent is { } parent)
            parent.children = [this, .. parent.children.Where(sibling => sibling != this)];
    }

    /// <summary>Draws the node over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent)
            parent.children = [.. parent.children.Where(sibling => sibling != this), this];
    }

    /// <summary>The first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>
    /// A descendant, shown or hidden, or null. The path's first name may lie at any depth, a direct child winning; each further name
    /// is a direct child.
    /// </summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (Follow(path) is { } direct)
            return direct;

        foreach (var child in children)
        {
            if (child.Find(path) is { } deeper)
                return deeper;
        }

        return null;
    }

    /// <summary>A descendant that must be there, by the rule of <see cref="Find(ReadOnlySpan{char})"/>.</summary>
    public Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Name}\" holds no \"{path}\".");

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Branch(bool shownOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (shownOnly && !node.isShown)
                continue;

            yield return node;
            for (var i = node.children.Length - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The components of a type in the whole branch, parents first.</summary>
    public IEnumerable<T> All<T>(bool shownOnly = false) => Branch(shownOnly).SelectMany(node => node.components.OfType<T>());

    public override string ToString() => Parent is null ? Name : Path;

    void IPart.Join(Node node)
    {
        LeaveParent();
        Parent = node;
        node.children = [.. node.children, this];
        Refresh();
    }

    internal static Node Root() => new("") { IsRoot = true, IsLive = true };

    internal void Attach(Component component) => components = [.. components, component];

    /// <summary>The node at the end of a path of direct children.</summary>
    internal Node? Follow(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Follow(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Adopts several children and wakes them as one, so that each finds all the others created.</summary>
    internal void AdoptAll(Node donor)
    {
        foreach (var child in donor.children)
            child.Parent = this;
        children = [.. children, .. donor.children];
        donor.children = [];

        foreach (var child in children)
            child.MarkLive();
        CreateComponents();
        SyncComponents();
    }

    void LeaveParent()
    {
        if (Parent is null)
            return;

        var index = Array.IndexOf(Parent.children, this);
        Parent.children = [.. Parent.children.AsSpan(0, index), .. Parent.children.AsSpan(index + 1)];
        Parent = null;
    }

    // Flags first, hooks after: whatever a hook does, it finds the whole branch already in its new state.
    void Refresh()
    {
        if (!MarkLive())
            return;

        CreateComponents();
        SyncComponents();
    }

    bool MarkLive()
    {
        var live = isShown && !IsRemoved && (Parent?.IsLive ?? IsRoot);
        if (live == IsLive)
            return false;

        IsLive = live;
        if (!live)
        {
            foreach (var component in components)
                component.FallAsleep();
        }

        foreach (var child in children)
            child.MarkLive();
        return true;
    }

    void CreateComponents()
    {
        if (!IsLive)
            return;

        foreach (var component in components)
            component.CreateIfDue();
        foreach (var child in children)
        {
            child.CreateComponents();

            // A singleton moves out of its scene when it is created, and the walk that follows would not find it.
            if (child.Parent != this)
                child.SyncComponents();
        }
    }

    void SyncComponents()
    {
        foreach (var component in components)
            component.Sync();
        foreach (var child in children)
            child.SyncComponents();
    }

    void Dismantle()
    {
        IsRemoved = true;
        foreach (var component in components)
            component.Dismantle();
        foreach (var child in children)
            child.Dismantle();
    }
}
