namespace Quorlix.Engine;

/// <summary>The layers that are shown, from back to front.</summary>
sealed class LayerStack
{
    readonly List<Layer> layers = [];
    readonly List<Node> tops = [];

    public void Place(Layer layer)
    {
        layers.Remove(layer);
        layers.Insert(CountBelow(layer.Order + 1), layer);
    }

    public void Remove(Layer layer) => layers.Remove(layer);

    /// <summary>The top node of each layer, with the scene's own roots in their place. The list is good until the next call.</summary>
    public List<Node> Tops(Scenes scenes)
    {
        tops.Clear();
        foreach (var layer in layers)
            tops.Add(layer.Node);
        tops.InsertRange(CountBelow(0), scenes.Root, scenes.PersistentRoot);
        return tops;
    }

    int CountBelow(int order)
    {
        var count = 0;
        while (count < layers.Count && layers[count].Order < order)
            count++;
        return count;
    }
}
